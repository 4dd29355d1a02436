namespace Tarnwright.Tests;

// A frightened boar bolts at ten times its pace, and once its run is over it ambles again at a pace of one.
public sealed class BoarPaceTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoarThatHasBoltedAmblesOnAtItsOwnPace()
    {
        var boar = _game.PutBoar(_game.Offset(0, 4));
        boar.scare(canBite: false);
        _game.Until(() => boar.isWalking);
        _game.Until(() => !boar.isWalking);

        _game.Until(() => boar.isWalking, withinSeconds: 60);
        _game.Frames(2);
        var before = boar.position.XY;
        _game.Frames();

        // At most 1.1 x 70 pixels a second along x and 70 along y for a pace of one.
        var stride = boar.position.XY - before;
        Assert.InRange(Math.Abs(stride.X), 0, 1.1f * 70 * TestGame.FrameSeconds + 0.01f);
        Assert.InRange(Math.Abs(stride.Y), 0, 70 * TestGame.FrameSeconds + 0.01f);
        Assert.True(stride.Length() > 0);
    }

    // A calm boar sets off on its next step five seconds after the last one ended, sooner on a faster clock.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 2.5f)]
    public void ACalmBoarStepsOnceEveryFiveSecondsOfItsClock(float clockSpeed, float seconds)
    {
        _game.World.timeThrottle = InGame.NORMAL_TIME_THROTTLE / clockSpeed;
        var boar = _game.PutBoar(_game.Offset(0, 8));
        _game.Until(() => boar.isWalking, withinSeconds: 10);
        _game.Until(() => !boar.isWalking);
        var stepEnded = _game.Clock.GetUtcNow();

        _game.Until(() => boar.isWalking, withinSeconds: 10);

        Assert.Equal(seconds, (_game.Clock.GetUtcNow() - stepEnded).TotalSeconds, 0.05);
    }
}
