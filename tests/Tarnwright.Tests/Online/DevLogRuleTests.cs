/*
 * Logs through Log and reads the entries back from the developer panel's list, checking their cut
 * text, repeat count and colour.
 */
namespace Tarnwright.Tests;

public sealed class DevLogRuleTests
{
    private static DevLog DevLog => Game.instance.devPanel.log;

    [Fact]
    public void ALongLineIsCutToFiveHundredCharactersAndSoIsNeverCountedAsARepeat()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        // This makes 501 characters, so only the final "c" is cut. The full second line is
        // compared with a kept text ending in "b", which is why two entries of count 1 appear.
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

    [Fact]
    public void EachLineIsShownInTheColourOfItsLevel()
    {
        using var world = new OnlineWorld();
        var game = world.Start();

        Log.Info("Plain");
        Log.Warning("Odd");
        Log.Error("Broken");
        // The warning and the error are deliberate, so both are declared as expected.
        game.ExpectLog("Odd");
        game.ExpectLog("Broken");

        Assert.Equal(
            ["<color=#FFFFFF>Plain</color>", "<color=#FFEB04>Odd</color>", "<color=#FF0000>Broken</color>"],
            DevLog.all.TakeLast(3).Select(entry => entry.label.Text));
    }
}
