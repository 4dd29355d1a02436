/*
 * Plays short scripted scenes in a booted test game, then reads the static Stat and Achievements
 * tables to see that the right counter has moved and its neighbours have not. Some actions go
 * through taps, drags and clicks, others call the world or the player directly. What is read is
 * static state of the running game, so each test holds its own TestGame for its whole length.
 * Unlocked looks up one achievement by id, and WaitOutPopUps clears the screen where a later
 * gesture would otherwise land on a pop-up.
 */
namespace Tarnwright.Tests;

/// <summary>Each statistic rises with the play that causes it, so that the achievement on it can unlock.</summary>
public sealed class StatisticPlayTests
{
    /// <summary>
    /// Shared by the tests that need nothing more; the fishing pole test builds its own options
    /// because it also fixes the seed.
    /// </summary>
    private static readonly TestOptions Earning = new() { EarnsAchievements = true };

    /// <summary>
    /// The difficulty value is the index into this array, so the order must follow the Difficulty
    /// constants, easiest first.
    /// </summary>
    private static readonly string[] WinAchievements = ["WinGameEasy", "WinGameMedium", "WinGameHard", "WinGameBrutal"];

    [Theory]
    [InlineData(Difficulty.EASY)]
    [InlineData(Difficulty.MEDIUM)]
    [InlineData(Difficulty.HARD)]
    [InlineData(Difficulty.BRUTAL)]
    public void AWinCountsUnderItsOwnDifficultyAndUnlocksThatRescueAlone(int difficulty)
    {
        using var game = TestGame.OnMeadow(difficulty, Earning);

        game.World.winGame();
        game.Seconds(3);

        // All four levels are read, so a win filed under the wrong difficulty shows up as well as
        // a missing one. For difficulty 2 the expected row is 0, 0, 1, 0.
        int[] wins = [.. Enumerable.Range(0, 4).Select(level => Stat.getValue(StatType.WINS, level))];
        Assert.Equal(Enumerable.Range(0, 4).Select(level => level == difficulty ? 1 : 0), wins);
        // Assert.Single fails on none and on two or more, so this proves both that the right
        // achievement opened and that the other three stayed shut.
        Assert.Equal(WinAchievements[difficulty], Assert.Single(WinAchievements, Unlocked));
        // The count must have reached the stored text too. Its key joins 9 and the difficulty with
        // a bar, so a change to the key format fails here even when the count in memory is right.
        Assert.Contains($"\"9|{difficulty}\":1", (string)game.Store.Values[Prefs.STATS]);
    }

    [Fact]
    public void ANewGameCountsOnceAndUnderTheAvatarChosen()
    {
        // Boots without an island, because starting the game through the menus is itself what gets
        // counted.
        using var game = TestGame.Boot(Earning);
        game.Choose("New Game");
        game.Seconds(1);
        game.Choose("Mei", "Start Game", "No");
        game.FinishStarting();

        Assert.Equal(1, Stat.getValue(StatType.GAMES_STARTED));
        Assert.Equal(1, Stat.getValue(StatType.USE_CHARACTER, (int)AvatarTypeId.MEI));
        // A second avatar must stay at zero, which shows that the count is kept for each avatar
        // and not once for all.
        Assert.Equal(0, Stat.getValue(StatType.USE_CHARACTER, (int)AvatarTypeId.MAYA));
        Assert.True(Unlocked("4UseCharacter"));
        Assert.False(Unlocked("0UseCharacter"));
    }

    [Fact]
    public void DaysCraftingAndTakingApartAreCountedAsTheyHappen()
    {
        using var game = TestGame.OnMeadow(options: Earning);
        game.Give("Dry Grass", count: 2);
        game.Craft("Twine");
        // A single Twine accounts for all 6 minutes, so a change to its crafting time changes this
        // number.
        Assert.Equal(6, Stat.getValue(StatType.MINUTES_CRAFTING));
        Assert.Equal(1, Stat.getValue(StatType.CREATE_ITEM, ItemType.find("Twine")!.itemId));

        game.Give("Twine", count: 3);
        var pit = game.PutOnGround("Fire Pit", game.Player.lookTile);
        game.TapTile(pit.tile!);
        game.Click(game.World.createList.deconstructButton);
        // One deconstruction moves two counters, the one kept by item type and the overall total.
        Assert.Equal(1, Stat.getValue(StatType.DECONSTRUCT_ITEM, pit.type.itemId));
        Assert.Equal(1, Stat.getValue(StatType.DECONSTRUCTED_TOTAL));

        game.PassMinutes(2 * InGame.TIME_UNITS_PER_DAY);
        // The day the game starts on counts as the first, so two full days passed give 1 + 2 = 3.
        Assert.Equal(3, Stat.getValue(StatType.MOST_DAYS));
    }

    [Fact]
    public void FoodForTheDogAndFoodForThePlayerAreCountedApart()
    {
        using var game = TestGame.OnMeadow(options: Earning);
        game.PutDog(game.Offset(0, 1), Dog.Mode.FOLLOWING, nutrition: 50);
        var berries = ItemType.find("Berries")!.itemId;

        game.Drag(game.PutOnGround("Berries").Node, game.Find("Dog Panel"));
        // The pair is dog feedings, then berries eaten by the player. Only the drop target differs
        // between the two drags, so it alone decides which counter rises.
        Assert.Equal((1, 0), (Stat.getValue(StatType.DOG_FEEDINGS), Stat.getValue(StatType.CONSUME_ITEM, berries)));

        game.Player.adjustHunger(-50);
        game.Drag(game.PutOnGround("Berries").Node, game.World.ui.statusMeters.Node);
        Assert.Equal((1, 1), (Stat.getValue(StatType.DOG_FEEDINGS), Stat.getValue(StatType.CONSUME_ITEM, berries)));
        // Berries must leave this at zero, so that the later 1 can only come from the Energy Bar.
        Assert.Equal(0, Stat.getValue(StatType.ENERGIZED));

        game.Drag(game.PutOnGround("Energy Bar").Node, game.World.ui.statusMeters.Node);
        Assert.True(Unlocked("Energized"));

        // The pop-up covers the meters until it goes.
        WaitOutPopUps(game);
        game.Player.adjustHealth(-50);
        game.Drag(game.PutOnGround("Monardella").Node, game.World.ui.statusMeters.Node);
        // Still 1 from the Energy Bar: eating the flower has not counted as energizing.
        Assert.Equal(1, Stat.getValue(StatType.ENERGIZED));
        Assert.True(Unlocked("ConsumeFlower"));
    }

    [Theory]
    [InlineData("Net", StatType.FISH_CAUGHT_NET, "CatchFishWithNet")]
    [InlineData("Spear", StatType.FISH_CAUGHT_SPEAR, "CatchFishWithSpear")]
    public void ACatchFromTheShoreCountsItsToolAndItsSpeciesButNotThePolesTotal(
        string tool, StatType counted, string unlocked)
    {
        using var game = TestGame.OnMeadow(options: Earning);
        game.WalkTo(Tile.getAt(30, TestGame.BeachRow)!);
        // The school goes on the tile the player faces after the walk, so the walk has to come
        // first.
        game.PutOnGround("School of Fish", game.Player.lookTile);
        game.Give(tool);

        game.Craft("Raw Fish");

        // The recipe is called Raw Fish but yields an item of some real species, so the catch is
        // found by isFish and not by the name crafted.
        var fish = Assert.Single(game.Player.containerItems, item => item.type.isFish);
        Assert.Equal(1, Stat.getValue(StatType.CREATE_ITEM, fish.type.itemId));
        Assert.Equal(0, Stat.getValue(StatType.CREATE_ITEM, (int)ItemTypeId.RAW_FISH));
        var byTool = (Stat.getValue(StatType.FISH_CAUGHT_NET), Stat.getValue(StatType.FISH_CAUGHT_SPEAR));
        Assert.Equal(counted == StatType.FISH_CAUGHT_NET ? (1, 0) : (0, 1), byTool);
        // The id 1CatchFish is the one a pole catch unlocks in the last test. It is in the list to
        // show that a net or spear leaves it locked.
        Assert.Equal([unlocked], new[] { "CatchFishWithNet", "CatchFishWithSpear", "1CatchFish" }.Where(Unlocked));
    }

    [Fact]
    public void ATrapKillAndABowKillAreToldApart()
    {
        using var game = TestGame.OnMeadow(options: Earning);
        // Trap, berries and boar stand at 2, 1 and 0 along one column, and the boar is then left
        // to itself until no animal remains.
        game.PutOnGround("Boar Trap", game.Offset(6, 2));
        game.PutOnGround("Berries", game.Offset(6, 1));
        game.PutBoar(game.Offset(6, 0));
        game.Until(() => Animal.all.Count == 0);
        Assert.Equal((1, 1, 0), Kills());
        Assert.Equal(
            (true, true, false), (Unlocked("1KillBoars"), Unlocked("KillBoarWithTrap"), Unlocked("KillBoarWithBow")));

        WaitOutPopUps(game);
        game.Player.bowSkill = 100;
        game.Give("Bow");
        game.Give("Arrow");
        game.TapTile(game.PutBoar(game.Offset(-3, 0)).tile);
        game.Click("Bow Button");
        game.Until(() => Animal.all.Count == 0);
        // The total goes from 1 to 2 and the bow count from 0 to 1, while the trap count keeps its
        // 1 from the first boar.
        Assert.Equal((2, 1, 1), Kills());
        Assert.True(Unlocked("KillBoarWithBow"));

        // What the creature takes counts as a kill, and as neither a trap's nor a bow's.
        game.PutBoar(game.Offset(8, 0)).kill(isInTrap: false, isByCreature: true);
        Assert.Equal((3, 1, 1), Kills());

        // In order: all boars killed, those killed by trap, those killed by bow. The first need
        // not be the sum of the other two, as the final (3, 1, 1) shows.
        static (int, int, int) Kills() => (Stat.getValue(StatType.BOARS_KILLED),
            Stat.getValue(StatType.BOARS_KILLED_TRAP), Stat.getValue(StatType.BOARS_KILLED_BOW));
    }

    [Theory]
    [InlineData(Difficulty.EASY, 75)]
    [InlineData(Difficulty.MEDIUM, 74)]
    [InlineData(Difficulty.BRUTAL, 72)]
    public void ABiteHurtsMoreOnAHarderIslandAndIsCountedByItsName(int difficulty, int health)
    {
        using var game = TestGame.OnMeadow(difficulty, Earning);

        // The boar starts on the player's own tile, so it can bite within two frames without
        // having to walk up.
        game.PutBoar(game.Player.tile);
        game.Frames(2);

        Assert.Equal((health, "Injury! Boar Bite"), (game.Player.health, game.Notice));
        // The counter's parameter is a hash of the injury's name. The same number, 810324726, is
        // part of the achievement id and of the stored key, so the hash must be stable between
        // runs, and renaming the injury would break all three.
        Assert.Equal(1, Stat.getValue(StatType.INJURY, Common.GetHashCode32("Boar Bite")));
        Assert.True(Unlocked("810324726Injury"));
        Assert.Contains("\"4|810324726\":1", (string)game.Store.Values[Prefs.STATS]);
    }

    [Fact]
    public void ASleepCountsTheMinutesSleptEvenWhenItIsCutShort()
    {
        using var game = TestGame.OnMeadow(options: Earning);
        game.Player.health = 50;
        var bedtime = game.World.gameTime;

        game.Player.sleep(isInHut: false);
        game.Seconds(2);
        game.Click("Wake Up");
        // The clock is read only once the player is awake, so that it covers the whole sleep.
        game.Until(() => !game.Player.isSleeping);

        // Two of the five seconds are some 192 minutes, with healing at minutes 0, 60, 120 and 180.
        var slept = game.World.gameTime - bedtime;
        Assert.InRange(slept, 190, 200);
        Assert.Equal(slept, Stat.getValue(StatType.MINUTES_SLEPT));
        // Four healings of one point each take the starting 50 to 54.
        Assert.Equal(54, game.Player.health);
        Assert.True(Unlocked("Sleep"));
    }

    [Fact]
    public void AStormIsCountedWhenItIsOver()
    {
        using var game = TestGame.OnMeadow(options: Earning);
        var storm = game.World.storm;
        // The storm is due one minute from now, so passing two minutes is sure to go beyond its
        // start.
        storm.nextTime = game.World.gameTime + 1;
        game.PassMinutes(2);
        game.Until(() => storm.isFullRain);
        // Even at full rain the storm is not yet counted; the count comes only when the level is
        // back to zero.
        Assert.Equal(0, Stat.getValue(StatType.STORMS));

        game.PassMinutes(360);
        game.Until(() => storm.level == 0);
        Assert.Equal(1, Stat.getValue(StatType.STORMS));
    }

    // A catch with the pole counts under its own species, which each species' achievement reads.
    [Fact]
    public void EachCatchIsCountedUnderItsSpeciesAndUnlocksThatSpeciesAlone()
    {
        using var game = TestGame.OnMeadow(options: new TestOptions { EarnsAchievements = true, Seed = 4 });
        game.FaceSchoolOfFish();
        game.Give("Worm", count: 4);

        // On this island a species other than the grouper bites within a few casts.
        var caught = new List<Fish>();
        // Stops at the first fish that is not a grouper, or after four casts, which is as many as
        // there are worms. Four groupers would end the loop and then fail the Contains check
        // below.
        while (caught.Count < 4 && caught.All(fish => fish.type == Fish.Type.GROUPER))
        {
            game.StartFishing();
            game.ChooseBaits("Worm");
            game.Cast();
            caught.Add(game.WaitForHookedFish());
            game.ReelIn();
            game.Until(() => !Dialogs.instance.isShowingOrAboutTo, withinSeconds: 60);
            game.SettleDialogs();
        }

        // Every species is compared, zeros included. One grouper followed by one other fish must
        // give 1 for each of those two and 0 for the rest, so a catch filed under the wrong
        // species fails twice.
        var species = Enum.GetValues<Fish.Type>();
        Assert.Equal(
            species.Select(type => caught.Count(fish => fish.type == type)),
            species.Select(type => Stat.getValue(StatType.FISH_CAUGHT_POLE, (int)type)));
        // Any replaces Count here, because a single catch is enough to unlock a species.
        Assert.Equal(
            species.Select(type => caught.Any(fish => fish.type == type)),
            species.Select(type => Achievements.find($"{(int)type}PoleFishing")!.isUnlocked));
        Assert.Contains(caught, fish => fish.type != Fish.Type.GROUPER);
        Assert.True(Achievements.find("1CatchFish")!.isUnlocked);
    }

    /// <summary>
    /// Runs two frames before the first look, since a pop-up raised by the last action may not be
    /// known to Dialogs yet and Until would then return at once.
    /// </summary>
    private static void WaitOutPopUps(TestGame game)
    {
        game.Frames(2);
        game.Until(() => !Dialogs.instance.isShowingOrAboutTo, withinSeconds: 60);
        game.SettleDialogs();
    }

    /// <summary>
    /// An id for which find gives null throws here and does not read as locked, so a mistyped id
    /// cannot make an Assert.False pass.
    /// </summary>
    private static bool Unlocked(string id) => Achievements.find(id)!.isUnlocked;
}
