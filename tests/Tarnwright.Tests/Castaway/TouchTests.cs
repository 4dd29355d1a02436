namespace Tarnwright.Tests;

/// <summary>How a tap on the world is read: what the destination marker shows, and a tap while walking.</summary>
public sealed class TouchTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMarkerIsGreenOnOpenGroundAndYellowOnAnObstacle()
    {
        var marker = _game.World.destinationSprite;
        _game.TapTile(_game.Offset(0, 3));
        Assert.Equal((true, Color.Green), (marker.Node.Active, marker.Color));
        _game.FinishWalking();

        var rock = _game.PutOnGround("Boulder", _game.Offset(2, 1)).tile!;
        _game.TapTile(rock);
        Assert.Equal((true, QORNColor.yellow), (marker.Node.Active, marker.Color));
    }

    [Fact]
    public void ATapOnThePlayersTileWhileWalkingStopsThereInsteadOfOpeningTheRing()
    {
        var start = Player.tile;
        _game.TapTile(_game.Offset(0, 4));
        _game.Frames(10);
        Assert.True(Player.isWalking);

        var underfoot = Player.tile;
        _game.TapTile(underfoot);
        _game.FinishWalking();

        Assert.False(_game.World.faceDirectionUI.Node.Active);
        Assert.NotSame(start, underfoot);
        Assert.Same(underfoot, Player.tile);
    }
}
