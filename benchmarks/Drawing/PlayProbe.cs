using Tarnwright.Desktop;

namespace Tarnwright.Benchmarks;

/// <summary>Plays in the window, over the real store, with the clock stepped so that every run sees the same.</summary>
internal sealed class PlayProbe : Probe
{
    private const int IslandSeed = 4;
    private const int MinutesToNight = 15 * 60;
    private const int BusyFrames = 500;
    private const int WalkingFrames = 1500;
    private const int WarmUpGames = 3;
    private const int Games = 20;

    /// <summary>A stroke's pace, in frames to a radian, and its reach, in pixels either way.</summary>
    private const float StrokeFrames = 5;
    private const float StrokeReach = 24;

    private TestGame _game = null!;

    protected override void Measure(DesktopOptions options)
    {
        using var folder = new DataFolder(options.DataDirectory);
        _game = TestGame.Boot(
            new TestOptions { Seed = IslandSeed, AdjustHost = host => host with { Store = folder.Store } });
        Frame();
        MeasureBusiestFrame();
        MeasureModels();
        MeasureFishing();
        MeasureWalk();
        ReportPeakMemory();
        MeasureGrowth();
    }

    private static (long Heap, long Process) SettledMemory() =>
        (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);

    /// <summary>The widest zoom, night, rain, a camp and every animal that is abroad at night.</summary>
    private void MeasureBusiestFrame()
    {
        _game.StartNewGame();
        _game.PassMinutes(MinutesToNight);
        _game.World.startRain();
        _game.Until(() => _game.World.storm.isFullRain);
        _game.PitchCamp();
        Animal.cleanup();
        _game.PutBoar(_game.Offset(-4, 1));
        _game.PutBoar(_game.Offset(4, 1));
        _game.PutBoar(_game.Offset(2, -3));
        _game.PutCreature(_game.Offset(-3, 2));
        _game.World.setZoom(InGame.MIN_ZOOM);
        Report(Figure.Frame, Percentile(TimeFrames(BusyFrames, Frame), 50));
    }

    /// <summary>In the same camp: the dog and the creature in view, then the dog in close-up, being petted.</summary>
    private void MeasureModels()
    {
        var dog = _game.PutDog(_game.Player.tile, Dog.Mode.STAYING);
        var creature = _game.World.creature!;
        _game.Until(() => creature.mode != Creature.Mode.REVEALING);
        creature.cleanup(doDestroy: true);

        // No routine is in charge of this one, so it stands where it is put.
        _game.PutCreature(_game.Offset(3, 0), Creature.Mode.ATTACKING);
        Report(Figure.ModelFrame, Percentile(TimeFrames(BusyFrames, Frame), 50));

        dog.setDogObjective(Dog.Mode.PETTING);
        _game.Frames();
        var head = dog.dogPettingMode!.view.PointOf(_game.Find("Head Zone").WorldPosition);
        _game.Press(head);
        var stroke = 0;
        Report(Figure.PettingFrame, Percentile(TimeFrames(BusyFrames, () =>
        {
            // To and fro over the head, as in a real stroke, so that the hearts keep rising.
            _game.Runtime.Input.MoveTo(head + new Vector2(MathF.Sin(++stroke / StrokeFrames) * StrokeReach, 0));
            Frame();
        }), 50));
        _game.Release();
        _game.World.closeDogPettingMode();
    }

    /// <summary>In the same storm, with the line out, and then with the catch shown in close-up.</summary>
    private void MeasureFishing()
    {
        _game.Player.lookTile!.obstacle?.free();
        _game.PutOnGround("School of Fish", _game.Player.lookTile);
        _game.PutOnGround("Worm");
        _game.World.startFishingMode();
        _game.SettleDialogs();
        _game.ChooseBaits("Worm");
        _game.Cast();
        Report(Figure.FishingFrame, Percentile(TimeFrames(BusyFrames, Frame), 50));

        _game.WaitForHookedFish();
        _game.ReelIn();
        Report(Figure.CatchFrame, Percentile(TimeFrames(BusyFrames, Frame), 50));
    }

    /// <summary>From the first frame of a new island, always towards the farthest beach.</summary>
    private void MeasureWalk()
    {
        _game.LeaveGame();
        Frame();
        _game.StartNewGame();
        Frame();
        var frames = TimeFrames(WalkingFrames, () =>
        {
            if (!_game.Player.isWalking)
                _game.World.tryMoveToTile(Tile.mainBeaches.MaxBy(_game.Player.tile.distanceToTile));
            Frame();
        });
        Report(Figure.WalkingFrame, Percentile(frames, 50));
        Report(Figure.SlowWalkingFrame, Percentile(frames, 99));
    }

    private void MeasureGrowth()
    {
        StartAndLeave(WarmUpGames);
        var before = SettledMemory();
        StartAndLeave(Games);
        var after = SettledMemory();
        Report(Figure.HeapGrowth, (after.Heap - before.Heap) / Megabyte);
        Report(Figure.ProcessGrowth, (after.Process - before.Process) / Megabyte);
    }

    private void StartAndLeave(int games)
    {
        for (var i = 0; i < games; i++)
        {
            _game.LeaveGame();
            Frame();
            _game.StartNewGame(Difficulty.BRUTAL);
            TimeFrames(10, Frame);
        }
    }

    private void Frame()
    {
        _game.Frames();
        _game.Runtime.Draw(Window.Surface.Canvas);
        Window.Present();
    }
}
