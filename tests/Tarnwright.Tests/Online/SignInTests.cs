/*
 * Plays the linking of a player to Facebook or Apple through the game's own buttons and login
 * calls, and compares the device's PlayerData with what the service holds. _world.Start without a
 * store gives a fresh device, and with an earlier game's Store it restarts that device.
 * PlayOnFirstDevice and PlayOnSecondDeviceAndConnect lead two players to the same Facebook
 * account, and a test settles the clash by clicking a choice through Answer. PlayerData, Stat and
 * Achievements are static and show the device started last, so values of an earlier one must be
 * copied before the next start.
 */
namespace Tarnwright.Tests;

public sealed class SignInTests : IDisposable
{
    private readonly OnlineWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_second_device_that_takes_the_linked_account_gets_everything_back_and_plays_on()
    {
        _world.EarnsAchievements = true;
        var firstPlayer = PlayOnFirstDevice();
        // Copied to a list, because the static collection will speak for the second device after
        // the next call.
        var achieved = Achievements.achieved.Keys.ToList();
        var game = PlayOnSecondDeviceAndConnect();

        Answer(game, "Use the Linked One");
        // The slot's time is sent as 0 although the device has a later save there, so the linked
        // player's older game can still win. The next start-up sends a real time again.
        Assert.Equal(0, SavedAtAsSentAtStartUp());
        Game.instance.refreshGame();
        game.Settle();
        Assert.NotEqual(0, SavedAtAsSentAtStartUp());

        Assert.Equal((firstPlayer, 1), (PlayerData.playerId, PlayerData.zirconium));
        Assert.Equal(3, Stat.getValue(StatType.STORMS));
        Assert.NotEmpty(achieved);
        // Nothing earned on the first device may be missing; extra achievements from the second
        // are allowed.
        Assert.Empty(achieved.Except(Achievements.achieved.Keys));
        game.Load();
        // The first device plays on EASY and the second on MEDIUM, so the difficulty tells whose
        // game is in the slot.
        Assert.Equal(Difficulty.EASY, game.World.difficulty);
        Assert.Equal(1, game.CountOf("Axe"));
    }

    [Fact]
    public void Taking_the_linked_account_brings_its_game_even_when_the_next_start_up_fails()
    {
        PlayOnFirstDevice();
        var game = PlayOnSecondDeviceAndConnect();
        // Fails the start-up exchange alone; a null lets other commands through to the service.
        _world.Wire.Intercept = message => message.Command == "startup" ? Wire.Reply("down") : null;
        Answer(game, "Use the Linked One");
        game.ExpectLog("Failed to get startup data.");
        game.ExpectLog("API command startup error");
        _world.Wire.Intercept = _ => null;

        Game.instance.refreshGame();
        game.Settle();

        // The failed start-up brought no game down, so the next one still has to send 0 to get it.
        Assert.Equal(0, SavedAtAsSentAtStartUp());
        Assert.Equal(Difficulty.EASY, GameGlobals.load(0)!.difficulty);
    }

    [Fact]
    public void A_second_device_that_keeps_its_own_player_takes_the_link_from_the_first()
    {
        // Held here so that the first device can be started again after the second has taken the
        // link.
        var firstStore = new MemoryStore();
        var firstPlayer = PlayOnFirstDevice(firstStore);
        var game = PlayOnSecondDeviceAndConnect();
        var secondPlayer = PlayerData.playerId;

        Answer(game, "Keep This One");

        Assert.Equal((secondPlayer, "ann"), (PlayerData.playerId, _world.OnServer().getString("player.fbId")));
        Assert.Equal(Difficulty.MEDIUM, GameGlobals.load(0)!.difficulty);

        game = _world.Start(firstStore);
        // The first device keeps its player and loses only the link, so the menu offers to connect
        // again.
        Assert.Equal((firstPlayer, ""), (PlayerData.playerId, PlayerData.fbId));
        Assert.Contains("Connect to Facebook", game.Texts);
    }

    [Fact]
    public void A_start_up_that_knows_neither_link_signs_out_of_facebook_first_and_of_apple_at_the_next()
    {
        var store = _world.Start().Store;
        // Both links are written on the device only, so the service knows neither of them.
        PlayerData.fbId = "ann";
        PlayerData.appleId = "apple-ann";

        // One link goes per start: both set, then only Apple's left, then none.
        _world.Start(store, apple: new ScriptedApple());
        Assert.Equal(("", "apple-ann"), (PlayerData.fbId, PlayerData.appleId));

        _world.Start(store, apple: new ScriptedApple());
        Assert.Equal(("", ""), (PlayerData.fbId, PlayerData.appleId));
    }

    [Fact]
    public void Cancelling_the_choice_or_disconnecting_signs_out()
    {
        var game = _world.Start();
        Answer(game, "Connect to Facebook");
        game = _world.Start(game.Store);
        Answer(game, "Facebook Picture");
        Answer(game, "Yes");
        Assert.Equal(("", false), (PlayerData.fbId, FBFunctions.isConnected));

        // A fresh device with another player, so connecting to the same account now brings up the
        // choice.
        game = _world.Start();
        Answer(game, "Connect to Facebook");
        // Set while the choice is open, to show that Cancel clears both links and not just the one
        // being made.
        PlayerData.appleId = "apple-ann";
        Answer(game, "Cancel");
        Assert.Equal(("", "", false), (PlayerData.fbId, PlayerData.appleId, FBFunctions.isConnected));
        Assert.False(Dialogs.instance.isShowing);
    }

    [Theory]
    [InlineData(false, "Error while connecting to facebook. Please try again.")]
    [InlineData(true, "Error while signing into Apple. Please try again.")]
    public void A_link_that_fails_at_once_leaves_its_message_and_no_waiting_dialog(bool isApple, string message)
    {
        var game = _world.Start(apple: new ScriptedApple());
        // Every message fails, but the login itself has succeeded by then, so it is the link that
        // breaks.
        _world.Wire.Intercept = _ => throw new HttpRequestException();

        (isApple ? (Action)AppleSignInFunctions.login : FBFunctions.login)();
        game.Settle();

        // Both services link through the same connectFB command, so one log line serves both
        // cases.
        game.ExpectLog("API command connectFB error");
        Assert.Contains(message, game.Texts);
        Answer(game, "Close Button");
        // Closing the message must leave nothing beneath it, such as a dialog still waiting for
        // the link.
        Assert.False(Dialogs.instance.isShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_link_whose_reply_names_no_player_signs_out(bool isApple)
    {
        var game = _world.Start(apple: new ScriptedApple());
        var player = PlayerData.playerId;
        // Well formed and free of error, yet without a player: an empty id must not replace the
        // one in use.
        var empty = """{"error":"","response":{"newPlayerId":""}}""";
        _world.Wire.Intercept = message => message.Command == "connectFB" ? Wire.Reply(empty) : null;

        (isApple ? (Action)AppleSignInFunctions.login : FBFunctions.login)();
        game.Settle();

        game.ExpectLog("No newPlayerId in social connect response.");
        Assert.Equal((player, "", ""), (PlayerData.playerId, PlayerData.fbId, PlayerData.appleId));
    }

    [Fact]
    public void Apple_falls_back_on_a_full_login_and_a_revoked_id_is_cleared()
    {
        var game = _world.Start(apple: new ScriptedApple());
        Game.instance.mainMenu.appleSignInClicked();
        game.Settle();
        Answer(game, "Sign in with Apple");
        Assert.Equal("bob", _world.OnServer().getString("player.appleId"));

        // Kept in a variable so that the test can revoke the sign-in while the game runs.
        var apple = new ScriptedApple();
        game = _world.Start(game.Store, apple: apple);
        Assert.True(Game.instance.mainMenu.signIn.appleSignedInIcon.Active);
        Assert.False(Game.instance.mainMenu.signIn.fbButtonAndroid.Active);
        apple.Revoke();
        // Revoke only queues its event; the frames give the client the updates that raise it.
        game.Frames();
        Assert.False(AppleSignInFunctions.isConnected);

        // The id is put back to test the other route: a client that reports the credential as
        // revoked when the game starts.
        PlayerData.appleId = "bob";
        _world.Start(game.Store, apple: new ScriptedApple(AppleCredentialState.Revoked));
        Assert.Equal("", PlayerData.appleId);
        Assert.False(Game.instance.mainMenu.signIn.appleSignedInIcon.Active);
    }

    [Fact]
    public void A_login_to_one_service_lets_go_of_the_other()
    {
        var game = _world.Start(apple: new ScriptedApple());
        Game.instance.mainMenu.appleSignInClicked();
        game.Settle();
        Answer(game, "Sign in with Apple");

        Answer(game, "Connect to Facebook");

        // The last link sent is Facebook's, since Apple's went before it. It must carry an empty
        // appleId, so that the service lets go as well as the device.
        var link = _world.Wire.Commands("connectFB")[^1];
        Assert.Equal(("ann", ""), (link.getString("fbId"), link.getString("appleId")));
        Assert.Equal(("ann", ""), (PlayerData.fbId, PlayerData.appleId));
    }

    [Fact]
    public void A_login_is_logged_without_its_token_and_a_screenshot_is_posted_as_a_png()
    {
        // The token stands both inside the JSON and in the fragment after it, and must vanish from
        // the log in both places while user_id stays.
        var facebook = new ScriptedFacebook("""{"access_token":"SECRET","user_id":"7"} #access_token=SECRET&a=b""");
        var game = _world.Start(facebook: facebook);

        FBFunctions.login();
        Game.instance.doScreenGrab = true;
        game.Settle();

        Assert.Contains(game.InfoLines, line => line.StartsWith("FB Connect Cancelled\n") && line.Contains("user_id"));
        Assert.DoesNotContain(game.InfoLines, line => line.Contains("SECRET"));
        // A cancelled login must not go on to link the player.
        Assert.Empty(_world.Wire.Commands("connectFB"));
        var (path, form) = Assert.Single(facebook.Requests);
        Assert.Equal("me/photos", path);
        // Decoding the posted bytes shows that they form a readable picture, 1280 wide.
        Assert.Equal(1280, Sprite.Decode(form!.Files["image"].Bytes)!.Bounds.Width);
    }

    /// <summary>
    /// Reads the slot's time from the latest start-up request, whose gameInfo is JSON held as text.
    /// The default of -1 keeps a missing entry apart from a time sent as 0.
    /// </summary>
    private long SavedAtAsSentAtStartUp() =>
        new JSON(_world.Wire.Commands("startup")[^1].getString("gameInfo")).getLong("Slot_0.Globals_0.Timestamp", -1);

    private static void Answer(TestGame game, string button)
    {
        game.Click(button);
        game.Settle();
    }

    /// <summary>
    /// Leaves marks to look for later: an EASY game with an axe, three storms, one achievement and
    /// one zirconium. Returns the player id, as PlayerData will soon show another device's.
    /// </summary>
    private string PlayOnFirstDevice(MemoryStore? store = null)
    {
        var game = _world.Start(store);
        Answer(game, "Connect to Facebook");
        game.StartNewGame(Difficulty.EASY);
        game.Give("Axe");
        game.PassMinutes(30);
        Stat.adjust(StatType.STORMS, 3);
        Achievements.unlockAchievement(Achievements.all[0].id, isSingle: true);
        // The credit is added by a routine, so it is complete only after the settling below.
        Game.instance.StartRoutine(PlayerData.addZirconium(1, "test"));
        game.Settle();
        return PlayerData.playerId;
    }

    /// <summary>Its own game, in the same slot, is saved later than the first device's.</summary>
    private TestGame PlayOnSecondDeviceAndConnect()
    {
        var game = _world.Start();
        game.StartNewGame(Difficulty.MEDIUM);
        game.PassMinutes(30);
        game = _world.Start(game.Store);
        Answer(game, "Connect to Facebook");
        return game;
    }
}
