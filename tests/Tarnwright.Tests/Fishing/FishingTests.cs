/*
 * Plays the fishing mode from cast to catch and checks what it does to items, statistics, saved
 * tables, the school and the scene. The constructor gives each test a new meadow, a school in
 * front of the player and three worms, and the worm counts below are measured from those three.
 * CastWith opens fishing, fills the slots and casts; a test then waits for a nibble or a hooked
 * fish and reels in. Leaving has to undo all of it, which the later tests check.
 */
namespace Tarnwright.Tests;

public sealed class FishingTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();
    private readonly Item _school;

    public FishingTests()
    {
        _school = _game.FaceSchoolOfFish();
        _game.Give("Worm", count: 3);
    }

    private FishingMode Fishing => _game.Fishing;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACatchBecomesAnItemAndIsCountedAndRemembered()
    {
        var uses = _school.uses;
        CastWith("Worm", "Worm");
        var fish = _game.WaitForHookedFish();
        // Both worms are gone as soon as the fish is hooked, before it is landed: 3 - 2 = 1.
        Assert.Equal(1, _game.CountOf("Worm"));

        _game.ReelIn();

        var caught = Assert.Single(_game.Player.containerItems, item => item.type.isFish);
        // The item keeps the weight of the fish as text in its modifier value.
        Assert.Equal((fish.itemType, $"{fish.weight}"), (caught.type, caught.modifierValue));
        Assert.Contains($"{fish.weight} oz {Fish.itemTypeNames[(int)fish.type]}", _game.Texts);
        Assert.Equal(uses - 1, _school.uses);
        Assert.Equal(1, Stat.getValue(StatType.FISH_CAUGHT_POLE, (int)fish.type));
        Assert.Equal(1, Stat.getValue(StatType.CREATE_ITEM, (int)ItemTypeId.RAW_FISH));
        Assert.Equal(fish.weight, Stat.getValue(StatType.FISH_LARGEST_CAUGHT, (int)fish.type));
        // The list is compared in order and in full, so a repeated splash would fail as well.
        Assert.Equal(
            ["Fishing Cast", "Fishing Bobber Land Splash", "Fishing Bobber Pull Splash"],
            _game.Sounds.Played.Where(key => key.StartsWith("Fishing", StringComparison.Ordinal)));

        var (species, likes) = ((int)fish.type, JSON.createJsonString(FishDefinition.getAllDataToSave()));
        _game.QuitAndResume();
        Assert.Equal(likes, JSON.createJsonString(FishDefinition.getAllDataToSave()));
        _game.World.ui.miniMapClicked();
        _game.SettleDialogs();
        _game.Click("Fish Catches");
        _game.SettleDialogs();
        // One fish caught on two worms counts twice for the worm, once for each slot. The other
        // six species stay at 0.
        Assert.Equal(Enumerable.Range(0, 7).Select(i => i == species ? "2" : "0"), CountsShown());
        _game.Click("Baits/Feather");
        Assert.All(CountsShown(), count => Assert.Equal("0", count));
    }

    /// <summary>
    /// A hooked fish stays on for 5 seconds less 0.05 for each ounce, so one of 20 ounces holds for
    /// 4. The cases stop just before and just after that moment.
    /// </summary>
    [Theory]
    [InlineData(-0.15f, true)]
    [InlineData(0.02f, false)]
    public void AHookedFishCanBeCaughtOnlyWithinItsWindow(float lateness, bool isCaught)
    {
        CastWith("Worm");
        var fish = _game.WaitForHookedFish();
        _game.Seconds(5 - 0.05f * fish.weight + lateness);
        Assert.Equal(isCaught, fish.isHooked);

        _game.ReelIn();

        Assert.Equal(isCaught, _game.Player.containerItems.Exists(item => item.type.isFish));
        // The bait is spent whether or not the fish is landed, and with a bare hook there is
        // nothing to cast.
        Assert.Equal(2, _game.CountOf("Worm"));
        Assert.False(_game.World.fishingModeUI.castButton.Active);
    }

    [Fact]
    public void TheSchoolClearsAwayWhileACatchIsOnShowAndComesBackWithTheNextCast()
    {
        CastWith("Worm", "Worm");
        var school = _game.Find("Below").Get<Group>();
        _game.WaitForHookedFish();
        Assert.Equal(1, school.Alpha);

        _game.ReelIn();
        _game.Seconds(0.5f);
        Assert.Equal(0, school.Alpha);
        // The fish are still there; only the group that draws them has faded out.
        Assert.NotEmpty(Fishing.allFish);

        // Time alone must not bring the school back, only the next cast.
        _game.Seconds(5);
        Assert.Equal(0, school.Alpha);
        // Both worms were eaten, so the last one has to be chosen before casting.
        _game.Click("Choose Bait");
        _game.SettleDialogs();
        _game.ChooseBaits("Worm");
        _game.Cast();
        Assert.Equal(1, school.Alpha);
    }

    [Fact]
    public void PullingAtANibbleLosesTheFishButKeepsTheBait()
    {
        CastWith("Worm");
        // A fish counts as biting from its first nibble, before it is hooked, so this stops early
        // enough to pull too soon.
        _game.Until(() => Fishing.bitingFish is not null, withinSeconds: 300);
        var fish = Fishing.bitingFish!;

        _game.ReelIn();

        Assert.Equal(Fish.Mode.SWIMMING, fish.mode);
        Assert.Equal(3, _game.CountOf("Worm"));
        // The worm is still on the hook, so this casts without a new choice.
        _game.Cast();
    }

    [Fact]
    public void NothingButTheWaterTellsAnEmptyHookFromANibbleOrABite()
    {
        CastWith("Worm");
        // The tuple compares by value, so any change in the words, the gesture or the scene's
        // nodes shows up in the comparisons below.
        var waiting = HintShown();
        Assert.Contains(Localize.text("fishing_reel_hint"), waiting.Texts);

        _game.Until(() => Fishing.bitingFish is not null, withinSeconds: 300);
        Assert.Equal(waiting, HintShown());
        _game.WaitForHookedFish();
        Assert.Equal(waiting, HintShown());

        _game.ReelIn();
        Assert.DoesNotContain(Localize.text("fishing_reel_hint"), _game.Texts);
    }

    [Fact]
    public void AFishStruckInTheInstantItBitesStillCostsTheBaitAndCountsForIt()
    {
        CastWith("Worm");
        // The press is made in advance, so that the pull later takes a single move.
        _game.Press(Display.Size * 0.6f);
        _game.Until(() => Fishing.bitingFish is not null, withinSeconds: 300);
        var fish = Fishing.bitingFish!;

        // Putting the fish right at the hook makes its bite fall together with the start of the
        // pull. Two inches down is enough to begin reeling.
        fish.Node.WorldPosition = Fishing.hook.WorldPosition;
        _game.MoveTo(Display.Size * 0.6f - new Vector2(0, 2 * Display.DotsPerInch));
        _game.Until(() => !Fishing.isReeling);

        Assert.Equal(2, _game.CountOf("Worm"));
        Assert.Equal(1, FishingMode.getCatchCount(ItemType.find("Worm")!, fish.type));
    }

    [Fact]
    public void AFishThatTakesTheBareHookAfterAnEscapeCountsForNoBait()
    {
        // Only fish that were there at the cast still bite, so they must be keen.
        foreach (var definition in FishDefinition.all.Values)
            Array.Fill(definition.baits, ItemType.find("Worm"));
        CastWith("Worm", "Worm");
        _game.WaitForHookedFish();
        // Waiting past the window lets the first fish escape with both worms, so the next one
        // takes a bare hook.
        _game.Until(() => Fishing.bitingFish is null);
        _game.WaitForHookedFish();
        _game.ReelIn();

        Assert.NotNull(Fishing.caughtFish);
        // With no bait on the hook there is none to credit, though the fish itself is caught.
        Assert.Empty(FishingMode.allCatches);
    }

    [Fact]
    public void TheRodMustBePulledAnInchAndAHalfAndThePlayerStaysPut()
    {
        var tile = _game.Player.tile;
        CastWith("Worm");
        _game.PullRod(inches: -1);
        Assert.Equal(13, Fishing.fishingPole.Rotation.X);
        // Pulls add up: 1.92 inches leave the line waiting, and a further 0.03 sets off the
        // reeling.
        _game.PullRod(inches: 1.92f);
        Assert.True(Fishing.isWaitingForFish);
        _game.PullRod(inches: 0.03f);
        Assert.True(Fishing.isReeling);

        // A click on the scene must not send the player walking; two seconds would be enough to
        // see it.
        _game.Click(Display.Size / 3);
        _game.Seconds(2);
        Assert.Equal(tile, _game.Player.tile);
    }

    // One draw sizes a fish: a quarter of the scale weighs 4 ounces, a scale of 2 weighs 32, and between them in step.
    [Fact]
    public void AFishWeighsAsItsSizeSays()
    {
        _game.StartFishing();
        // Assert.All passes on an empty list, so some fish must have appeared first.
        _game.Until(() => Fishing.allFish.Count >= 5);

        // Halfway, a scale of 1.125 gives 4 + 28 * 0.875 / 1.75 = 18 ounces. Halves round to the
        // even number.
        Assert.All(Fishing.allFish, fish => Assert.Equal(
            (int)Math.Round(4 + 28 * (fish.Node.Scale.X - 0.25f) / 1.75f, MidpointRounding.ToEven), fish.weight));
    }

    [Fact]
    public void AUsedUpSchoolLeavesTheWaterEmpty()
    {
        _school.uses = 1;
        CastWith("Worm");
        _game.WaitForHookedFish();
        _game.ReelIn();
        // The school is gone at once, but the notice waits until the remaining fish have left the
        // water.
        Assert.Null(Fishing.schoolOfFish);
        Assert.DoesNotContain(Localize.text("fishing_school_gone"), _game.Texts);

        _game.Until(() => _game.World.fishingModeUI.schoolGoneLabel.Active, withinSeconds: 70);
        Assert.Empty(Fishing.allFish);
        _game.Click("Stop Fishing");
        // With no school left to face, the island offers no fishing.
        Assert.False(_game.World.ui.fishingButton.Active);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void TheCatchThatUsesUpTheSchoolTakesAwayTheMarkOnIt(int uses, bool isMarked)
    {
        _school.uses = uses;
        var marker = _game.World.destinationSprite.Node;
        Assert.True(marker.Active);

        CastWith("Worm");
        _game.WaitForHookedFish();
        _game.ReelIn();

        // A catch takes one use: from 2 the school and its mark remain, from 1 both go.
        Assert.Equal(isMarked, marker.Active);
    }

    [Theory]
    [InlineData("casting")]
    [InlineData("waiting")]
    [InlineData("reeling")]
    public void LeavingAtAnyPointReturnsToTheIslandWithNothingLeftRunning(string moment)
    {
        _game.StartFishing();
        _game.ChooseBaits("Worm");
        // The button is clicked directly so that the test sets the time itself: 1.2 seconds is
        // still mid-cast, and 4.2 is when the line lies waiting.
        _game.Click(FishingBaitDialog.instance!.castButton);
        _game.Seconds(moment == "casting" ? 1.2f : 4.2f);
        if (moment == "reeling")
            _game.PullRod();
        var scene = Fishing.Node;

        _game.Click("Stop Fishing");
        // Counted after leaving, so a bobber sound in the next five seconds would come from
        // something still running.
        var sounds = _game.Sounds.Played.Count(key => key.Contains("Bobber", StringComparison.Ordinal));
        _game.Seconds(5);

        Assert.True(scene.IsDestroyed && _game.World.worldContents.Active && _game.World.ui.Node.IsActiveInScene);
        Assert.Equal(sounds, _game.Sounds.Played.Count(key => key.Contains("Bobber", StringComparison.Ordinal)));
        // No fish took the bait, so the worm on the hook comes back to the player.
        Assert.Equal(3, _game.CountOf("Worm"));
        Assert.DoesNotContain(Item.allItems, item => item.isButton);
        // A full cast from the start shows that nothing left behind gets in the way.
        CastWith("Worm");
    }

    [Fact]
    public void LeavingTheGameTakesTheSceneAndTheTablesWithIt()
    {
        CastWith("Worm");
        _game.WaitForHookedFish();
        _game.ReelIn();
        // The node is kept here because the fishing mode cannot be asked for it once the game is
        // left.
        var scene = Fishing.Node;

        _game.LeaveGame();
        _game.StartNewGame();

        Assert.True(scene.IsDestroyed && _game.World.ui.Node.IsActiveInScene);
        // The catches are held statically, so they would carry over into the new game if leaving
        // did not clear them.
        Assert.Empty(FishingMode.allCatches);
    }

    [Fact]
    public void TouchingTheSchoolStartsFishingUnlessThereIsAChoiceOfTools()
    {
        _game.TapTile(_school.tile!);
        _game.SettleDialogs();
        CloseBaitDialogAndLeave();

        // A spear gives a second way to fish, so the touch must offer a choice and not start
        // fishing by itself.
        _game.Give("Spear");
        _game.TapTile(_school.tile!);
        Assert.Null(_game.World.fishingMode);
        // The list of choices is put away and the world shown again before the pole is picked by
        // name.
        _game.World.createList.hideQuietly();
        _game.World.show();
        _game.Craft("Use Fishing Pole");
        _game.SettleDialogs();
        Assert.False(_game.World.worldContents.Active);
        CloseBaitDialogAndLeave();
        // Using the pole goes through crafting but must not use it up.
        Assert.Equal(1, _game.CountOf("Fishing Pole"));
    }

    [Fact]
    public void AWadingPlayerFishesFromAFreeTileOfTheBeach()
    {
        // The school from the constructor is replaced by one two rows off the beach. The player
        // wades in the row between, and the boulder blocks the beach tile straight behind, so
        // another has to be found.
        _school.free();
        _game.PutOnGround("School of Fish", Tile.getAt(30, TestGame.BeachRow - 2));
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow - 1)!);
        _game.PutOnGround("Boulder", Tile.getAt(30, TestGame.BeachRow));
        _game.Seconds(2);

        _game.StartFishing();

        Assert.True(_game.Player.tile is { isDry: true, hasObstacle: false });
    }

    [Theory]
    [InlineData(16, FishingMode.WaterQuality.GOOD)]
    [InlineData(12, FishingMode.WaterQuality.CRAPPY)]
    public void TheWaterIsChosenOnceByTheFrameRate(int framesPerSecond, FishingMode.WaterQuality quality)
    {
        _game.StartFishing();
        // Both cases run for four seconds, as 64 or 48 frames. The dividing rate lies between 12
        // and 16 frames a second.
        _game.Frames(4 * framesPerSecond, 1f / framesPerSecond);
        Assert.Equal((int)quality, Preferences.GetInt("water_quality", -1));
        CloseBaitDialogAndLeave();

        // The second visit runs at the same rate in both cases, so measuring again would give them
        // the same water. Only the stored choice keeps them apart.
        _game.StartFishing();
        _game.Seconds(4);

        Assert.Equal(quality == FishingMode.WaterQuality.GOOD, Fishing.water.Active);
        Assert.NotEqual(Fishing.water.Active, Fishing.crappyWater.Active);
    }

    /// <summary>
    /// One count for each fish icon, in the order the dialog holds them, for the bait selected at
    /// that moment.
    /// </summary>
    private static IEnumerable<string> CountsShown() =>
        FishCatchesDialog.instance!.fishParent.FindAll<Item>().Select(icon => icon.countLabel.Text);

    /// <summary>The words on the screen, how strongly the hint's gesture shows, and what hangs over the water.</summary>
    private (string Texts, float GestureAlpha, string Scene) HintShown() =>
        (string.Join("|", _game.Texts),
            _game.Find("Reel Instructions/Gesture").Get<Group>().Alpha,
            // The fish come and go as they swim; what shows above the water must not change.
            string.Join("|", Fishing.Node.SelfAndDescendants(activeOnly: true)
                .Select(node => node.Path).Where(path => !path.Contains("/Fish/", StringComparison.Ordinal))
                .Distinct().Order(StringComparer.Ordinal)));

    /// <summary>
    /// The player must already own the baits and face a school. The order is fixed, as the slots
    /// exist only once the dialog is open.
    /// </summary>
    private void CastWith(params string[] baits)
    {
        _game.StartFishing();
        _game.ChooseBaits(baits);
        _game.Cast();
    }

    /// <summary>
    /// The dialog hides the scene's controls, so it must be closed and settled before "Stop
    /// Fishing" can be clicked.
    /// </summary>
    private void CloseBaitDialogAndLeave()
    {
        _game.Click("Fishing Bait/Panel/Close Button");
        _game.SettleDialogs();
        _game.Click("Stop Fishing");
        _game.Seconds(1);
    }
}
