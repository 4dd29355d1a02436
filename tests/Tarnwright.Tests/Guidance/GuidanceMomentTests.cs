namespace Tarnwright.Tests;

/// <summary>When guidance may come up, and when it keeps out of the way.</summary>
public sealed class GuidanceMomentTests
{
    [Theory]
    [InlineData("pop-up")]
    [InlineData("day banner")]
    [InlineData("developer panel")]
    public void NoTutorialComesUpOverWhatIsAlreadyAnnounced(string moment)
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("welcome");
        // Each helper starts its moment and returns a check that tells when it is over.
        Func<bool> isOver = moment switch
        {
            "pop-up" => PopUp(game),
            "day banner" => DayBanner(game),
            _ => DeveloperPanel(),
        };

        Tutorial.show("welcome");
        game.Frames(2);
        Assert.Null(game.ShownTutorial);
        // A tutorial turned away must not count as seen, or the player would never get it.
        Assert.False(Tutorial.hasSeen("welcome"));

        game.Until(isOver, withinSeconds: 20);
        game.SettleDialogs();
        // The refused request was not queued, so it has to be made again.
        Tutorial.show("welcome");
        Assert.Equal(["welcome"], game.ReadTutorials());
    }

    [Theory]
    [InlineData(Difficulty.EASY, true)]
    [InlineData(Difficulty.MEDIUM, false)]
    public void TheThoughtBubbleHelpsOnlyOnEasy(int difficulty, bool isShown)
    {
        using var game = TestGame.OnMeadow(difficulty);
        // The bubble needs more than 13 seconds to appear, so 16 are enough to tell shown from
        // held back.
        game.Seconds(16);
        Assert.Equal(isShown, game.Player.thoughtBubble.isActive);
    }

    private static Func<bool> PopUp(TestGame game)
    {
        Achievements.unlockAchievement("Sleep", isSingle: true);
        game.SettleDialogs();
        Assert.True(AchievementUnlockedDialog.isShowing);
        return () => !AchievementUnlockedDialog.isShowing;
    }

    private static Func<bool> DayBanner(TestGame game)
    {
        // A full day has to pass for the banner with the day count to come up.
        game.PassMinutes(InGame.TIME_UNITS_PER_DAY);
        game.Frames();
        Assert.True(game.World.isDayCountShowing);
        return () => !game.World.isDayCountShowing;
    }

    private static Func<bool> DeveloperPanel()
    {
        var panel = Game.instance.devPanel;
        panel.show();
        // The panel is closed by the check itself, so the first poll ends the moment.
        return () =>
        {
            panel.hide();
            return true;
        };
    }
}
