/*
 * Plays unlocks and statistics against the service and checks which addAchievements commands go
 * out and what the server then holds. Each test builds its own world with earning switched on, and
 * reuses a store where it needs a second run of the same device. Settling the game lets pending
 * reports finish before the wire or the server is read.
 */
namespace Tarnwright.Tests;

/// <summary>What the server is told of what was earned on the device.</summary>
public sealed class AchievementReportTests
{
    [Fact]
    public void Two_unlocks_of_one_check_reach_the_server_in_one_report()
    {
        using var world = new OnlineWorld { EarnsAchievements = true };
        var game = world.Start();
        world.Wire.Forget();

        var log = ItemType.find("Log")!.itemId;
        // One step from 0 to 100 passes the marks at 10 and 100 together, so a single check finds
        // both unlocks.
        Stat.adjust(StatType.CREATE_ITEM, log, 100);
        game.Settle();

        string[] ids = [$"{log}-10CreateItem", $"{log}-100CreateItem"];
        var report = Assert.Single(world.Wire.Commands("addAchievements"));
        Assert.Equal(ids, new JSON(report.getString("achievements")).getKeyList());
        Assert.All(ids, id => Assert.True(world.OnServer().getInt($"player.achievements.{id}") > 0));
    }

    [Fact]
    public void What_was_earned_offline_reaches_the_server_at_the_next_start()
    {
        using var world = new OnlineWorld { EarnsAchievements = true };
        var store = new MemoryStore();
        world.Start(store);
        var offline = world.Start(store, isOnline: false);
        // An offline start logs these two messages, and the test has to expect them.
        offline.ExpectLog("There is no network.");
        offline.ExpectLog("Failed to get startup data.");
        Stat.adjust(StatType.STORMS, 2);
        Achievements.unlockAchievement("Sleep", isSingle: true);

        // Nothing is earned in this run, so what the server gets must come from the store.
        world.Start(store).Settle();

        var onServer = world.OnServer();
        Assert.Equal(2, onServer.getInt($"player.stats.{(int)StatType.STORMS}"));
        Assert.True(onServer.getInt("player.achievements.Sleep") > 0);
    }

    [Fact]
    public void Nothing_is_reported_when_nothing_new_was_earned_here_or_there()
    {
        using var world = new OnlineWorld { EarnsAchievements = true };
        var store = new MemoryStore();
        world.Start(store);
        Achievements.unlockAchievement("Sleep", isSingle: true);
        // Brings both sides level on "Sleep" before the wire's record is cleared.
        world.Start(store).Settle();
        world.Wire.Forget();

        var game = world.Start(store);
        // Changes a statistic without earning anything, so there is a change to check but no
        // unlock to report.
        Stat.adjust(StatType.DOG_FEEDINGS, 1);
        game.Settle();

        Assert.Empty(world.Wire.Commands("addAchievements"));
    }
}
