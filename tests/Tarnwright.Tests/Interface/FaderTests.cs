namespace Tarnwright.Tests;

// A faded banner is on screen while any of it shows, and gone once it has faded right out.
public sealed class FaderTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(0.01f, true)]
    [InlineData(0.5f, true)]
    public void TheDayBannerShowsWhileAnyOfItIsThere(float alpha, bool isSeen)
    {
        using var game = TestGame.OnMeadow();
        game.Until(() => !game.World.isDayCountShowing);
        game.World.dayCountLabel.Text = "Morning of the third day";

        game.World.dayCountFader.setAlpha(alpha);
        game.Frames();

        Assert.Equal(isSeen, game.Texts.Contains("Morning of the third day"));
        Assert.Equal(isSeen, game.World.isDayCountShowing);
    }

    // Once faded up, the day's number stands at full strength for two seconds before it fades again.
    [Fact]
    public void TheDayBannerStandsTwoSecondsAtFullStrength()
    {
        using var game = TestGame.OnMeadow();
        var group = game.World.dayCountFader.canvasGroup;
        game.Until(() => group.Alpha == 1);
        var risen = game.Clock.GetUtcNow();

        game.Until(() => group.Alpha < 1);

        Assert.Equal(2, (game.Clock.GetUtcNow() - risen).TotalSeconds, 0.05);
    }
}
