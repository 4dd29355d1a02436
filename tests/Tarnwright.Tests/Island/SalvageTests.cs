/*
 * Measures how often a box of bandages washes up on a given day. OnDay brings a game to that day
 * by rewriting the minute in its saved row and resuming from it, which avoids playing through the
 * days. The test then runs 200 creation checks and compares the number of boxes with the expected
 * chance.
 */
namespace Tarnwright.Tests;

/// <summary>Salvage washes ashore more readily as the days go by, the faster the easier the game.</summary>
public sealed class SalvageTests
{
    private const int Checks = 200;

    [Theory]
    [InlineData(Difficulty.EASY, 33, Checks)]
    [InlineData(Difficulty.EASY, 20, 122)]
    [InlineData(Difficulty.MEDIUM, 50, Checks)]
    [InlineData(Difficulty.HARD, 99, Checks)]
    [InlineData(Difficulty.BRUTAL, 99, Checks)]
    public void ABoxOfTenBandagesGainsAPointOfChanceEachDayTimesTheEase(int difficulty, int day, int expected)
    {
        // Its own chance is 1 in 100, raised by 3, 2, 1 and 1 points a day: on Easy day 33 it is certain.
        using var game = OnDay(difficulty, day);
        var bandages = ItemType.find(ItemTypeId.BANDAGES_10_ID)!;

        var washedUp = 0;
        for (var check = 0; check < Checks; check++)
        {
            Item.randomCreationCheck(isNight: false);
            if (bandages.getItemOfType() is { } box)
            {
                Assert.True(box.tile!.isMainBeach);
                washedUp++;
                // The box is removed so that the next check starts with none and is counted by
                // itself.
                box.free();
            }
        }

        // Easy on day 20 gives 1 + 3 * 20 = 61 in 100, or 122 of 200, and 102 to 142 pass. Where
        // the chance is certain, the next check allows no miss at all.
        Assert.InRange(washedUp, expected - 20, Math.Min(Checks, expected + 20));
        if (expected == Checks)
            Assert.Equal(Checks, washedUp);
    }

    private static TestGame OnDay(int difficulty, int day)
    {
        var game = TestGame.OnMeadow(difficulty);
        game.World.save();
        var key = SaveDB.getKey(SaveDB.GLOBALS, 0);
        var row = Preferences.GetString(key);
        var firstMinuteOfDay = (day - 1) * InGame.TIME_UNITS_PER_DAY;
        var aged = row.Replace($"\"GameTime\":{game.World.gameTime},", $"\"GameTime\":{firstMinuteOfDay},");
        // If the saved text had another form, Replace would change nothing and the game would stay
        // on its first day unnoticed.
        Assert.NotEqual(row, aged);
        Preferences.SetString(key, aged);
        Preferences.Save();
        game.Frames();
        game.QuitAndResume(asAfterCrash: true);
        // Day 33 is stored as minute 32 * 1440 = 46080, the last of day 32 by the clock. One more
        // minute carries it into day 33.
        if (game.World.day == 0)
            game.PassMinutes(1);
        Assert.Equal(day, game.World.day);
        return game;
    }
}
