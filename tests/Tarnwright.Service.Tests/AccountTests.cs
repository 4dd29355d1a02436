/*
 * Drives a running service through its commands and checks what it keeps for a player: identity,
 * zirconium balance, stats, achievements and linked social accounts. Commands go out through Call,
 * which hands back the response, through Post, which hands back the envelope round it, or through
 * ErrorOf, which hands back the error text. Startup then reads the stored player, so that a reply
 * is not the only evidence of a change. Tests that depend on time build their own service over a
 * FakeTimeProvider instead of using the shared field.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tarnwright.Service.Tests;

public sealed class AccountTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test and each row of a theory, so players made in
    /// one case are not met through this field in another.
    /// </summary>
    private readonly RunningService _service = new();

    public void Dispose() => _service.Dispose();

    [Fact]
    public void A_first_start_creates_a_player_and_announces_the_settings()
    {
        using var service = new RunningService(settingsFile: "settings.example.json");

        // An empty player id stands for a device that has none yet, and the reply must carry a new
        // one.
        var reply = service.Startup(player: "");

        Assert.Matches("^[0-9a-f]{32}$", (string)reply["player"]!["playerId"]!);
        Assert.NotEmpty((string)reply["system"]!["urls"]!["motd_image_base_url"]!);
        Assert.NotEmpty(reply["system"]!["youtube"]!.AsArray());
        Assert.NotEmpty(reply["motd"]!.AsArray());
    }

    [Fact]
    public void Progress_only_rises_and_outlives_a_restart_until_it_is_cleared()
    {
        var player = _service.NewPlayer();
        var id = ("playerId", player);
        // Sums are kept for zirconium (2 + 1 = 3), the higher value for each stat, and the first
        // value for each achievement. So stat "1" stays 5 when 4 arrives, "2|7" goes from 1 to 9
        // although the 9 comes as text, and "first" stays 100 while "second" is added.
        _service.Call("addZirconium", id, ("amount", "2"));
        Assert.Equal(3, (int)_service.Call("addZirconium", id, ("amount", "1"))["zirconiumBalance"]!);
        _service.Call("updateStats", id, ("stats", """{"1":5,"2|7":1}"""));
        _service.Call("updateStats", id, ("stats", """{"1":4,"2|7":"9"}"""));
        _service.Call("addAchievements", id, ("achievements", """{"first":100}"""));
        _service.Call("addAchievements", id, ("achievements", """{"first":200,"second":300}"""));

        // Restarting before the read shows that the values were stored and not just held in
        // memory.
        _service.Restart();
        var stored = _service.Startup(player)["player"]!;

        Assert.Equal(3, (int)stored["zirconium"]!);
        Assert.Equal("""{"1":5,"2|7":9}""", stored["stats"]!.ToJsonString());
        Assert.Equal("""{"first":100,"second":300}""", stored["achievements"]!.ToJsonString());

        _service.Call("clearStats", id);
        _service.Call("clearAchievements", id);
        stored = _service.Startup(player)["player"]!;
        Assert.Empty(stored["stats"]!.AsObject());
        Assert.Empty(stored["achievements"]!.AsObject());
    }

    [Fact]
    public void A_device_whose_player_is_unknown_here_is_given_a_new_one()
    {
        // The id has the right form, 32 hex digits, so it is turned down as unknown and not as
        // malformed.
        const string LostPlayer = "7c4bf6aa29c1616e23443bf5bea92f7f";
        var gameInfo = """{"Slot_1":{"Globals_1":{"Timestamp":1000}}}""";

        var reply = _service.Startup(LostPlayer, gameInfo);

        var player = (string)reply["player"]!["playerId"]!;
        Assert.Matches("^[0-9a-f]{32}$", player);
        Assert.NotEqual(LostPlayer, player);
        // The new player has nothing stored, so the service asks for slot 1, which the device says
        // it holds.
        Assert.Equal("[1]", reply["gameData"]!["slotsToSync"]!.ToJsonString());
        Assert.Equal(1, (int)_service.Call("addZirconium", ("playerId", player), ("amount", "1"))["zirconiumBalance"]!);
        Assert.Equal("Unknown player.", _service.ErrorOf("addZirconium", ("playerId", LostPlayer), ("amount", "1")));
    }

    [Fact]
    public void A_credit_that_the_balance_cannot_hold_is_refused_and_the_balance_kept()
    {
        var id = ("playerId", _service.NewPlayer());
        // One below the limit: the next credit of 1 lands exactly on int.MaxValue and is accepted,
        // and the one after it would overflow.
        _service.Call("addZirconium", id, ("amount", $"{int.MaxValue - 1}"));

        Assert.Equal(int.MaxValue, (int)_service.Call("addZirconium", id, ("amount", "1"))["zirconiumBalance"]!);
        // The creditId sets this credit apart from the identical one just before, which would
        // otherwise be answered as a repeat and not refused.
        Assert.Equal("The balance cannot hold that amount.", _service.ErrorOf("addZirconium", id, ("amount", "1"), ("creditId", "another")));
        Assert.Equal(int.MaxValue, (int)_service.Startup(id.Item2)["player"]!["zirconium"]!);
    }

    [Fact]
    public void A_credit_sent_again_for_want_of_its_reply_is_booked_once_and_answered_alike()
    {
        var clock = new FakeTimeProvider();
        using var service = new RunningService(clock: clock);
        var player = service.NewPlayer();
        // No creditId is sent, so the service can recognise a repeat only by its content and its
        // time.
        string Credit(string reason) => RunningService.Body(
            "addZirconium", ("playerId", player), ("amount", "2"), ("reason", reason), ("isRetry", "false"));

        // Select is lazy: the three posts go out when Distinct runs inside the assertion below,
        // and so before the "dev panel" credit.
        var attempts = Enumerable.Range(0, 3).Select(_ => service.Post(Credit("win difficulty 1")).ToJsonString());

        Assert.Equal(["""{"error":"","response":{"zirconiumBalance":2}}"""], attempts.Distinct());
        Assert.Equal(4, (int)service.Post(Credit("dev panel"))["response"]!["zirconiumBalance"]!);
        // A minute later the same content counts as a new credit, which takes the balance from 4
        // to 6.
        clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(6, (int)service.Post(Credit("win difficulty 1"))["response"]!["zirconiumBalance"]!);
        Assert.Equal(6, (int)service.Startup(player)["player"]!["zirconium"]!);
    }

    [Fact]
    public void A_credit_that_names_itself_is_booked_once_by_that_name_however_late_it_comes_again()
    {
        var clock = new FakeTimeProvider();
        using var service = new RunningService(clock: clock);
        var player = service.NewPlayer();
        (string, string)[] Credit(string name, string reason = "win difficulty 1") =>
            [("playerId", player), ("amount", "2"), ("reason", reason), ("isRetry", "false"), ("creditId", name)];
        int BalanceAfter((string, string)[] credit) => (int)service.Call("addZirconium", credit)["zirconiumBalance"]!;

        Assert.Equal(2, BalanceAfter(Credit("first")));
        Assert.Equal(4, BalanceAfter(Credit("second")));
        // A repeat is answered with the present balance, 4, and not with the 2 that followed its
        // first booking.
        Assert.Equal(4, BalanceAfter(Credit("first")));
        clock.Advance(TimeSpan.FromDays(30));
        // Neither 30 days nor a different reason makes this a new credit, as the name alone
        // decides.
        Assert.Equal(4, BalanceAfter(Credit("second", reason: "retry sync")));
        Assert.Equal(6, BalanceAfter(Credit("third")));

        Assert.Equal("Malformed argument: creditId.", service.ErrorOf("addZirconium", Credit("")));
        Assert.Equal(6, (int)service.Startup(player)["player"]!["zirconium"]!);
    }

    [Theory]
    [InlineData("fbId", true)]
    [InlineData("fbId", false)]
    [InlineData("appleId", true)]
    [InlineData("appleId", false)]
    public void A_social_account_stays_with_the_one_player_who_is_chosen(string kind, bool keepsFirst)
    {
        string first = _service.NewPlayer(), second = _service.NewPlayer(), stranger = _service.NewPlayer();
        (string, string)[] Link(string player, string chosen) =>
            [("playerId", player), ("chosenPlayerId", chosen), ("fbId", ""), ("appleId", ""), (kind, "ann")];
        var (kept, dropped) = keepsFirst ? (first, second) : (second, first);

        Assert.Equal(first, (string?)_service.Call("connectFB", Link(first, ""))["newPlayerId"]);
        // The account already belongs to the first player, so the second is told of that owner and
        // nothing moves until one of the two is chosen. A third player is no valid choice.
        Assert.Equal(first, (string?)_service.Call("connectFB", Link(second, ""))["existingPlayerId"]);
        Assert.Equal("That player cannot be chosen.", _service.ErrorOf("connectFB", Link(second, stranger)));
        Assert.Equal(kept, (string?)_service.Call("connectFB", Link(second, kept))["newPlayerId"]);

        Assert.Equal("ann", (string?)_service.Startup(kept)["player"]![kind]);
        // Choosing one player must also take the account from the other, or both would own it.
        Assert.Equal("", (string?)_service.Startup(dropped)["player"]![kind]);
    }
}
