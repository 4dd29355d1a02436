/*
 * Runs the game clock and the weather and checks what becomes of items: food eaten or rotting,
 * fires and pots in the rain, and things that turn up by chance. Tests set the player's meters or
 * an item's place, pass a set number of minutes, and then read counts and types back. PassMinutes
 * moves game time while Until waits for a state of the storm, so the test of a whole storm uses
 * them in turn.
 */
namespace Tarnwright.Tests;

/// <summary>What eating, time and weather do to items.</summary>
public sealed class ItemLifeTests : IDisposable
{
    private const int Day = InGame.TIME_UNITS_PER_DAY;

    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    private RainStorm Storm => _game.World.storm;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACoconutHalfIsDrunkFromAndThenEaten()
    {
        _game.Give("Coconut");
        _game.Give("Stone");
        _game.Craft("Coconut Half");
        (Player.nutrition, Player.hydration) = (50, 100);
        var half = Player.tile.containerItems[0];

        // At 100 hydration the drag is turned down and the half stays whole. At 50 the first drag
        // drinks 20 and the second eats 12, which leaves the other half.
        _game.Drag(half.Node, _game.World.ui.statusMeters.Node);
        Assert.Equal("You are not thirsty.", _game.Notice);
        Player.hydration = 50;
        _game.Drag(half.Node, _game.World.ui.statusMeters.Node);
        _game.Drag(half.Node, _game.World.ui.statusMeters.Node);

        Assert.Equal((62, 70, 1), (Player.nutrition, Player.hydration, _game.CountOf("Coconut Half")));
    }

    [Fact]
    public void AHerbalistGetsMoreFromHerbsButNotFromBandages()
    {
        Player.avatarType = AvatarType.allSorted.MaxBy(avatar => avatar.flowerHealing)!;
        Player.health = 10;

        _game.Give("Bandage").consume();
        Assert.Equal(30, Player.health);
        _game.Give("Impatiens Capensis").consume();
        // The base of 6 is already in the 36, and the avatar adds a rounded share. With a
        // flowerHealing of 175 that is 6 * 75 / 100 = 4.5, rounded to the even 4, so 10 in all.
        Assert.Equal(36 + MathF.Round(6 * (Player.avatarType.flowerHealing - 100) / 100f), Player.health);
    }

    [Fact]
    public void FoodRotsInItsHolderButNotUnderTheFinger()
    {
        var basket = _game.Give("Basket");
        _game.Give("Raw Boar Meat").setLocation(basket);
        _game.PassMinutes(Day - 1);

        // The meat is due after one more minute, yet five pass while the basket is held; it turns
        // only in the minute after the release.
        basket.onPress();
        _game.PassMinutes(5);
        Assert.Equal("Raw Boar Meat", basket.containerItems[0].type.name);
        basket.onRelease();
        _game.PassMinutes(1);

        Assert.Equal("Rotten Meat", Assert.Single(basket.containerItems).type.name);
        Assert.Equal(0, ItemType.find("Raw Boar Meat")!.availableCount);
    }

    [Fact]
    public void AStormPutsOutFiresFillsWhatStandsOpenAndRipensPlants()
    {
        Tile camp = Tile.getAt(28, 28)!, garden = Tile.getAt(32, 32)!;
        _game.PutOnGround("Large Fire", camp);
        _game.PutOnGround("Berry Bush", garden);
        Item pot = _game.PutOnGround("Clay Pot"), skin = _game.PutOnGround("Water Skin");
        var carried = _game.Give("Tin Can");
        _game.Give("Salt Water").setLocation(pot);
        Player.hydration = 10;

        _game.World.startRain();
        _game.Until(() => Storm.isFullRain);
        _game.PassMinutes(24);
        // Waits out the lightning, which would otherwise upset the exact daylight value checked
        // below.
        _game.Until(() => Storm.lightningAdd == 0);
        Assert.Equal("Fire Pit", camp.obstacle!.type.name);
        Assert.Equal(Enumerable.Repeat("Fresh Water", 4), pot.containerItems.Select(item => item.type.name));
        Assert.Equal((0, 0, 20), (skin.itemCount, carried.itemCount, Player.hydration));
        Assert.Equal(0.5f, _game.World.daylightColor.R);

        _game.QuitAndResume();
        Assert.True(Storm.isFullRain);
        _game.PassMinutes(360);
        _game.Until(() => Storm.level == 0);
        _game.PassMinutes(1);
        Assert.Equal(1, _game.CountOf("Ripe Berry Bush"));
        Assert.False(Storm.particles.IsEmitting);
    }

    [Theory]
    [InlineData(Difficulty.EASY, 3 * Day, 8 * Day)]
    [InlineData(Difficulty.MEDIUM, 2 * Day, 6 * Day)]
    [InlineData(Difficulty.HARD, Day, 4 * Day)]
    [InlineData(Difficulty.BRUTAL, Day / 2, Day)]
    public void StormsComeOftenerInAHarderGame(int difficulty, int soonest, int tooLate)
    {
        _game.World.difficulty = difficulty;
        Storm.time = 10_000;

        int[] gaps = [.. Enumerable.Range(0, 200).Select(_ => NextGap())];

        // Of 200 draws the shortest and the longest must come within a quarter day of the limits.
        // On EASY that is 3 to 3.25 days for the shortest and 7.75 to just under 8 for the
        // longest.
        Assert.InRange(gaps.Min(), soonest, soonest + Day / 4);
        Assert.InRange(gaps.Max(), tooLate - Day / 4, tooLate - 1);

        int NextGap()
        {
            // Ending a storm sets the time of the next one, so its distance from the current time
            // is the gap.
            Storm.end();
            return Storm.nextTime - Storm.time;
        }
    }

    [Fact]
    public void SalvageWashesUpOnceUnlessItIsBuiltInAndMushroomsOnlyGrowAtNight()
    {
        _game.Give("Radio Receiver");
        _game.PassMinutes(12 * Day);
        // Takes away a Calculator that the twelve days may have brought, so that the ten checks
        // have to bring one back, and only one.
        ItemType.find("Calculator")!.getItemOfType()?.free();
        for (var check = 0; check < 10; check++)
            Item.randomCreationCheck(isNight: false);

        Assert.True(Assert.Single(ItemType.find("Calculator")!.getAllItemsOfType()).tile!.isMainBeach);
        Assert.Equal((0, 0), (_game.CountOf("Headphones"), _game.CountOf("Moonlight Mushrooms")));
        _game.PassMinutes(Day / 2);
        Assert.NotEqual(0, _game.CountOf("Moonlight Mushrooms"));
    }
}
