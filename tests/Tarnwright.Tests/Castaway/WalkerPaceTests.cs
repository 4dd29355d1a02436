namespace Tarnwright.Tests;

// A walker's stride is 70 pixels a second per unit of speed, wider than it is tall while it cuts across columns.
public sealed class WalkerPaceTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    // Across columns x runs at 1.1 and y at 0.35 of the stride; within the goal column y runs at the full stride.
    // A clock running twice as fast doubles every stride.
    [Theory]
    [InlineData(Direction.NORTH_EAST, 1, 1.1f, 0.35f)]
    [InlineData(Direction.SOUTH_WEST, 1, 1.1f, 0.35f)]
    [InlineData(Direction.NORTH, 1, 0, 1)]
    [InlineData(Direction.SOUTH, 2, 0, 1)]
    [InlineData(Direction.NORTH_EAST, 2, 1.1f, 0.35f)]
    public void OneFrameCoversTheStrideThePaceSays(int direction, float clockSpeed, float acrossShare, float upShare)
    {
        _game.World.timeThrottle = InGame.NORMAL_TIME_THROTTLE / clockSpeed;
        var start = Player.position.XY;
        Player.setGoal(Player.tile.adjacentTile(direction));
        _game.Frames();
        var stride = Player.walkSpeed * 70 * TestGame.FrameSeconds * clockSpeed;

        _game.Frames();
        var moved = Player.position.XY - start;
        _game.Frames();
        var movedNext = Player.position.XY - start;

        Assert.Equal(acrossShare * stride, Math.Abs(movedNext.X - moved.X), 0.01f);
        Assert.Equal(upShare * stride, Math.Abs(movedNext.Y - moved.Y), 0.01f);
    }

    // Cutting a walk short leaves the castaway at the whole-pixel point it had reached, not at the far tile.
    [Fact]
    public void AWalkCutShortEndsWhereTheCastawayStood()
    {
        var far = _game.Offset(0, 4);
        Player.setGoal(far);
        _game.Seconds(0.4f);
        var reached = Player.position;

        Player.stopMovement();
        _game.FinishWalking();

        Assert.NotSame(far, Player.tile);
        Assert.Equal((int)reached.X, Player.position.X, 0.01f);
        Assert.Equal((int)reached.Y, Player.position.Y, 0.01f);
        Assert.False(Player.isUnderWay);
    }
}
