namespace Tarnwright.Tests;

/// <summary>The show rules that depend on the player and on the versions, rather than on the message alone.</summary>
public sealed class MessageOfTheDayRuleTests
{
    [Theory]
    [InlineData("close_dialog", 0, "", null, false)]
    [InlineData("close_dialog", 1, "", null, true)]
    [InlineData("facebook_connect", 1, "ann", null, false)]
    [InlineData("update", 1, "", "2.9", false)]
    [InlineData("update", 1, "", "9.0", true)]
    public void AMessageWaitsForAPlayerOfADayAndAnActionThatStillHelps(
        string action, int accountDays, string fbId, string? latestVersion, bool isShown)
    {
        using var game = TestGame.Boot();
        PlayerData.serverTime = Time.UtcNow;
        PlayerData.playerCreatedDate = PlayerData.serverTime.AddHours(-24 * accountDays - 1);
        if (fbId.Length > 0)
            PlayerData.fbId = fbId;
        Game.instance.latestVersion = latestVersion == null ? null : new VersionNumber(latestVersion);

        // Without a network the picture never comes, and the message shows without it.
        game.Tolerate("Didn't find a WWW object");
        Url.init(new JSON("""{"system": {"urls": {"motd_image_base_url": "https://pictures.example/"}}}"""));

        MOTDDialog.showAtStartup(new JSON($$$"""
            {"motd": [{"id":"m","isEnabled":true,"action":"{{{action}}}","buttonText":"OK","messages":{"en":"Hello!"}}]}
            """));
        game.SettleDialogs();

        Assert.Equal(isShown, game.Texts.Contains("Hello!"));
    }
}
