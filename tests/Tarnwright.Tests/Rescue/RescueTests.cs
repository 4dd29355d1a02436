/*
 * Has ScriptedPlayer play a whole game at two difficulties, with a quit and resume on the way, and
 * checks the day of rescue.
 */
using Xunit.Abstractions;

namespace Tarnwright.Tests;

public sealed class RescueTests(ITestOutputHelper output)
{
    private const int FirstFairDay = 10;
    private const int LastFairDay = 25;

    [Theory]
    [InlineData(Difficulty.EASY, 1)]
    [InlineData(Difficulty.BRUTAL, 2)]
    public void ACompetentPlayerIsRescuedInTwoOrThreeWeeks(int difficulty, int seed)
    {
        using var game = TestGame.NewGame(difficulty, new TestOptions { Seed = seed });
        var player = new ScriptedPlayer(game);

        player.PlayUntil(() => game.World.day >= 5);
        game.QuitAndResume();
        // Stopping after the last fair day lets a late game fail on the range below, which
        // includes both its ends.
        player.PlayUntil(() => game.World.rescuedDay > 0 || game.World.day > LastFairDay);

        output.WriteLine($"Rescued on day {game.World.rescuedDay}.");
        Assert.InRange(game.World.rescuedDay, FirstFairDay, LastFairDay);
        game.Until(() => Dialogs.instance.currentDialog is WinScreenDialog);
    }
}
