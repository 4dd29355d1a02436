/*
 * Wins a game on a given difficulty, continues past the win screen, and checks both the unlock
 * note and the saved preference.
 */
namespace Tarnwright.Tests;

/// <summary>What a first rescue on a difficulty opens for the next game.</summary>
public sealed class WinScreenTests
{
    [Theory]
    [InlineData(Difficulty.MEDIUM, "Hard Difficulty Level Unlocked!")]
    [InlineData(Difficulty.HARD, "Brutal Difficulty Level Unlocked!")]
    public void AFirstRescueOpensTheNextDifficulty(int difficulty, string unlockNote)
    {
        using var game = TestGame.OnMeadow(difficulty);

        game.World.winGame();
        game.Seconds(3);
        game.Choose("Continue");

        Assert.Equal(unlockNote, game.Texts.SingleOrDefault(text => text.EndsWith("Unlocked!")));
        // Difficulties are consecutive numbers, so the next one up is the one just unlocked.
        Assert.Equal(difficulty + 1, Preferences.GetInt(Prefs.DIFFICULTY_LEVEL_UNLOCKED, Difficulty.NONE));
    }
}
