namespace Tarnwright.Tests;

public sealed class LargeMapRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFencedInHutSendsThePlayerToTheGateNearestTheHutNotTheNearestGate()
    {
        var hut = _game.PutOnGround("Hut", Tile.getAt(38, 30)).tile!;
        var ring = hut.allAdjacentTiles().OrderByDescending(_game.Player.tile.distanceToTile).ToList();
        ring.ForEach(tile => _game.PutOnGround(tile == ring[0] ? "Closed Gate" : "Fence", tile));
        _game.PutOnGround("Closed Gate", Tile.getAt(30, 33));

        _game.Click("Mini Map");
        _game.SettleDialogs();
        _game.Click("Walk to Hut");
        _game.FinishWalking();

        _game.ExpectLog("Couldn't find path");
        Assert.Same(ring[0], _game.Player.lookTile);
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
        Assert.InRange(alphas.Min(), 0.6f, 0.7f);
        Assert.InRange(alphas.Max(), 0.95f, 1);
    }
}
