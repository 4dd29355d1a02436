/*
 * Covers what the application does around the island itself: opening web addresses and videos,
 * saving on pause and quit, refreshing start-up data, server logs, analytics, the loading overlay
 * and loading a game. Tests that need a server use OnlineWorld, whose Wire records what was sent
 * and can replace the answers; the others use a TestGame alone. Several tests call Wire.Forget
 * after the start, so that only the messages sent by the step under test are counted.
 */
using System.Net;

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

        // The start-up data gives no address for this key, so the call opens nothing and the one
        // address counted below can only come from WEB_SITE.
        Url.open(Url.FACEBOOK);
        Url.open(Url.WEB_SITE);
        Assert.Equal("none", Url.getUrl(Url.FACEBOOK, "none"));

        Assert.Equal(isOpened ? 1 : 0, game.OpenedUrls.Count);
        if (!isOpened)
            game.ExpectLog("not a web address");
    }

    [Fact]
    public void OnlyAHelpVideoThatTheStartUpNamesWithAnIdIsPlayed()
    {
        // The space in the first id shows that ids are escaped, giving a%20b in the address. The
        // empty second id counts as no video at all, so playing it throws.
        const string Videos = """
            [{"key":"dog_info","name":"Dog","id":"a b"},{"key":"fishing_info","name":"Fishing","id":""}]
            """;
        using var world = new OnlineWorld(videos: Videos);
        var game = world.Start();

        Youtube.play(Youtube.DOG_INFO);
        Assert.Throws<KeyNotFoundException>(() => Youtube.play(Youtube.FISHING_INFO));

        Assert.Equal(["https://www.youtube.com/watch?v=a%20b"], game.OpenedUrls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LosingTheFocusOrBeingMinimisedSavesSoThatACrashCostsNothing(bool isMinimised)
    {
        using var game = TestGame.OnMeadow();
        game.WalkTo(Tile.getAt(31, 30)!);

        if (isMinimised)
            game.Runtime.SetPaused(true);
        else
            game.Runtime.SetFocus(false);
        // Coming back as after a crash means that the new position can only have been saved when
        // the focus was lost or the game was paused.
        game.QuitAndResume(asAfterCrash: true);

        Assert.Equal(new Vector2int(31, 30), game.Player.tilePosition);
    }

    [Fact]
    public void WhatChangesDuringAPauseIsSavedOnQuitting()
    {
        using var game = TestGame.OnMeadow();
        // The stick is given while the game is paused, so quitting has to save even then.
        Game.instance.isPaused = true;
        game.Give("Stick");

        game.QuitAndResume();

        Assert.True(game.Player.hasItemOfType("Stick"));
    }

    [Fact]
    public void APauseThatATutorialHoldsForFiveMinutesCallsForFreshStartUpData()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("welcome");
        game.Frames(2);
        Game.instance.isPaused = false;

        // 299 seconds fall just short of the five minutes, and the 2 after them make 301.
        game.Frames(1, secondsEach: 299);
        Assert.False(Game.instance.isTimeToRefreshData);
        game.Frames(1, secondsEach: 2);
        Assert.True(Game.instance.isTimeToRefreshData);
    }

    [Fact]
    public void TheServerLogHearsOfTheLaunchAndOfAnErrorTaggedAsOne()
    {
        using var world = new OnlineWorld(environment: GameEnv.ENV_PROD);
        // The setting has to be in place before the start, because the launch message is sent
        // during it.
        world.Settings[Setting.SERVER_LOGS] = "1";
        var game = world.Start();
        Assert.Contains($"Launched App {Game.VERSION}", Messages());
        world.Wire.Forget();

        Log.Error("Broken");
        game.ExpectLog("Broken");
        game.Settle();

        Assert.Equal(["ERROR: Broken"], Messages());

        List<string> Messages() =>
            [.. world.Wire.Commands(ServerLog.COMMAND).Select(sent => sent.getString("message"))];
    }

    [Fact]
    public void AReportOnAGameSaysHowTheCastawayFaresAndWhatStandsOnTheIslandThenTheCallersOwn()
    {
        using var game = TestGame.OnMeadow();
        (game.Player.hydration, game.Player.nutrition, game.Player.health) = (81, 62, 43);
        game.Give("Axe");
        // A burning fire also counts as a fire pit in the report.
        game.PutOnGround("Medium Fire", Tile.getAt(31, 30));
        game.PutOnGround("Hut", Tile.getAt(33, 30));

        var report = Game.getInfoForAnalytics(("won", true), ("day", 9));

        // The caller's day replaces the report's own and keeps its place at the front, while won
        // is a new key and goes to the end.
        Assert.Equal(
            "day=9 difficulty=0 hydration=81 nutrition=62 health=43 hasFirePit=True hasAxe=True hasSmallPouch=False "
            + "hasLargePouch=False hasLeanTo=False hasHut=True hasTimeTiki=False hasRainTiki=False won=True",
            string.Join(' ', report.Select(pair => $"{pair.Key}={pair.Value}")));
        // With no game loaded the report holds nothing but what the caller passed.
        game.LeaveGame();
        Assert.Equal(["won"], Game.getInfoForAnalytics(("won", true)).Keys);
    }

    [Fact]
    public void RefreshingOnTheMenuClosesEveryDialogAndAsksForStartUpDataAgain()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        GenericDialog.showDialog("below");
        game.SettleDialogs();
        GenericDialog.showDialog("above");
        game.SettleDialogs();
        // Forgets the request made by the first start, so the single one found below belongs to
        // the refresh.
        world.Wire.Forget();

        Game.instance.refreshGame();
        game.Settle();

        Assert.DoesNotContain("below", game.Texts);
        Assert.DoesNotContain("above", game.Texts);
        Assert.Single(world.Wire.Commands("startup"));
    }

    [Fact]
    public void TheLoadingOverlayStaysUntilItsLastRequesterIsDone()
    {
        using var game = TestGame.Boot();
        var loading = Game.instance.loading;

        loading.show();
        loading.show();
        // The overlay counts its requesters: two shows and one hide leave one waiting, so it must
        // still be up after a second.
        loading.hide();
        game.Seconds(1);
        Assert.True(loading.fader.isActive);

        loading.hide();
        game.Seconds(1);
        Assert.False(loading.fader.isActive);
    }

    [Fact]
    public void EachPictureIsFetchedOnceAndHandedOverUnderItsAddressFailedOrNot()
    {
        using var world = new OnlineWorld();
        var game = world.Start();
        world.Wire.Forget();
        // Pictures get a 404 here; null lets other messages have their usual answer.
        world.Wire.Intercept = message =>
            message.Url.StartsWith(OnlineWorld.ImageBase) ? new HttpResponseMessage(HttpStatusCode.NotFound) : null;
        string first = OnlineWorld.ImageBase + "first.png", second = OnlineWorld.ImageBase + "second.png";

        Dictionary<string, Engine.WebRequest>? fetched = null;
        // Four addresses go in, but the empty one is only logged and the repeated one is fetched
        // once, which leaves two requests.
        Game.instance.loading.download(requests => fetched = requests, first, "", second, first);
        game.Until(() => fetched != null);

        Assert.Equal([first, second], fetched!.Keys);
        // The query is cut off because only the address itself has to match.
        Assert.Equal([first, second], world.Wire.Sent.Select(sent => sent.Url.Split('?')[0]));
        game.ExpectLog("Loading: Empty url provided.");
        game.ExpectLog("Loading: Download error");
    }

    [Fact]
    public void AskingTwiceLoadsOneGame()
    {
        using var game = TestGame.OnMeadow();
        game.LeaveGame();

        // The first load is started but not waited for, so the second request arrives while it is
        // under way.
        Game.instance.StartRoutine(game.World.loadGame(0));
        game.Load();
        game.Seconds(2);

        // A second load running as well would add its own tiles; one game has exactly one for each
        // place on the map.
        Assert.Equal(Map.MAPWIDTH * Map.MAPHEIGHT, Tile.all.Count);
        Assert.False(Dialogs.instance.isShowing);
    }
}
