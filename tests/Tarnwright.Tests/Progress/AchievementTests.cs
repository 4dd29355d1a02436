/*
 * Tests the achievements from their table to the pop-ups, and the statistics that earn them. Most
 * tests boot a game with earning on, change a statistic or unlock an id directly, and then look at
 * the dialogs, the isMet and isUnlocked flags or the store. Achievements, statistics and dialogs
 * are reached through static members, so a test boots its game before it touches them. Restarting
 * the game or booting it from a prepared store shows what was saved and how it merges with the
 * server's data.
 */
namespace Tarnwright.Tests;

public sealed class AchievementTests
{
    /// <summary>
    /// Shared by the tests. One that needs its own store makes a copy using a with expression,
    /// which leaves this instance unchanged.
    /// </summary>
    private static readonly TestOptions Earning = new() { EarnsAchievements = true };

    [Fact]
    public void The_table_keeps_the_ids_that_players_have_stored()
    {
        using var game = TestGame.Boot(Earning);
        // Unlocks are stored under these ids, so a changed id would cut players off from what they
        // have earned. The injury ids contain a hash, which must therefore come out the same in
        // every run.
        string[] ids =
        [
            "0UseCharacter", "9UseCharacter", "14-1CreateItem", "119-1CreateItem", "Sleep", "500KillBoars",
            "20CatchFish", "-2117683534Injury", "810324726Injury", "Fence", "117DiscoverItem", "6PoleFishing",
            "WinGameBrutal", "KillBoarWithTrap", "CatchFishWithNet", "ConsumeFlower", "Energized",
        ];

        Assert.Equal(83, Achievements.all.Count);
        Assert.All(ids, id => Assert.NotNull(Achievements.find(id)));
        Assert.Equal("Sustain an Axe Wound injury.", Achievements.find("-1168731138Injury")!.message);
    }

    [Fact]
    public void Unlocks_pop_up_one_after_another_and_survive_a_crash()
    {
        using var game = TestGame.Boot(Earning);
        // 100 logs at once pass two marks, 10 and 100, which queues two pop-ups.
        Stat.adjust(StatType.CREATE_ITEM, ItemType.find("Log")!.itemId, 100);
        game.SettleDialogs();
        Assert.Contains("Handy With An Axe", game.Texts);

        // A click closes the first pop-up and makes room for the second, which then goes by itself
        // within the 11 seconds.
        game.Click(Vector2.One);
        game.SettleDialogs();
        Assert.Contains("Choppy McChopperson", game.Texts);
        game.Seconds(11);
        Assert.False(Dialogs.instance.isShowing);

        game.Clock.Advance(TimeSpan.FromHours(36));
        // After a crash only what was already saved is left, so the unlocks must have been stored
        // when they happened.
        game.Restart(asAfterCrash: true);
        game.Click("Achievements");
        game.SettleDialogs();
        Assert.Contains("Unlocked Yesterday", game.Texts);
        Assert.Contains("Who Needs Shade Anyway?", game.Texts);
        // At 100 logs the row for 1,000 is still waiting for its turn.
        Assert.DoesNotContain("Treebeard's Nightmare", game.Texts);
        Assert.DoesNotContain("Is it Friday?", game.Texts);

        game.Click("Statistics");
        // A row's value label follows its name label in the texts, so the element after the name
        // is the value.
        Assert.Equal("100", game.Texts.SkipWhile(text => text != "Logs Created").ElementAt(1));
        // A statistic that has no value gets no row.
        Assert.DoesNotContain("Total Fish Caught", game.Texts);
    }

    [Fact]
    public void A_pop_up_never_closes_the_dialog_over_it_and_a_kill_clears_its_flag()
    {
        using var game = TestGame.Boot(Earning);
        Achievements.unlockAchievement("Sleep", isSingle: true);
        game.SettleDialogs();
        GenericDialog.showDialog("Stay");
        // Longer than a pop-up stays up, so its own closing falls due while the other dialog lies
        // over it.
        game.Seconds(12);
        Assert.IsType<GenericDialog>(Dialogs.instance.currentDialog);

        Dialogs.instance.killAllDialogs();
        // The flag is static and would outlive the killed dialog if the kill did not reset it.
        Assert.False(AchievementUnlockedDialog.isShowing);
    }

    [Fact]
    public void Facing_a_landmark_and_building_beside_a_fence_are_noticed()
    {
        using var game = TestGame.Boot(Earning);
        game.StartNewGame();
        var fence = game.PutOnGround("Fence", Tile.getAt(30, 12));
        // A single fence is not enough; the second one on an adjacent tile meets the condition.
        Assert.False(Achievements.find("Fence")!.isMet);
        game.PutOnGround("Fence", fence.tile!.allAdjacentTiles()[0]);
        Assert.True(Achievements.find("Fence")!.isMet);

        game.WalkTo(game.PutOnGround("Lemon Tree", game.Player.tile.allAdjacentTiles().First(IsFreeAndUnseen)).tile!);
        Assert.True(Achievements.find("51DiscoverItem")!.isUnlocked);

        // Leaves out the tile the player already faces, so that the discovery has to come from the
        // walk.
        bool IsFreeAndUnseen(Tile tile) => tile.isEmptyAndDry && tile != game.Player.lookTile;
    }

    /// <summary>
    /// The first two cases have the wrong neighbour at the right distance, the third the right
    /// neighbour one ring too far out. Only the last has both right.
    /// </summary>
    [Theory]
    [InlineData("Palm Tree", 1, false)]
    [InlineData("Closed Gate", 1, false)]
    [InlineData("Fence", 2, false)]
    [InlineData("Fence", 1, true)]
    public void Only_another_fence_right_beside_a_fence_makes_two_adjoining(string neighbour, int steps, bool isMet)
    {
        using var game = TestGame.OnMeadow();
        var fence = game.PutOnGround("Fence", game.Offset(4, 0));
        game.PutOnGround(neighbour, fence.tile!.surroundingTiles(steps)[0]);

        Assert.Equal(isMet, Achievements.find("Fence")!.isMet);
    }

    [Fact]
    public void The_servers_unlocks_are_taken_over_in_silence_and_local_times_are_kept()
    {
        using var game = TestGame.Boot(Earning);
        // Returns the time of the unlock, which is compared after the restart.
        var localTime = Achievements.unlockAchievement("Sleep", isSingle: true);
        // Removes the local unlock's own pop-up, so that the check below sees only what the
        // server's data would raise.
        Dialogs.instance.killAllDialogs();

        // "Sleep" is known on both sides and keeps its local time despite the server's 5. "Fence"
        // is new and comes over, and "Retired" is kept although the id has no row in the table.
        Achievements.setAchievedFromStartupData(
            new JSON("""{"player":{"achievements":{"Sleep":5,"Fence":1780000001,"Retired":7}}}"""));
        Assert.False(Dialogs.instance.isShowingOrAboutTo);

        // Loads everything again, so the comparison covers what was stored and not just what was
        // in memory.
        game.Restart();
        Assert.Equal(new() { ["Sleep"] = localTime, ["Fence"] = 1780000001, ["Retired"] = 7 }, Achievements.achieved);
    }

    [Fact]
    public void Statistics_are_listed_by_name_in_their_own_units()
    {
        using var culture = Cultures.Use("en-US");
        using var game = TestGame.Boot();
        const int Grouper = (int)Fish.Type.GROUPER;
        Stat.clearValues();
        Stat.adjust(StatType.WINS, Difficulty.HARD, 1);
        // Kept in minutes but listed in hours: 90 / 60 = 1.5.
        Stat.adjust(StatType.MINUTES_SLEPT, 90);
        Stat.adjust(StatType.INJURY, Common.GetHashCode32("Burn"), 2);
        Stat.setValue(StatType.FISH_LARGEST_CAUGHT, 40, Grouper);
        // A smaller catch after a larger one must leave the record at 40.
        Stat.setValue(StatType.FISH_LARGEST_CAUGHT, 25, Grouper);
        Stat.adjust(StatType.BOARS_KILLED, 1234);
        // Has no line in the expected list: an unknown kind is left out.
        Stat.adjust(StatType.UNKNOWN, 1);

        game.Click("Achievements");
        game.SettleDialogs();
        game.Click("Statistics");

        string[] expected =
        [
            "Boars Killed: 1,234", "Largest Grouper: 40", "Hours Spent Sleeping: 1.5", "Injuries: Burn: 2",
            "Won On Hard Difficulty: 1",
        ];
        var rows = Dialogs.instance.Node.FindAll<StatsListItem>();
        Assert.Equal(expected, rows.Select(row => $"{row.nameLabel.Text}: {row.valueLabel.Text}"));
    }

    /// <summary>
    /// Key 10 is the boars killed, and the server says 3. Unreadable text loads as 0 and merges to
    /// 3, a stored 5 stays 5, and a stored 1 rises to 3. In the second case the bad keys are
    /// dropped without losing the good one beside them.
    /// </summary>
    [Theory]
    [InlineData("not json", 0, 3)]
    [InlineData("""{"stats":{"10":5,"9|x":1,"abc":2,"99":4}}""", 5, 5)]
    [InlineData("""{"stats":{"10":1}}""", 1, 3)]
    public void Stored_and_server_values_merge_by_maximum_without_bad_keys(string stored, int loaded, int merged)
    {
        // The broken achievements must not stop the game from booting or the statistics from
        // loading.
        var store = new MemoryStore { Values = { ["stats"] = stored, ["achievements"] = "{broken" } };
        using var game = TestGame.Boot(Earning with { Store = store });
        Assert.Equal(loaded, Stat.getValue(StatType.BOARS_KILLED));

        Stat.setStatsFromStartupData(new JSON("""{"player":{"stats":{"10":3,"4|-2117683534":2}}}"""));
        // The merged values are expected in the store once these frames have run.
        game.Frames();

        Assert.Equal(merged, Stat.getValue(StatType.BOARS_KILLED));
        // A statistic kept per subject has a key of two parts, the kind and the subject, joined by
        // a bar.
        Assert.Contains("\"4|-2117683534\":2", (string)store.Values["stats"]);
    }

    // What each kind of achievement tells the player to do.
    [Fact]
    public void Each_row_says_what_it_asks_for()
    {
        using var culture = Cultures.Use("en-US");
        using var game = TestGame.Boot();
        (string Title, string Message)[] rows =
        [
            ("Smells Amazing!", "Create an Axe."),
            ("Firestarter", "Create a Small Fire."),
            ("Choppy McChopperson", "Create 100 Logs"),
            ("Treebeard's Nightmare", "Create 1,000 Logs"),
            ("Thank You For This Gift", "Kill a boar."),
            ("A Healthy Feast", "Kill 10 boars."),
            ("It's A Keeper", "Catch a fish."),
            ("Catch Of The Day", "Catch 20 fish."),
            ("Sizzle!", "Sustain a Burn injury."),
            ("Watch Your Back", "Discover a Hatched Pod."),
            ("Stick Together", "Catch a Grouper with a fishing pole."),
            ("New Discoveries", "Win a game on Medium difficulty."),
        ];

        // The actual side is built from the same titles, so a failure points to the row whose
        // message differs.
        Assert.Equal(rows, rows.Select(row => (row.Title, Achievements.all.Single(a => a.name == row.Title).message)));
    }
}
