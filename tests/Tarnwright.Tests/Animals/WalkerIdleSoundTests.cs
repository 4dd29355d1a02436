namespace Tarnwright.Tests;

// A boar grunts now and then, every two to four seconds, and the pause is drawn anew after each grunt.
public sealed class WalkerIdleSoundTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoarGruntsEveryTwoToFourSeconds()
    {
        _game.PutBoar(_game.Offset(0, 4));
        var heardBefore = _game.Sounds.Played.Count(key => key == "Boar Grunt");

        _game.Seconds(40);

        var grunts = _game.Sounds.Played.Count(key => key == "Boar Grunt") - heardBefore;
        Assert.InRange(grunts, 40 / 4 - 1, 40 / 2 + 1);
    }
}
