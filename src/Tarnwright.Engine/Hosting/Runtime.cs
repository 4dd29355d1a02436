using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// The engine as a host sees it: feed <see cref="Input"/>, call <see cref="RunFrame"/>, then <see cref="Draw"/>.
/// Making a runtime starts every service afresh, so one process runs one at a time.
/// </summary>
public sealed class Runtime
{
    /// <param name="host">What the host provides.</param>
    /// <param name="buildScene">Makes the node that the whole program hangs under.</param>
    public Runtime(HostServices host, Func<Node> buildScene)
    {
        Log.Begin(host.WriteLog);
        Time.Begin(host.Clock);
        Device.Facts = host.Device;
        Display.Size = host.ScreenSize;
        Application.Begin(host);
        Preferences.Begin(host.Store);
        Web.Begin(host.Network);
        SignInClients.Begin(host);
        RoutineGroup.Begin();
        Tween.Begin();
        Audio.Begin(host.Mixer);
        View.Begin();
        Pointers.Begin();
        Keyboard.Begin();
        Scene.Begin();
        Scene.Root.Add(buildScene());
    }

    public InputQueue Input { get; } = new();

    public void RunFrame()
    {
        Time.NextFrame();
        Input.Deliver();
        FrameCalls.RunStarts();
        FrameCalls.RunFrames();
        Tween.AdvanceAll();
        RoutineGroup.ResumeDue(isEndOfFrame: false);
        FrameCalls.RunStarts();
        FrameCalls.RunLateFrames();
        RoutineGroup.ResumeDue(isEndOfFrame: true);
        FrameCalls.RunStarts();
        Activation.DestroyDoomed();
        Audio.Refresh();
        FrameCalls.RunLayouts();
        Preferences.CommitIfRequested();
    }

    /// <summary>Draws the scene onto a canvas of the size last given.</summary>
    public void Draw(SKCanvas canvas) => View.DrawAll(canvas);

    public void Resize(Vector2 pixels)
    {
        Display.Size = Vector2.Max(pixels, Vector2.One);
        View.FitAll();
    }

    public void SetFocus(bool hasFocus)
    {
        // The release of a held button would go to another window.
        if (!hasFocus)
            Input.Release();
        Audio.SetFocus(hasFocus);
        Application.RaiseFocus(hasFocus);
        Preferences.CommitIfRequested();
    }

    public void SetPaused(bool isPaused)
    {
        Audio.SetPaused(isPaused);
        Application.RaisePause(isPaused);
        Preferences.CommitIfRequested();
    }

    /// <summary>Lets the game save, and commits everything; false when that fails. No frame may follow.</summary>
    public bool Quit()
    {
        Audio.SetPaused(true);
        Application.RaiseQuitting();
        Preferences.Commit();
        return !Preferences.HasUncommittedChanges;
    }
}
