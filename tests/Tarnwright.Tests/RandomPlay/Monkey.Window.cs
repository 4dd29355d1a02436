namespace Tarnwright.Tests;

// What happens to the window and to the process.
internal sealed partial class Monkey
{
    private static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1024, 768), new(2560, 1080), new(1920, 1080), new(800, 600), new(1000, 1000)];

    private Move[] WindowMoves =>
    [
        new(0.8, Resize),
        new(1, LoseFocus),
        new(0.5, Minimise),
        new(0.3, Draw),
        new(0.3, Quit),
        new(0.15, Crash),
        new(2, Quit, () => World.createMeter.isBusy || Item.isDragging),
    ];

    private void Resize() => _game.Runtime.Resize(Noted(Pick(WindowSizes)));

    private void LoseFocus()
    {
        _game.Runtime.SetFocus(false);
        StayAway();
        _game.Runtime.SetFocus(true);
    }

    private void Minimise()
    {
        _game.Runtime.SetFocus(false);
        _game.Runtime.SetPaused(true);
        StayAway();
        _game.Runtime.SetPaused(false);
        _game.Runtime.SetFocus(true);
    }

    /// <summary>An idle window runs a frame only when it is resized.</summary>
    private void StayAway()
    {
        _game.Clock.Advance(TimeSpan.FromSeconds(Pick([1, 20, 3600])));
        if (OneIn(3))
        {
            Resize();
            Frame();
        }
    }

    private void Draw() => Display.CapturePng();

    /// <summary>A game that was quit comes back with every item where it was.</summary>
    private void Quit()
    {
        var (wasPlaying, slot) = (World.isInProgress, World.saveSlot);
        var before = Ledger.Stock();
        _game.Runtime.Quit();
        Relaunch();
        if (!wasPlaying || OneIn(4))
            return;
        Start(World.loadGame(slot), atFirstSight: () =>
        {
            var after = Ledger.Stock();
            Assert.True(
                before.SequenceEqual(after),
                $"Lost: {string.Join(", ", before.Except(after))}\nGained: {string.Join(", ", after.Except(before))}");
        });
    }

    private void Crash()
    {
        var (wasPlaying, slot) = (World.isInProgress, World.saveSlot);
        Relaunch();
        if (wasPlaying && !OneIn(4))
            Start(World.loadGame(slot));
    }

    private void Relaunch()
    {
        _mayHaveSpilt |= Invariants.IsAnyLiquidLoose;
        MendNetwork();
        _game.Restart(asAfterCrash: true);
    }

    /// <summary>Goes straight to a game, and can look at its items before any time has passed in it.</summary>
    private void Start(IEnumerable<Wait> start, Action? atFirstSight = null)
    {
        FindWayBack();
        Game.instance.mainMenu.hide();
        Game.instance.StartRoutine(start);
        for (var frames = 0; frames < PatienceSeconds / _frameSeconds && Item.allItems.Count == 0; frames++)
            Frame();
        atFirstSight?.Invoke();
    }
}
