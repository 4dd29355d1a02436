/*
 * Drives the achievements dialog through clicks and reads back the labels it shows: the tally, the
 * listed rows, the age of an unlock and the statistics tab. State is set up either by unlocking
 * and adjusting in the running game or by a prepared store that the game loads at boot. The dialog
 * is closed and opened again after a change, and the helpers at the end do both steps.
 */
namespace Tarnwright.Tests;

/// <summary>What the achievements dialog lists, and what it says of each row.</summary>
public sealed class AchievementScreenTests
{
    [Fact]
    public void The_tally_counts_only_the_rows_that_are_listed()
    {
        using var game = TestGame.Boot(new TestOptions { EarnsAchievements = true });

        // 83 rows, less 21 that wait for the one before them and the one that is hidden until unlocked.
        Open(game);
        // 83 - 21 - 1 = 61.
        Assert.Contains("0/61 Unlocked", game.Texts);
        Assert.DoesNotContain("Turn Up the Heat", game.Texts);
        Assert.DoesNotContain("New Discoveries", game.Texts);
        CloseAll(game);

        // Three unlocks add three rows, 61 + 3 = 64: the follower of the first, the Hard rescue
        // and the hidden row. The tally says 2 because the Medium rescue is unlocked but not
        // listed.
        Achievements.unlockAchievement("10-1CreateItem", isSingle: true);
        Achievements.unlockAchievement("WinGameMedium", isSingle: true);
        Achievements.unlockAchievement($"{ItemType.find("Cooked Fish")!.itemId}-1CreateItem", isSingle: true);
        // The unlocks raise pop-ups, which have to go before the button is clicked.
        CloseAll(game);
        Open(game);
        // A Medium rescue stays out of the list until the Easy one is in, and yet opens the way to the Hard one;
        // the hidden row shows once it is unlocked.
        Assert.Contains("2/64 Unlocked", game.Texts);
        Assert.Contains("Is it Friday?", game.Texts);
        Assert.Contains("Turn Up the Heat", game.Texts);
        Assert.DoesNotContain("Burn, Baby, Burn!", game.Texts);
        Assert.DoesNotContain("New Discoveries", game.Texts);
        Assert.Contains("Get Away", game.Texts);
    }

    /// <summary>
    /// Whole days count, so three days and a minute give 3. An unlock 60 seconds in the future, as
    /// after a clock set back, gets no age at all.
    /// </summary>
    [Theory]
    [InlineData(0, "Unlocked Today")]
    [InlineData(3 * 86400 + 60, "Unlocked 3 Days Ago")]
    [InlineData(-60, "Unlocked")]
    public void Each_row_says_how_long_ago_it_was_unlocked(int secondsAgo, string age)
    {
        // Must agree with the time at which the booted game's clock stands, since the age is the
        // difference between the two.
        var now = (int)new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        var store = new MemoryStore
        {
            Values = { [Prefs.ACHIEVEMENTS] = $$$"""{"achievements":{"Sleep":{{{now - secondsAgo}}}}}""" },
        };
        using var game = TestGame.Boot(new TestOptions { EarnsAchievements = true, Store = store });

        Open(game);

        var rows = Dialogs.instance.Node.FindAll<AchievementsListItem>();
        // "ZZZZZZZZZZ" is the title of the achievement stored under the id "Sleep".
        Assert.Equal(age, rows.Single(row => row.nameLabel.Text == "ZZZZZZZZZZ").daysAgoLabel.Text);
    }

    [Fact]
    public void What_the_stored_statistics_already_earn_pops_up_at_start()
    {
        // The store holds statistics but no achievements, so the unlock can only come from a check
        // made at start.
        var store = new MemoryStore { Values = { [Prefs.STATS] = """{"stats":{"6":90}}""" } };
        using var game = TestGame.Boot(new TestOptions { EarnsAchievements = true, Store = store });
        game.SettleDialogs();

        Assert.Contains("ZZZZZZZZZZ", game.Texts);
        // The unlock is also written back to the store, not just shown.
        Assert.Contains("\"Sleep\":", (string)store.Values[Prefs.ACHIEVEMENTS]);
    }

    // How each kind of statistic is named in the list, and where its name sorts it.
    [Fact]
    public void Each_kind_is_named_for_what_it_tracks_and_fish_sort_together()
    {
        using var culture = Cultures.Use("en-US");
        using var game = TestGame.Boot();
        const int Grouper = (int)Fish.Type.GROUPER;
        // Clears what booting may have counted, so the list holds just the values set below.
        Stat.clearValues();
        Stat.adjust(StatType.WINS, Difficulty.EASY, 1);
        Stat.adjust(StatType.USE_CHARACTER, (int)AvatarTypeId.MEI, 1);
        Stat.adjust(StatType.INJURY, Common.GetHashCode32("Jellyfish Sting"), 1);
        Stat.adjust(StatType.MINUTES_CRAFTING, 45);
        Stat.setValue(StatType.FISH_LARGEST_CAUGHT, 30, Grouper);
        Stat.adjust(StatType.FISH_CAUGHT_POLE, Grouper, 1);
        Stat.adjust(StatType.CREATE_ITEM, ItemType.fishItems[Grouper]!.itemId, 1);
        // Raw fish feeds "Total Fish Caught: 2", while the grouper item above feeds its own line
        // with 1.
        Stat.adjust(StatType.CREATE_ITEM, (int)ItemTypeId.RAW_FISH, 2);
        Stat.adjust(StatType.DECONSTRUCT_ITEM, ItemType.find("Fire Pit")!.itemId, 1);
        Stat.adjust(StatType.CONSUME_ITEM, ItemType.find("Berries")!.itemId, 3);

        game.Click("Achievements");
        game.SettleDialogs();
        game.Click("Statistics");

        // The order is not that of the visible text: the fish lines stand together under F,
        // between the fire pits and the hours. 45 minutes are 0.75 hours, shown as 0.8.
        string[] expected =
        [
            "Berries Consumed: 3", "Fire Pits Deconstructed: 1", "Total Fish Caught: 2", "Fish Caught: Grouper: 1",
            "Caught With Pole: Grouper: 1", "Largest Grouper: 30", "Hours Spent Crafting: 0.8",
            "Injuries: Jellyfish Sting: 1", "New Games Started With Mei: 1", "Won On Easy Difficulty: 1",
        ];
        var rows = Dialogs.instance.Node.FindAll<StatsListItem>();
        Assert.Equal(expected, rows.Select(row => $"{row.nameLabel.Text}: {row.valueLabel.Text}"));
    }

    /// <summary>
    /// Settles after the click, because the rows can be read only once the dialog has come up.
    /// </summary>
    private static void Open(TestGame game)
    {
        game.Click("Achievements");
        game.SettleDialogs();
    }

    /// <summary>
    /// The frames after the kill let the dialogs go before the caller clicks again.
    /// </summary>
    private static void CloseAll(TestGame game)
    {
        Dialogs.instance.killAllDialogs();
        game.Frames(2);
    }
}
