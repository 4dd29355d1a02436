namespace Tarnwright.Tests;

/// <summary>What the server is told of the achievements unlocked on the device.</summary>
public sealed class AchievementReportTests
{
    [Fact]
    public void Two_unlocks_of_one_check_reach_the_server_in_one_report()
    {
        using var world = new OnlineWorld { EarnsAchievements = true };
        var game = world.Start();
        world.Wire.Forget();

        var log = ItemType.find("Log")!.itemId;
        Stat.adjust(StatType.CREATE_ITEM, log, 100);
        game.Settle();

        string[] ids = [$"{log}-10CreateItem", $"{log}-100CreateItem"];
        var report = Assert.Single(world.Wire.Commands("addAchievements"));
        Assert.Equal(ids, new JSON(report.getString("achievements")).getKeyList());
        Assert.All(ids, id => Assert.True(world.OnServer().getInt($"player.achievements.{id}") > 0));
    }
}
