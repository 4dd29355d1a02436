/*
 * Checks how baits are listed, put on the hook, expire and sway the fish, and how the tables of
 * fish and catches load and save. xUnit builds a new instance for each case, so each one starts on
 * its own meadow facing a school and disposes of that game afterwards. Baits can be chosen only
 * once StartFishing has opened the dialog, and a cast needs at least one.
 */
namespace Tarnwright.Tests;

public sealed class BaitTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public BaitTests() => _game.FaceSchoolOfFish();

    private static FishingBaitDialog BaitDialog => FishingBaitDialog.instance!;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The chance is 1, plus 5 for each like that finds a bait of its own. Two worms against Worm
    /// and Feather match once and give 6; against Worm and Worm they match twice and give 11.
    /// </summary>
    [Theory]
    [InlineData("Worm,Feather", "Worm,Worm", 6)]
    [InlineData("Worm,Feather", "Worm,Feather", 11)]
    [InlineData("Worm,Feather", "Feather", 6)]
    [InlineData("Worm,Feather", "Sand Flea", 1)]
    [InlineData("Worm,Worm", "Worm,Worm", 11)]
    [InlineData("Worm,Worm", "Worm", 6)]
    public void EachLikedBaitRaisesTheChanceOfABite(string likes, string onHook, float percent)
    {
        // All species get the same two likes, so the result does not depend on which fish turn up.
        foreach (var definition in FishDefinition.all.Values)
            likes.Split(',').Select(ItemType.find).ToArray().CopyTo(definition.baits, 0);
        foreach (var name in onHook.Split(','))
            _game.Give(name);

        _game.StartFishing();
        _game.ChooseBaits(onHook.Split(','));
        _game.Cast();

        Assert.All(_game.Fishing.allFish, fish => Assert.Equal(percent, fish.chanceToBite));
    }

    [Fact]
    public void BaitsMoveBetweenTheListAndTwoSlots()
    {
        _game.Give("Worm", count: 4);
        _game.Give("Stone");
        _game.PutOnGround("Feather");
        _game.StartFishing();
        // The stone is no bait and is left out, while a feather merely lying on the ground is
        // offered. Only stacks carry a count.
        Assert.Equal(["Feather", "Worm x4"], Listed());
        Assert.False(BaitDialog.castButton.Active);

        // Two slots are full after the first two, so the second worm is refused and stays in the
        // list: 4 - 1 = 3.
        _game.ChooseBaits("Worm", "Feather", "Worm");
        Assert.Equal("Please remove a bait before adding another one.", _game.Notice);
        Assert.Equal(["Worm x3"], Listed());

        // Clicking a bait in its slot sends it back to the list.
        _game.Click("Bait Slot/Worm");
        _game.Click("Bait Slot/Feather");
        Assert.Equal(["Feather", "Worm x4"], Listed());
        Assert.False(BaitDialog.castButton.Active || _game.World.fishingModeUI.castButton.Active);
        Assert.False(_game.Fishing.cast());
        Assert.Equal("Please choose at least one bait before casting.", _game.Notice);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABaitThatExpiresLeavesItsSlotAndTheList(bool isCast)
    {
        Item[] worms = [_game.Give("Worm"), _game.Give("Worm"), _game.Give("Worm")];
        var feather = _game.Give("Feather");
        _game.StartFishing();
        _game.ChooseBaits("Worm", "Feather");
        if (isCast)
            _game.Cast();

        // Moving the birth back by a whole lifespan makes the worms overdue, both the one in the
        // slot and the two still listed.
        Array.ForEach(worms, worm => worm.bornTime -= worm.type.lifespan);
        _game.PassMinutes(2);
        _game.Frames(2);

        // The feather keeps the second slot instead of moving up into the empty one.
        Assert.Equal([null, feather], _game.Fishing.baits);
        if (!isCast)
        {
            Assert.Empty(Listed());
            Assert.True(feather.Node.IsWithin(BaitDialog.selectedBaitAnchors[1]));
            _game.Cast();
        }
        _game.WaitForHookedFish();
        _game.ReelIn();
        // Only the bait still on the hook is credited with the catch.
        Assert.Equal([(int)feather.type.id], FishingMode.allCatches.Keys);
        Assert.Equal(0, _game.CountOf("Worm"));
    }

    [Fact]
    public void FlawedTablesLoadAsFarAsTheyMakeSense()
    {
        FishDefinition.cleanup();
        // An unknown bait becomes -1, a third one is dropped for want of a slot, and a missing
        // type or second bait is filled with -1.
        FishDefinition.loadFishDefinitions([new("""{"Type":2,"Baits":[99999,130,62]}"""), new("""{"Baits":[62]}""")]);
        // Outer keys are baits and inner keys are fish. Keys that are no numbers are logged and
        // skipped, and a bait whose value is no table is dropped.
        FishingMode.loadCatches(new JSON("""{"x":{"1":1},"5":{"y":1,"2":3},"6":7}"""));
        _game.ExpectLog("Could not parse bait type string to int: x");
        _game.ExpectLog("Could not parse fish type string to int: y");

        _game.QuitAndResume();

        Assert.Equal(
            """[{"Type":2,"Baits":[-1,130]},{"Type":-1,"Baits":[62,-1]}]""",
            JSON.createJsonString(FishDefinition.getAllDataToSave()));
        Assert.Equal("""{"5":{"2":3}}""", JSON.createJsonString(FishingMode.allCatches));
        // Fishing must still work with the gaps in the table.
        _game.Give("Feather");
        _game.StartFishing();
        _game.ChooseBaits("Feather");
        _game.Cast();
    }

    private static IEnumerable<string> Listed() => BaitDialog.availableBaitsListGrid.FindAll<Item>()
        .Select(item => item.countLabel.Node.Active ? $"{item.type.name} x{item.countLabel.Text}" : item.type.name);
}
