/*
 * Boots a game that earns achievements, moves two statistics to bring up the pop-up, then saves
 * the achievements dialog and its statistics tab.
 */
namespace Tarnwright.Gallery;

/// <summary>The unlock pop-up and both tabs of the achievements dialog.</summary>
internal sealed class AchievementShots : IShots
{
    public void Take(Studio studio)
    {
        using var game = TestGame.Boot(studio.Options with { EarnsAchievements = true });
        Stat.adjust(StatType.USE_CHARACTER, trackId: 1, 2);
        Stat.adjust(StatType.BOARS_KILLED, 1);
        game.Seconds(1);
        studio.Save("achievement-unlocked");

        // Clears away open dialogs, so that the achievements dialog opens alone.
        Dialogs.instance.killAllDialogs();
        AchievementsDialog.showDialog();
        game.SettleDialogs();
        studio.Save("achievements");

        game.Click("Statistics");
        studio.Save("statistics");
    }
}
