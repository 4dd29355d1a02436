/*
 * Plays a win at a chosen difficulty and checks what it leaves in the stored preferences and the
 * zirconium balance. The earlier record goes into Preferences after the game has booted and before
 * winGame runs, since the test compares the values on either side of that one win. The results are
 * read only after Continue is clicked and the dialogs have settled.
 */
namespace Tarnwright.Tests;

public sealed class WinScreenRuleTests
{
    /// <summary>
    /// The second row repeats a win at the recorded difficulty: record and unlock stay put and no
    /// zirconium is earned.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.MEDIUM, Difficulty.EASY, 1, Difficulty.MEDIUM, 2, 1)]
    [InlineData(Difficulty.MEDIUM, Difficulty.MEDIUM, 2, Difficulty.MEDIUM, 2, 0)]
    [InlineData(Difficulty.BRUTAL, Difficulty.HARD, 3, Difficulty.BRUTAL, 3, 1)]
    public void AFirstWinRaisesTheRecordAndOpensTheNextDifficultyButNothingBeyondBrutal(
        int difficulty, int highestBefore, int unlockedBefore, int highest, int unlocked, int zirconium)
    {
        // The device has already seen rescues up to the highest difficulty before.
        using var game = TestGame.OnMeadow(difficulty);
        Preferences.SetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, highestBefore);
        Preferences.SetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, unlockedBefore);

        game.World.winGame();
        game.Seconds(3);
        Assert.Contains("Win Music", game.Sounds.Played);
        Assert.Contains(game.InfoLines, line => line.StartsWith("Analytics: win ", StringComparison.Ordinal));
        game.Click("Continue");
        game.SettleDialogs();

        Assert.Equal(highest, Preferences.GetInt(Prefs.HIGHEST_FINISHED_DIFFICULTY, Difficulty.NONE));
        Assert.Equal(unlocked, Preferences.GetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, 0));
        Assert.Equal(zirconium, PlayerData.zirconium);
    }
}
