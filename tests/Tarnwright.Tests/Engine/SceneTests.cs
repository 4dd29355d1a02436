/*
 * Checks the engine's scene rules on a booted game: the order of component hooks, routines and
 * their waits, moves that replace each other, and anchored layout. Spy writes down the hooks it
 * receives, and hosts routines for the tests that need a component. Changes to a node mostly show
 * only after frames have run, so the tests step the game between a change and its assertion.
 */
namespace Tarnwright.Tests;

public sealed class SceneTests
{
    [Fact]
    public void Hooks_follow_a_node_from_waking_to_its_end()
    {
        using var game = TestGame.Boot();
        var spy = new Spy();
        // An inactive parent holds back the hooks of its child, even the waking one.
        var node = Scene.Root.Add(new Node("Parent") { new Node("Child") { spy } }.Inactive());
        game.Frames();
        Assert.Empty(spy.Calls);

        node.Active = true;
        game.Frames();
        node.Active = false;
        game.Frames();
        node.Active = true;
        node.Destroy();
        // Destroying is put off: the node lives through one more frame and late frame before it is
        // switched off and ended.
        Assert.False(spy.Node.IsDestroyed);
        game.Frames(2);

        // Waking and starting happen once, so the second activation begins with "on" and goes
        // straight to "frame".
        Assert.Equal("wake on start frame late off on frame late off destroyed", string.Join(' ', spy.Calls));
        Assert.True(spy.Node.IsDestroyed);
    }

    [Fact]
    public void A_failing_hook_or_routine_is_logged_and_the_frame_goes_on()
    {
        using var game = TestGame.Boot();
        var (failing, sound) = (new Spy { Fails = true }, new Spy());
        Scene.Root.Add(new Node("Both") { failing, sound });
        // The sequence is lazy: its first step waits a frame, and the second throws only when the
        // routine is resumed.
        var routine = sound.StartRoutine(Enumerable.Range(0, 2).Select(i => i == 0 ? Wait.Frame : throw new("step")));
        game.Frames();

        Assert.Contains("late", sound.Calls);
        Assert.True(routine.IsDone);
        game.ExpectLog("hook");
        game.ExpectLog("step");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_ends_with_its_host()
    {
        using var game = TestGame.Boot();
        var host = Scene.Root.Add(new Node("Host")).Add(new Spy());
        var steps = new List<string>();
        host.StartRoutine(Outer());
        Assert.Equal(["outer", "inner"], steps);

        // Inner waits one second. At 0.9 nothing has moved on, and at 1.1 Outer has resumed and
        // begun its own wait.
        game.Seconds(0.9f);
        Assert.Equal(2, steps.Count);
        game.Seconds(0.2f);
        // Switching the host off ends the routine for good. Switching it on again at once must not
        // revive it, though two seconds would outlast the wait.
        host.Node.Active = false;
        host.Node.Active = true;
        game.Seconds(2);
        Assert.Equal(["outer", "inner", "resumed"], steps);

        IEnumerable<Wait> Outer()
        {
            steps.Add("outer");
            yield return Wait.For(Inner());
            steps.Add("resumed");
            yield return Wait.Seconds(1);
            steps.Add("too late");
        }

        IEnumerable<Wait> Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_new_move_replaces_the_old_one_and_lands_exactly()
    {
        using var game = TestGame.Boot();
        var node = Scene.Root.Add(new Node("Mover"));
        var finished = new List<string>();
        Tween.Move(node, new Vector2(100, 0), 1).Then(() => finished.Add("first"));
        game.Seconds(0.2f);
        // The first move is cut off at 0.2 of its 1 second, so its follow-up must never run.
        // OutBack overshoots on the way, yet the end must be exact.
        Tween.Move(node, new Vector2(0, 7), 0.5f, Ease.OutBack).Then(() => finished.Add("second"));
        game.Seconds(2);

        Assert.Equal(["second"], finished);
        Assert.Equal(new Vector2(0, 7), node.XY);
    }

    [Fact]
    public void Anchored_rectangles_follow_the_window()
    {
        using var game = TestGame.Boot();
        var corner = new Node("Corner", Anchor.TopRight(200, 100).At(-10, -20));
        Scene.Root.Add(new Node("Canvas") { new InterfaceCanvas(), new Node("Inset", Anchor.Inset(30)) { corner } });

        game.Runtime.Resize(new Vector2(4320, 2160));

        // The canvas is drawn at twice its units here. Right edge: 4320 - 60 inset - 20 offset =
        // 4240, less 400 width is 3840. Top: 2160 - 60 - 40 = 2060, less 200 height is 1860.
        Assert.Equal(new Rect(3840, 1860, 400, 200), corner.WorldRect);
    }

    private sealed class Spy : Component
    {
        public List<string> Calls { get; } = [];

        public bool Fails { get; init; }

        protected override void OnWake() => Calls.Add("wake");

        protected override void OnEnabled() => Calls.Add("on");

        protected override void OnStart() => Calls.Add("start");

        /// <summary>
        /// The throw happens while the argument is evaluated, so a failing spy records no "frame".
        /// </summary>
        protected override void OnFrame() => Calls.Add(Fails ? throw new InvalidOperationException("hook") : "frame");

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnDisabled() => Calls.Add("off");

        protected override void OnDestroyed() => Calls.Add("destroyed");
    }
}
