namespace Tarnwright.Tests;

public sealed class DevLogRuleTests
{
    private static DevLog DevLog => Game.instance.devPanel.log;

    [Fact]
    public void ALongLineIsCutToFiveHundredCharactersAndSoIsNeverCountedAsARepeat()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        var line = new string('a', 499) + "bc";
        var before = DevLog.all.Count;

        Log.Info(line);
        Log.Info(line);
        game.Frames();

        // The kept text ends at the 500th character, so the repeat no longer matches it.
        Assert.Equal(before + 2, DevLog.all.Count);
        Assert.All(DevLog.all.TakeLast(2), entry => Assert.Equal(line[..500], entry.logText));
        Assert.All(DevLog.all.TakeLast(2), entry => Assert.Equal(1, entry.count));
    }
}
