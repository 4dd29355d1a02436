/*
 * Gives five stars while a rating for version 0.9 is already stored, and checks that the dialog
 * still appears, opens the rating page once and stores the answer under the running version's key.
 */
namespace Tarnwright.Tests;

public sealed class RatingRuleTests
{
    [Fact]
    public void AGoodRatingIsKeptForThisVersionOnlySoAnUpdateMayAskAgain()
    {
        using var game = TestGame.OnMeadow();
        Url.init(new JSON("""{"system": {"urls": {"google_rating": "https://example.org/rate"}}}"""));
        Preferences.SetInt("did_submit_rating_0.9", 1);

        RatingDialog.showDialog();
        game.SettleDialogs();
        game.Choose("Star 5");
        game.Seconds(1);
        game.Choose("Submit");

        Assert.Equal(1, Preferences.GetInt($"did_submit_rating_{Game.VERSION}"));
        Assert.Equal(["https://example.org/rate"], game.OpenedUrls);
    }
}
