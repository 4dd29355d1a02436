/*
 * Measures crafts on two clocks: Time.Elapsed for the seconds the meter runs, and the world's
 * gameTime for the minutes that pass in the game. The ordinary pace is four minutes a second. A
 * test sets the avatar, lays out ingredients and calls StartCraft, which returns while the meter
 * is still running; it then advances the game by seconds, by frames or until the meter is idle.
 * The avatar must be chosen before the craft starts, because its craftSpeed changes the minutes
 * needed.
 */
namespace Tarnwright.Tests;

/// <summary>How long a craft takes, when it may be cancelled, and what follows its end.</summary>
public sealed class CraftingMeterRuleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    /// <summary>
    /// Looked up through the world at each use, so it can still be used after QuitAndResume.
    /// </summary>
    private CreateMeter Meter => _game.World.createMeter;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Sharp Stone", 100, false)]
    [InlineData("Rope", 100, true)]
    [InlineData("Fire Pit", 100, true)]
    [InlineData("Hammer", 100, true)]
    [InlineData("Hammer", 125, false)]
    public void OnlyACraftOfTenMinutesOrMoreCanBeCancelled(string product, int craftSpeed, bool cancellable)
    {
        // 10 minutes is the shortest with the button; a quick crafter makes a hammer's 12 in 9, a sharp stone takes 2.
        Player.avatarType = AvatarType.allSorted.First(avatar => avatar.craftSpeed == craftSpeed);
        // One pile serves every row: two stones for a sharp stone, three for a fire pit, three
        // twines for a rope. The hammer's 12 minutes at speed 125 become 12 × 0.75 = 9, just under
        // the limit.
        Lay("Stone", "Stone", "Stone", "Stick", "Twine", "Twine", "Twine");

        _game.StartCraft(product);

        Assert.True(Meter.isBusy);
        Assert.Equal(cancellable, Meter.cancelButton.Active);
        _game.FinishCrafting();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheRescueTakesItsOwnMinutesAtTheOrdinaryPaceWithNoWayBack(bool hasTiki)
    {
        // A quick crafter and a Time Tiki hurry every other craft, but not this one.
        Player.avatarType = AvatarType.allSorted.First(avatar => avatar.craftSpeed == 125);
        if (hasTiki)
            _game.PutOnGround("Time Tiki", Tile.getAt(25, 25));
        _game.PutOnGround("Tuned Antenna", Player.lookTile);
        Lay("Space Phone", "Twine");
        var start = _game.World.gameTime;

        _game.StartCraft("Phone Home");
        var began = Time.Elapsed;
        Assert.True(Meter.isBusy);
        Assert.False(Meter.cancelButton.Active);
        _game.Until(() => !Meter.isBusy);

        // 30 minutes at four a second take 7.5 s. Hurried by the avatar they would be 30 × 0.75 =
        // 22.5 minutes, and at the tiki's 80 a second even the full 30 would take only 0.375 s.
        Assert.Equal(7.5f, Time.Elapsed - began, tolerance: 0.1);
        Assert.Equal(30, _game.World.gameTime - start);
        // The world records the current day as the day of rescue once the craft is done.
        Assert.Equal(_game.World.day, _game.World.rescuedDay);
    }

    [Fact]
    public void ATimeTikiRunsALongCraftAtEightyMinutesASecond()
    {
        // A slow crafter needs 46 minutes for a net: 0.575 s with the tiki, more than the shortest meter.
        Player.avatarType = AvatarType.allSorted.First(avatar => avatar.craftSpeed == 85);
        _game.PutOnGround("Time Tiki", Tile.getAt(25, 25));
        _game.Give("Twine", count: 5);
        Lay("Stone", "Stone");
        var start = _game.World.gameTime;

        _game.StartCraft("Net");
        var began = Time.Elapsed;
        _game.Until(() => !Meter.isBusy);

        // Speed 85 adds 15 percent to the net's 40 minutes: 40 × 1.15 = 46, and 46 / 80 = 0.575 s.
        Assert.Equal(0.575f, Time.Elapsed - began, tolerance: 0.05);
        Assert.InRange(_game.World.gameTime - start, 46, 47);
        Assert.Equal(1, _game.CountOf("Net"));
    }

    [Fact]
    public void ATikiThatAppearsMidCraftEndsTheMeterAndTheRestOfTheMinutesStillPass()
    {
        Lay("Stick", "Sharp Stone", "Twine");
        var start = _game.World.gameTime;
        _game.StartCraft("Axe");
        // Four of the axe's 15 minutes have passed by now.
        _game.Seconds(1);

        _game.PutOnGround("Time Tiki", Tile.getAt(25, 25));
        // The second already spent exceeds the half second an axe takes with a tiki, so a few
        // frames are enough to end the meter. The remaining 11 minutes must be added to the clock
        // at that point.
        _game.Frames(3);

        Assert.False(Meter.isBusy);
        Assert.Equal((15, 1), (_game.World.gameTime - start, _game.CountOf("Axe")));
        Assert.Contains("Create Item Term", _game.Sounds.Played);
    }

    [Fact]
    public void ACraftHoldsStillWhileTheWindowIsAway()
    {
        Lay("Stick", "Sharp Stone", "Twine");
        var start = _game.World.gameTime;
        _game.StartCraft("Axe");
        _game.Seconds(1);

        _game.Runtime.SetFocus(false);
        var held = _game.World.gameTime;
        // Five seconds is longer than the axe's whole 3.75 s, so a meter that ran on would have
        // finished.
        _game.Seconds(5);
        Assert.Equal((true, held), (Meter.isBusy, _game.World.gameTime));
        // The focus has to return before FinishCrafting, since the craft does not advance without
        // it.
        _game.Runtime.SetFocus(true);
        _game.FinishCrafting();

        Assert.Equal((15, 1), (_game.World.gameTime - start, _game.CountOf("Axe")));
    }

    [Theory]
    [InlineData("Rope", 10, new[] { "Twine", "Twine", "Twine" })]
    [InlineData("Net", 40, new[] { "Twine", "Twine", "Twine", "Twine", "Twine", "Stone", "Stone" })]
    public void ACancelledCraftKeepsItsIngredientsAndCountsOnlyTheMinutesThatRan(
        string product, int minutes, string[] ingredients)
    {
        Lay(ingredients);
        var start = _game.World.gameTime;

        _game.StartCraft(product);
        _game.Seconds(1);
        _game.Click("Cancel");
        // The click only asks for the cancel; the checks wait until the meter has ended.
        _game.Until(() => !Meter.isBusy);

        // A second at four minutes a second, of the whole craft's minutes.
        var passed = _game.World.gameTime - start;
        Assert.InRange(passed, 4, 5);
        // The statistic grows by the minutes that ran, not by the recipe's full 10 or 40.
        Assert.Equal(passed, Stat.getValue(StatType.MINUTES_CRAFTING));
        Assert.Equal(0, _game.CountOf(product));
        // CountBy turns the names into totals, for the net five twines and two stones, and each
        // total must still be there.
        Assert.All(ingredients.CountBy(name => name), kept => Assert.Equal(kept.Value, _game.CountOf(kept.Key)));
        Assert.Equal("Cancelled", _game.Notice);
        Assert.Equal(InGame.NORMAL_TIME_THROTTLE, _game.World.timeThrottle);
        Assert.Contains("Create Item Silent Term", _game.Sounds.Played);

        // The same ingredients are used again without laying out more, which works only if the
        // cancel kept them. The full craft then adds its own minutes to those of the cancelled
        // one.
        _game.StartCraft(product);
        _game.FinishCrafting();
        Assert.Equal(passed + minutes, Stat.getValue(StatType.MINUTES_CRAFTING));
    }

    [Theory]
    [InlineData(new[] { "Dry Grass", "Dry Grass", "Palm Frond", "Knife" }, "Twine", null)]
    [InlineData(new[] { "Grouper", "Leervis", "Knife" }, "Raw Fish Fillet", "Raw Fish Fillet")]
    [InlineData(new[] { "Stone", "Stone", "Stone", "Stone", "Stone", "Stone" }, "Fire Pit", null)]
    public void AnotherIsOfferedOnlyBySameRecipeAnyFishForAFilletAndNeverABuilding(
        string[] ground, string product, string? offered)
    {
        // The first row leaves a palm frond and a knife once the grass is used, and these bring no
        // offer. In the second, a fish of another species is enough. In the third, six stones
        // would do for two pits, yet none is offered.
        Lay(ground);

        _game.StartCraft(product);
        _game.FinishCrafting();

        // Stays null when no such question is on screen, which is what the rows without an offer
        // expect.
        var question = _game.Texts.FirstOrDefault(text => text.StartsWith("Would you", StringComparison.Ordinal));
        Assert.Equal(offered == null ? null : $"Would you like to create another {offered}?", question);
    }

    [Theory]
    [InlineData("24", 5)]
    [InlineData("0", 1)]
    public void AFishsFilletsRoundHalvesUpAndAWeightOfNothingCountsAsUnknown(string ounces, int fillets)
    {
        // 24 ounces give 4.5 fillets, which round up; a weight of 0 is no weight, and gives the usual one.
        Item.create(ItemType.find("Grouper")!, Player.tile, ounces);
        _game.Give("Knife");

        _game.Craft("Raw Fish Fillet");

        // 4.5 becomes 5 here, where rounding halves to even would give 4.
        Assert.Equal(fillets, _game.CountOf("Raw Fish Fillet"));
    }

    [Fact]
    public void SwingingAGateIsNotCountedAsMakingOne()
    {
        // The tile is kept rather than the gate, because each tap replaces the item standing on
        // it.
        var gateway = _game.PutOnGround("Closed Gate", Player.lookTile).tile!;

        _game.TapTile(gateway);
        _game.FinishCrafting();
        Assert.Equal("Opened Gate", gateway.obstacle!.type.name);
        _game.TapTile(gateway);
        _game.FinishCrafting();

        Assert.Equal("Closed Gate", gateway.obstacle!.type.name);
        // The statistic is kept per item type, with the type's id as the second key. Both
        // directions of the swing must leave it at zero.
        Assert.Equal(
            (0, 0),
            (Stat.getValue(StatType.CREATE_ITEM, (int)ItemTypeId.OPENED_GATE),
                Stat.getValue(StatType.CREATE_ITEM, (int)ItemTypeId.CLOSED_GATE)));
    }

    [Fact]
    public void CollectedWaterGoesIntoAnEmptyContainerLyingAtTheCastawaysFeet()
    {
        _game.PutOnGround("Freshwater Spring", Player.lookTile);
        var can = _game.PutOnGround("Tin Can");

        _game.Craft("Fresh Water");

        // The can has room for two, and collecting goes on into it until it is full.
        Assert.Equal(("Fresh Water added to Tin Can.", 2), (_game.Notice, can.itemCount));
    }

    [Fact]
    public void AResumedMeterTakesUpWhereItWas()
    {
        // A fire pit takes 10 minutes; after 1 s, 4 of them had passed, and the meter shows at least that much.
        Lay("Stone", "Stone", "Stone");
        _game.StartCraft("Fire Pit");
        _game.Seconds(1);

        _game.QuitAndResume();

        Assert.True(Meter.isBusy);
        // The lower bound is 4 / 10 = 0.4. The upper one leaves room for frames that run while the
        // game resumes.
        Assert.InRange(Meter.meterRadial.Fill, 0.4f, 0.7f);
    }

    private void Lay(params string[] names)
    {
        // Each name puts one item underfoot, so a repeated name gives several.
        foreach (var name in names)
            _game.PutOnGround(name);
    }
}
