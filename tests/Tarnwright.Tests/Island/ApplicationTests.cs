using System.Text.Json.Nodes;

namespace Tarnwright.Tests;

public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://example.org/help?a=1", true)]
    [InlineData("HTTP://example.org/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAddressesAreOpened(string address, bool isOpened)
    {
        using var game = TestGame.Boot();
        Url.init(new JSON($$"""{"system":{"urls":{"web_site":"{{address}}" } } }"""));

        Url.open(Url.FACEBOOK);
        Url.open(Url.WEB_SITE);

        Assert.Equal(isOpened ? 1 : 0, game.OpenedUrls.Count);
        if (!isOpened)
            game.ExpectLog("not a web address");
    }

    [Fact]
    public void OnlyAHelpVideoThatTheStartUpNamesWithAnIdIsPlayed()
    {
        // A repeated key ends the list, so the video after it is not read.
        const string Videos = """
            [{"key":"dog_info","name":"Dog","id":"a b"},{"key":"fishing_info","name":"Fishing","id":""},
             {"key":"dog_info","name":"Dog","id":"c"},{"key":"old_info","name":"Old","id":"d"}]
            """;
        using var world = new OnlineWorld(videos: Videos);
        var game = world.Start();
        game.ExpectLog("Youtube.init: repeated video key: dog_info");

        Youtube.play(Youtube.DOG_INFO);
        Assert.Throws<KeyNotFoundException>(() => Youtube.play(Youtube.FISHING_INFO));
        Assert.Null(Youtube.find("old_info"));
        Assert.Equal(["https://www.youtube.com/watch?v=a%20b"], game.OpenedUrls);

        // A start-up that fails reads the videos from the last reply, but none plays until a start-up succeeds.
        world.Wire.Intercept = message => message.Command == "startup" ? Wire.Reply("down") : null;
        game = world.Start(game.Store);
        game.ExpectLog("Failed to get startup data.");
        game.ExpectLog("API command startup error");
        game.ExpectLog("Youtube.init: repeated video key: dog_info");
        Assert.NotNull(Youtube.find(Youtube.DOG_INFO));
        Youtube.play(Youtube.DOG_INFO);
        game.SettleDialogs();
        Assert.Contains("Cannot reach the internet. Please try again later.", game.Texts);
        Assert.Empty(game.OpenedUrls);

        // A later start-up reply in the same run that names no videos takes them all away.
        var response = world.Service.Startup(PlayerData.playerId);
        response["system"]!["youtube"] = new JsonArray();
        var reply = new JsonObject { ["error"] = "", ["response"] = response.DeepClone() }.ToJsonString();
        world.Wire.Intercept = message => message.Command == "startup" ? Wire.Reply(reply) : null;
        Game.instance.refreshGame();
        game.Settle();
        Assert.Null(Youtube.find(Youtube.DOG_INFO));
    }

    [Fact]
    public void LosingTheFocusSavesSoThatACrashCostsNothing()
    {
        using var game = TestGame.OnMeadow();
        game.WalkTo(Tile.getAt(31, 30)!);

        game.Runtime.SetFocus(false);
        game.QuitAndResume(asAfterCrash: true);

        Assert.Equal(new Vector2int(31, 30), game.Player.tilePosition);
    }

    [Fact]
    public void WhatChangesDuringAPauseIsSavedOnQuitting()
    {
        using var game = TestGame.OnMeadow();
        Game.instance.isPaused = true;
        game.Give("Stick");

        game.QuitAndResume();

        Assert.True(game.Player.hasItemOfType("Stick"));
    }

    [Fact]
    public void EachPictureAddressIsFetchedOnceAndAFailedOneIsHandedOverToo()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        var missing = OnlineWorld.ImageBase + "missing.png";
        world.Wire.Intercept = message =>
            message.Url.StartsWith(missing) ? Wire.Reply("", System.Net.HttpStatusCode.NotFound) : null;
        Dictionary<string, WebRequest>? fetched = null;

        Game.instance.loading.download(requests => fetched = requests, missing, "", missing);
        game.Settle();

        game.ExpectLog("Loading: Empty url provided.");
        game.ExpectLog("Loading: Download error");
        Assert.Equal([missing], fetched!.Keys);
        Assert.Single(world.Wire.Sent, message => message.Url.StartsWith(missing));
    }

    [Fact]
    public void TheLoadingOverlayStaysUntilItsLastRequesterIsDone()
    {
        using var game = TestGame.Boot();
        var loading = Game.instance.loading;

        loading.show();
        loading.show();
        loading.hide();
        game.Seconds(1);
        Assert.True(loading.fader.isActive);

        loading.hide();
        game.Seconds(1);
        Assert.False(loading.fader.isActive);
    }

    [Fact]
    public void AskingTwiceLoadsOneGame()
    {
        using var game = TestGame.OnMeadow();
        game.LeaveGame();

        Game.instance.StartRoutine(game.World.loadGame(0));
        game.Load();
        game.Seconds(2);

        Assert.Equal(Map.MAPWIDTH * Map.MAPHEIGHT, Tile.all.Count);
        Assert.False(Dialogs.instance.isShowing);
    }
}
