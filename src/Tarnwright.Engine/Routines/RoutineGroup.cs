namespace Tarnwright.Engine;

/// <summary>Routines that end together: those of one component, or those of one running game.</summary>
public sealed class RoutineGroup
{
    private static readonly List<Routine> Running = [];

    private readonly List<Routine> _members = [];

    /// <summary>Runs the steps up to their first wait.</summary>
    public Routine Start(IEnumerable<Wait> steps)
    {
        var routine = new Routine(steps);
        _members.RemoveAll(static member => member.IsDone);
        _members.Add(routine);
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll()
    {
        _members.ForEach(static member => member.Stop());
        _members.Clear();
    }

    internal static void Begin() => Running.Clear();

    internal static void ResumeDue(bool isEndOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue(isEndOfFrame))
                Running[i].Resume();
        }
        Running.RemoveAll(static routine => routine.IsDone);
    }
}
