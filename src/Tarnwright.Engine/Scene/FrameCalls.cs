using System.Reflection;

namespace Tarnwright.Engine;

/// <summary>
/// Keeps a list of running components for each phase of the frame. A component is listed only for the hooks that its
/// type overrides, so that pictures and inactive nodes cost nothing.
/// </summary>
internal static class FrameCalls
{
    private static readonly Dictionary<Type, FramePhases> PhasesByType = [];

    private static readonly Phase Starts = new(FramePhases.Start, static component => component.Start());
    private static readonly Phase Frames = new(FramePhases.Frame, static component => component.Frame());
    private static readonly Phase LateFrames = new(FramePhases.LateFrame, static component => component.LateFrame());
    private static readonly Phase Layouts = new(FramePhases.Layout, static component => ((Layout)component).Arrange());
    private static readonly Phase[] All = [Starts, Frames, LateFrames, Layouts];

    public static void Begin()
    {
        foreach (var phase in All)
            phase.Components.Clear();
    }

    public static void Enlist(Component component)
    {
        var wanted = PhasesOf(component.GetType()) | (component.HasStarted ? FramePhases.None : FramePhases.Start);
        foreach (var phase in All)
        {
            if ((wanted & ~component.ListedIn & phase.Flag) == FramePhases.None)
                continue;
            component.ListedIn |= phase.Flag;
            phase.Components.Add(component);
        }
    }

    public static void RunStarts() => Run(Starts);

    public static void RunFrames() => Run(Frames);

    public static void RunLateFrames() => Run(LateFrames);

    public static void RunLayouts() => Run(Layouts);

    private static void Run(Phase phase)
    {
        var components = phase.Components;
        var isStart = phase == Starts;
        var kept = 0;
        // A call may append to the list; newcomers are reached in this same pass.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsRunning && component.HasStarted != isStart)
                Log.Guard(component, phase.Call);
            if (component.IsRunning && !isStart)
                components[kept++] = component;
            else
                component.ListedIn &= ~phase.Flag;
        }
        components.RemoveRange(kept, components.Count - kept);
    }

    private static FramePhases PhasesOf(Type type)
    {
        if (PhasesByType.TryGetValue(type, out var phases))
            return phases;
        return PhasesByType[type] =
            (Overrides(type, "OnFrame") ? FramePhases.Frame : FramePhases.None)
            | (Overrides(type, "OnLateFrame") ? FramePhases.LateFrame : FramePhases.None)
            | (type.IsSubclassOf(typeof(Layout)) ? FramePhases.Layout : FramePhases.None);
    }

    private static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(Component);

    private sealed class Phase(FramePhases flag, Action<Component> call)
    {
        public FramePhases Flag => flag;

        public Action<Component> Call => call;

        public List<Component> Components { get; } = [];
    }
}
