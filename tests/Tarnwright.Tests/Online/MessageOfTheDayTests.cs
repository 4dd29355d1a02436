/*
 * Checks when a message of the day may show, which one is chosen, and what its button does. The
 * rules are tested on MOTDInfo directly, the rest through OnlineWorld, whose settings deliver the
 * messages. Message builds one from a valid base plus changes, so a case names only what it
 * alters. StartOnTheSecondDay starts the device twice, because a new player gets no message on the
 * first day.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Tarnwright.Tests;

// The device's clock starts on Monday 1 June 2026.
public sealed class MessageOfTheDayTests
{
    /// <summary>
    /// The first row is the unchanged base, which shows. The minVersion rows place the running game
    /// at 3.0 or later but below 3.1, and the daysOfWeek rows show that Monday counts as 1. A date
    /// that cannot be read hides the message.
    /// </summary>
    [Theory]
    [InlineData("""{}""", true)]
    [InlineData("""{"isEnabled":false}""", false)]
    [InlineData("""{"action":""}""", false)]
    [InlineData("""{"action":"url:nowhere"}""", false)]
    [InlineData("""{"action":"update"}""", false)]
    [InlineData("""{"action":"facebook_connect"}""", true)]
    [InlineData("""{"minVersion":"3.0"}""", true)]
    [InlineData("""{"minVersion":"3.1"}""", false)]
    [InlineData("""{"expirationDateTime":"2026-06-02T00:00:00"}""", true)]
    [InlineData("""{"expirationDateTime":"2026-05-31T00:00:00"}""", false)]
    [InlineData("""{"expirationDateTime":"soon"}""", false)]
    [InlineData("""{"daysOfWeek":[1,5]}""", true)]
    [InlineData("""{"daysOfWeek":[0,2]}""", false)]
    public void A_message_shows_by_its_rules(string changes, bool isShown)
    {
        using var game = TestGame.Boot();
        // The account is made a day old, so that its age does not hide the message and only the
        // rule in question decides.
        PlayerData.playerCreatedDate = (PlayerData.serverTime = Time.UtcNow).AddDays(-1);

        Assert.Equal(isShown, new MOTDInfo(new JSON(Message(changes))).shouldShow);
    }

    [Fact]
    public void The_most_pressing_message_shows_with_its_picture_and_then_cools_down()
    {
        // The lower number is the more pressing: "news" with priority 1 is chosen over "minor"
        // with 3.
        using var world = new OnlineWorld($"""
            [{Message("""{"id":"minor","priority":3,"cooldownHours":999}""")},
             {Message("""{"id":"news","priority":1,"cooldownHours":48,"action":"url:web_site","imageUrl":"n.png"}""")}]
            """);
        var game = StartOnTheSecondDay(world, picture: true);

        var dialog = Assert.IsType<MOTDDialog>(Dialogs.instance.currentDialog);
        Assert.Equal("Hello, castaway!", dialog.label.PlainText);
        Assert.True(dialog.image.Node.Active);
        // The picture is the last thing requested, and its address gets a query added, so only the
        // start is compared.
        Assert.StartsWith(OnlineWorld.ImageBase + "n.png?a=", world.Wire.Sent[^1].Url);
        game.Click("OK");
        Assert.Equal(["https://site.example/"], game.OpenedUrls);

        var news = MOTDInfo.all.Single(info => info.id == "news");
        // With a cooldown of 48 hours the message is still held back after 47 and is free again at
        // exactly 48. The device's clock is moved here, not the service's.
        game.Clock.Advance(TimeSpan.FromHours(47));
        Assert.False(news.shouldShow);
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.True(news.shouldShow);
    }

    [Theory]
    [InlineData("close_dialog")]
    [InlineData("update")]
    [InlineData("facebook_connect")]
    public void Without_its_picture_a_message_still_shows_and_its_button_acts(string action)
    {
        // An update message is hidden unless a newer version exists, so the latest version is
        // raised above the default of 3.0.
        using var world = new OnlineWorld($"[{Message($$"""{"action":"{{action}}"}""")}]", latestVersion: "3.1");
        var game = StartOnTheSecondDay(world, picture: false);
        game.ExpectLog("Loading: Download error: HTTP 404");
        Assert.False(Assert.IsType<MOTDDialog>(Dialogs.instance.currentDialog).image.Node.Active);

        game.Click("OK");
        game.Settle();

        // The update button opens the store and leaves the dialog up; the other two actions close
        // it. Connecting also has to reach the server, where the id is read back.
        Assert.Equal(action == "update", Dialogs.instance.isShowing);
        Assert.Equal(action == "update" ? ["https://store.example/"] : [], game.OpenedUrls);
        Assert.Equal(action == "facebook_connect" ? "ann" : "", world.OnServer().getString("player.fbId"));
    }

    private static string Message(string changes)
    {
        var message = JsonNode.Parse("""
            {"id":"m","isEnabled":true,"action":"close_dialog","buttonText":"OK",
             "messages":{"de":"Hallo!","en":"Hello, castaway!{actionText}"}}
            """)!;
        // The changes must form a JSON object without null values, as a null would fail at
        // DeepClone. Cloning is needed because a node that already has a parent cannot be attached
        // to another.
        foreach (var (key, value) in JsonNode.Parse(changes)!.AsObject())
            message[key] = value!.DeepClone();
        return message.ToJsonString();
    }

    private static TestGame StartOnTheSecondDay(OnlineWorld world, bool picture)
    {
        var game = world.Start();
        Assert.False(Dialogs.instance.isShowing);

        // A capture of the running game's screen gives a valid PNG without a picture file, so it
        // is taken while the first device is still up.
        var png = picture ? Display.CapturePng() : [];
        world.Wire.Intercept = message => message.Url.StartsWith(OnlineWorld.ImageBase)
            ? new(picture ? HttpStatusCode.OK : HttpStatusCode.NotFound) { Content = new ByteArrayContent(png) }
            : null;
        // Start adds another hour to this day, and the kept store makes the second start the same
        // player's.
        world.Clock.Advance(TimeSpan.FromDays(1));
        return world.Start(game.Store);
    }
}
