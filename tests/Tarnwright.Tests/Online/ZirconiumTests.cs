/*
 * Follows credits of zirconium from the game to the service and checks that the balance shown, the
 * amount kept on the device and the balance on the server agree. Every test shares the class's
 * online world: it starts a game, adds credits, steers the traffic through the wire and then
 * compares the sides. Passing one run's store to the next start plays a restart of the same
 * device, which is how kept credits get their retry. Requests leave on another thread, so a test
 * settles the game or waits on the wire before it reads what the server has.
 */
namespace Tarnwright.Tests;

public sealed class ZirconiumTests : IDisposable
{
    private readonly OnlineWorld _world = new(environment: GameEnv.ENV_TEST1);

    /// <summary>
    /// Read from the service's own record, not the client's copy, so a matching pair proves that
    /// both sides agree.
    /// </summary>
    private int BalanceOnServer => _world.OnServer().getInt("player.zirconium");

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Credits_earned_offline_show_at_once_and_go_up_later(bool hasAccountAlready)
    {
        // Without an account this first run is offline too, so the credits are earned before the
        // server knows the player.
        var store = _world.Start(isOnline: hasAccountAlready).Store;
        _world.Start(store, isOnline: false);
        Credit(1);
        Credit(1);
        Assert.Equal((2, 2), (PlayerData.zirconium, Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM)));

        _world.Start(store);

        // Each credit goes up on its own, under its own name.
        var retries = _world.Wire.Commands("addZirconium");
        Assert.Equal(2, retries.Count);
        // The leading 1 closes the amount: one merged credit of 2 would fail here as well as in
        // the count.
        Assert.All(retries, retry => Assert.Contains("""1","reason":"retry sync","isRetry":"true","creditId":""", retry.ToString()));
        Assert.NotEqual(retries[0].getString("creditId"), retries[1].getString("creditId"));
        Assert.Equal((2, 2), (PlayerData.zirconium, BalanceOnServer));
        Assert.False(store.Values.ContainsKey(Prefs.UNSYNCED_ZIRCONIUM));
    }

    [Fact]
    public void Credits_that_an_earlier_version_kept_without_names_still_go_up_once()
    {
        var store = _world.Start().Store;
        // Two kept credits are already in the shown balance and one unanswered credit is not, so 2
        // + 1 must give 3 on both sides, sent as two commands.
        PlayerData.zirconium = 2;
        Preferences.SetInt(Prefs.UNSYNCED_ZIRCONIUM, 2);
        Preferences.SetInt("unanswered_zirconium", 1);
        Preferences.Save();

        _world.Start(store);

        Assert.Equal((3, 3), (PlayerData.zirconium, BalanceOnServer));
        Assert.Equal(2, _world.Wire.Commands("addZirconium").Count);
        // The old keys must be gone as well, or the next start would send the same credits again.
        Assert.DoesNotContain(store.Values.Keys, key => key.Contains("zirconium") && key != Prefs.ZIRCONIUM);
    }

    [Fact]
    public void The_kept_amount_is_never_in_flight_twice_and_only_its_own_retry_clears_it()
    {
        var game = _world.Start();
        Preferences.SetInt(Prefs.UNSYNCED_ZIRCONIUM, 5);
        // The wire answers the retry itself with broken JSON, so the 5 never reach the service,
        // while the plain credit of 1 passes through.
        _world.Wire.Intercept = message => message.Body.Contains("retry sync") ? Wire.Reply("half a rep") : null;

        PlayerData.retrySyncZirconium();
        Credit(1);
        game.Settle();

        game.ExpectLog("API command addZirconium error");
        Assert.Equal(["5", "1"], _world.Wire.Commands("addZirconium").Select(sent => sent.getString("amount")));
        Assert.Equal((1, 5), (BalanceOnServer, Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM)));

        // A credit just like the last is another credit, all the same.
        _world.Wire.Intercept = _ => null;
        // This success also lets the kept amount go up: 5 + 1 + 1 = 7.
        Credit(1);
        game.Settle();
        Assert.Equal((7, 7), (PlayerData.zirconium, BalanceOnServer));
    }

    [Fact]
    public void After_a_credit_the_balance_shown_is_the_server_s()
    {
        var game = _world.Start();
        // Booked behind the client's back. A client that only added its own credit would show 1,
        // not 4 + 1 = 5.
        _world.Service.Call("addZirconium", ("playerId", PlayerData.playerId), ("amount", "4"));

        Credit(1);
        game.Settle();

        Assert.Equal((5, 5), (PlayerData.zirconium, BalanceOnServer));
    }

    [Fact]
    public void The_account_s_age_counts_whole_days_only()
    {
        var store = _world.Start().Store;
        // 35 hours are about 1.46 days, which rounding up would turn into 2.
        _world.Clock.Advance(TimeSpan.FromHours(35));

        var game = _world.Start(store);

        Assert.Contains("Player is 1 days old.", game.InfoLines);
    }

    [Fact]
    public void A_credit_of_nothing_goes_nowhere()
    {
        var game = _world.Start();
        // Drops the start's own requests, so that an empty list later speaks for the credit alone.
        _world.Wire.Forget();

        Credit(0);
        game.Settle();

        game.ExpectLog("addZirconium amount must be greater than zero.");
        Assert.Empty(_world.Wire.Sent);
        Assert.Equal(0, PlayerData.zirconium);
    }

    [Fact]
    public void A_credit_whose_replies_are_slower_than_its_time_outs_is_booked_once()
    {
        var game = _world.Start();
        _world.Wire.Forget();
        // The wire asks this before it records the message, so the count is 0, 1 and 2 for the
        // three attempts: the first two replies are held and the third comes through. The service
        // still books the held ones.
        _world.Wire.HoldReply = _ => _world.Wire.Sent.Count < 2;

        Credit(1);
        // The time-out grows with each attempt. The clock moves just past it, and not before the
        // attempt is on the wire, since sending runs in real time.
        foreach (var (attempt, seconds) in new[] { (1, 5), (2, 10) })
        {
            _world.Wire.AwaitSent(attempt);
            game.Seconds(seconds + 0.1f);
        }
        _world.Wire.AwaitSent(3);
        game.Settle();

        Assert.Equal(3, _world.Wire.Commands("addZirconium").Count);
        Assert.Equal((1, 1), (PlayerData.zirconium, BalanceOnServer));
        // A further start must find nothing left to retry.
        _world.Start(game.Store);
        Assert.Equal((1, 1), (PlayerData.zirconium, BalanceOnServer));
    }

    [Fact]
    public void A_credit_whose_every_reply_comes_too_late_is_booked_once_even_by_its_retry_at_the_next_start()
    {
        var game = _world.Start();
        _world.Wire.Forget();
        _world.Wire.HoldReply = message => message.Command == "addZirconium";

        Credit(1);
        foreach (var (attempt, seconds) in new[] { (1, 5), (2, 10), (3, 15) })
        {
            _world.Wire.AwaitSent(attempt);
            game.Seconds(seconds + 0.1f);
        }
        game.Settle();
        game.ExpectLog("API command addZirconium error: Timeout after 3 attempts.");
        // The server has the credit, but the client can't know that and keeps it for a retry.
        Assert.Equal((1, 1, 1), (PlayerData.zirconium, Preferences.GetInt(Prefs.UNSYNCED_ZIRCONIUM), BalanceOnServer));

        _world.Start(game.Store);

        var sent = _world.Wire.Commands("addZirconium");
        Assert.Equal(("retry sync", 4), (sent[^1].getString("reason"), sent.Count));
        // Three attempts and the retry share one creditId, by which a repeat can be told from a
        // new credit.
        Assert.Single(sent.Select(credit => credit.getString("creditId")).Distinct());
        Assert.Equal((1, 1), (PlayerData.zirconium, BalanceOnServer));
        Assert.False(game.Store.Values.ContainsKey(Prefs.UNSYNCED_ZIRCONIUM));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_credit_that_is_still_unanswered_at_the_end_of_the_run_is_neither_lost_nor_booked_twice(bool isHeard)
    {
        var game = _world.Start();
        _world.Wire.HoldReply = message => isHeard && message.Command == "addZirconium";
        // Reached only when the credit's reply is not held: the wire passes a request with a held
        // reply straight to the service without asking Intercept.
        _world.Wire.Intercept = _ => throw new HttpRequestException();
        Credit(1);

        // Either the service booked it and its reply is on the way, or it never arrived.
        Assert.True(isHeard ? SpinWait.SpinUntil(() => BalanceOnServer == 1, 30_000) : Web.WaitForReplies(TimeSpan.FromSeconds(30)));
        _world.Wire.Intercept = _ => null;

        _world.Start(game.Store);

        Assert.Equal((1, 1), (PlayerData.zirconium, BalanceOnServer));
    }

    [Fact]
    public void A_player_created_while_the_start_up_request_waits_keeps_the_account_and_its_credit()
    {
        var game = _world.Start();
        // With an empty id the client has no account, so the sync below has to create one while
        // the refresh is also under way.
        PlayerData.playerId = "";
        Preferences.SetInt(Prefs.UNSYNCED_ZIRCONIUM, 1);

        SaveDB.syncToServer(false);
        Game.instance.refreshGame();
        game.Settle();

        Assert.Equal((1, 1), (PlayerData.zirconium, BalanceOnServer));
        Assert.False(Game.instance.loading.isActive);
    }

    /// <summary>
    /// Starts the routine and returns without waiting for the reply. The offline test reads the
    /// balance straight after, so the local booking must happen before the routine's first wait.
    /// </summary>
    private static void Credit(int amount) =>
        Game.instance.StartRoutine(PlayerData.addZirconium(amount, "test"));
}
