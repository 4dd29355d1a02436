/*
 * Opens the large map from the mini map and checks where its walk buttons lead, when its legend
 * shows and how the player's dot pulses. The walking tests place their landmarks before the map is
 * opened, let the dialog settle, press a button and wait for the walk to finish. They then compare
 * lookTile, the tile the player ends up facing, with the expected goal.
 */
namespace Tarnwright.Tests;

public sealed class LargeMapRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFencedInHutSendsThePlayerToTheGateNearestTheHutNotTheNearestGate()
    {
        var hut = _game.PutOnGround("Hut", Tile.getAt(38, 30)).tile!;
        // Sorted farthest from the player first, so ring[0], the only gate in the ring, is on the
        // far side of the hut and fences fill the rest.
        var ring = hut.allAdjacentTiles().OrderByDescending(_game.Player.tile.distanceToTile).ToList();
        ring.ForEach(tile => _game.PutOnGround(tile == ring[0] ? "Closed Gate" : "Fence", tile));
        _game.PutOnGround("Closed Gate", Tile.getAt(30, 33));

        _game.Click("Mini Map");
        _game.SettleDialogs();
        _game.Click("Walk to Hut");
        _game.FinishWalking();

        // The closed ring leaves no open way to the hut, so a failed path search is part of a good
        // run.
        _game.ExpectLog("Couldn't find path");
        Assert.Same(ring[0], _game.Player.lookTile);
    }

    // Each fire stands so many columns east of the player.
    [Theory]
    [InlineData("Small Fire", 3, "Large Fire", 10, 10)]
    [InlineData("Fire Pit", 3, "Small Fire", 8, 8)]
    [InlineData("Small Fire", 6, "Small Fire", 3, 3)]
    [InlineData("Fire Pit", 4, null, 0, 4)]
    public void WalkToCampGoesToTheBiggestFireAndOfEqualOnesTheNearest(
        string fire, int east, string? otherFire, int otherEast, int goalEast)
    {
        _game.PutOnGround(fire, _game.Offset(east, 0));
        if (otherFire is not null)
            _game.PutOnGround(otherFire, _game.Offset(otherEast, 0));
        // Size counts before distance: a Large Fire 10 columns away beats a Small Fire at 3, and a
        // Small Fire at 8 beats a Fire Pit at 3. Of two Small Fires at 6 and 3, the one at 3 wins.
        var goal = _game.Offset(goalEast, 0);

        _game.Click("Mini Map");
        _game.SettleDialogs();
        _game.Click("Walk to Camp");
        _game.FinishWalking();

        Assert.Same(goal, _game.Player.lookTile);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLegendShowsOnlyOnceThereIsALandmarkToName(bool hasFirePit)
    {
        if (hasFirePit)
            _game.PutOnGround("Fire Pit", _game.Offset(3, 0));

        _game.Click("Mini Map");
        _game.SettleDialogs();

        var map = Assert.IsType<MiniMapLarge>(Dialogs.instance.currentDialog);
        // The legend and the dark glow exclude each other: with no fire pit to name, only the glow
        // is active.
        Assert.Equal((hasFirePit, !hasFirePit), (map.legendBG.Active, map.darkGlow.Active));
    }

    [Fact]
    public void ThePlayersDotPulsesAndNeverGoesOut()
    {
        _game.Click("Mini Map");
        _game.SettleDialogs();
        var dot = Scene.Root.FindAll<MiniMapLarge>().Single().playerLocationDot;

        var alphas = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            _game.Frames();
            alphas.Add(dot.Alpha);
        }
        // The lowest alpha must fall to between 0.6 and 0.7, so the test fails if the dot fades
        // further and also if it hardly pulses.
        Assert.InRange(alphas.Min(), 0.6f, 0.7f);
        Assert.InRange(alphas.Max(), 0.95f, 1);
    }
}
