/*
 * Places items on a test meadow and checks the scene objects that stand for them: which parts
 * show, how they react to taps, and how they move, fade or give light. Most tests put an item on
 * Yard, away from the player, or on Ahead, the tile she faces, let game time pass, and then read
 * the item's tileItemScript and its Node. Time moves only when a test asks for it, so a check on
 * anything animated has to follow enough frames or seconds.
 */
namespace Tarnwright.Tests;

public sealed class TileObjectTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    /// <summary>
    /// Looked up at each use, so it follows the player when she moves or turns.
    /// </summary>
    private Tile Ahead => _game.Player.lookTile!;

    private Tile Yard => Tile.getAt(33, 30)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryTypeThatCanBeOnATileHasAnObjectAndLiquidsSparkleInstead()
    {
        foreach (var type in ItemType.getItemTypes())
        {
            var item = _game.PutOnGround(type.name, Yard);
            _game.Frames(2);
            // The type's name stands on both sides only so that a failure says which type was at
            // fault.
            Assert.Equal((type.name, type.isLiquid), (type.name, item.tileItemScript is null));
            Assert.Equal(type.isLiquid, Yard.Node.Children.Any(child => child.Name == "Sparkles"));
            // The tile must be empty again before the next type, or leftover sparkles would be
            // counted for it.
            item.free();
        }
    }

    [Fact]
    public void FencesJoinUpAndPartAgain()
    {
        Item south = Put("Fence", Direction.SOUTH), middle = _game.PutOnGround("Fence", Yard);
        var north = Put("Fence", Direction.NORTH);
        _game.Frames();
        Assert.Equal(["Connector1", "Brace4"], Parts(south));
        Assert.Equal(["Connector1"], Parts(middle));
        Assert.Equal(["Brace1", "Post"], Parts(north));

        // Both outer fences have already been drawn as joined, so they have to change back by
        // themselves once the middle one goes.
        middle.free();
        _game.Frames();
        Assert.All(
            [south, north], fence => Assert.Equal(["Brace1", "Lone Rails", "Post", "Brace3", "Brace5"], Parts(fence)));
    }

    // A fence joined on one side only is braced on the other, whichever side that is.
    [Theory]
    [InlineData(Direction.SOUTH_EAST, "Brace6")]
    [InlineData(Direction.NORTH_WEST, "Brace3")]
    public void AFenceJoinedOnOneSideIsBracedOnTheOther(int neighbour, string brace)
    {
        Put("Fence", neighbour);
        var fence = _game.PutOnGround("Fence", Yard);
        _game.Frames();
        // Only the braces are compared, since the other parts also depend on the direction of the
        // neighbour.
        Assert.Equal([brace], Parts(fence).Where(part => part.StartsWith("Brace")));
    }

    // The neighbours, clockwise from north: F a fence, G a gate, B a boulder.
    [Theory]
    [InlineData("......", "Closed Gate1")]
    [InlineData("FF.FF.", "Attachment2 Closed Gate1 Attachment5")]
    [InlineData("FF.F..", "Attachment1 Closed Gate0 Attachment4")]
    [InlineData(".G.FG.", "Closed Gate0 Attachment4")]
    [InlineData(".GG..G", "Closed Gate2")]
    [InlineData("G.....", "Closed Gate0")]
    [InlineData(".B....", "Closed Gate2")]
    [InlineData("BBB.BB", "Closed Gate0")]
    [InlineData("BBBBBB", "Closed Gate1")]
    public void AGateLinesUpWithItsNeighbours(string neighbours, string parts)
    {
        // Character i stands for direction i + 1. In "FF.F.." the fences are at 1, 2 and 4; 1 and
        // 4 lie opposite each other, so the gate takes that line and shows Attachment1 and
        // Attachment4, while the fence at 2 gets nothing.
        for (var i = 0; i < neighbours.Length; i++)
        {
            if (neighbours[i] != '.')
                Put(neighbours[i] switch { 'F' => "Fence", 'G' => "Opened Gate", _ => "Boulder" }, i + 1);
        }
        // The gate comes last and no frame runs before its parts are read, so it must line up with
        // its neighbours as it is placed.
        Assert.Equal(parts, string.Join(' ', Parts(_game.PutOnGround("Closed Gate", Yard))));
    }

    [Fact]
    public void AGateSwingsAtATapButItsClosedIconOffersCrafting()
    {
        _game.PutOnGround("Closed Gate", Ahead);
        foreach (var expected in new[] { ItemTypeId.OPENED_GATE, ItemTypeId.CLOSED_GATE })
        {
            // The first tap opens the gate and the second closes it. The obstacle is read from the
            // tile after each, because the item there may be another one by then.
            _game.TapTile(Ahead);
            _game.FinishCrafting();
            Assert.Equal(expected, Ahead.obstacle!.type.id);
        }

        // The same closed gate touched by its icon must bring up the create list and stay closed;
        // the second that passes would let a wrongly started swing show.
        Ahead.obstacle!.tileItemScript!.touchObstacleItemInWorld(isIconTouch: true);
        _game.Seconds(1);
        Assert.True(_game.World.createList.isShowing);
        Assert.Equal(ItemTypeId.CLOSED_GATE, Ahead.obstacle.type.id);
    }

    [Theory]
    [InlineData("Boar Trap", "Trap With Boar", "Dead Boar", 1)]
    [InlineData("Dew Catcher", "Wet Dew Catcher", "Fresh Water", 2)]
    public void AHarvestThatCameWhileThePlayerWatchedIsTakenOnceAtATap(
        string built, string filled, string product, int count)
    {
        _game.Give("Water Skin");
        var structure = _game.PutOnGround(built, Ahead);
        structure.deplete(1);
        _game.PassMinutes(structure.type.lifespan);
        // Read from the tile rather than from structure, as what stands there has changed its
        // type.
        Assert.Equal(filled, Ahead.obstacle!.type.name);

        _game.TapTile(Ahead);
        _game.FinishCrafting();

        // None of the filled structure itself may be handed over, and the exact count catches a
        // harvest taken twice, such as 4 waters instead of 2.
        Assert.Equal((0, count), (_game.CountOf(filled), _game.CountOf(product)));
    }

    [Fact]
    public void ATapOpensTheHut()
    {
        _game.PutOnGround("Hut", Ahead);
        _game.TapTile(Ahead);
        _game.SettleDialogs();
        Assert.NotNull(HutDialog.instance);
    }

    [Fact]
    public void ADroppedItemFliesToItsHeapAndJoinsIt()
    {
        var lying = _game.PutOnGround("Stick");
        var dropped = _game.Give("Stick");
        dropped.setLocation(_game.Player.tile, isMovingToGround: true);
        // Both are taken before the flight, because the heap keeps only one of the two objects
        // visible afterwards.
        var (flying, place) = (dropped.tileItemScript!.Node, lying.tileItemScript!.Node.WorldPosition);
        dropped.tileItemScript.flyToGround();
        _game.Frames(3);
        // In mid-flight the heap must still show beside the flying stick, or it would seem to
        // vanish.
        Assert.True(flying.Active && lying.tileItemScript.Node.Active);
        Assert.NotEqual(place, flying.WorldPosition);

        _game.Seconds(TileItemScript.FLY_TIME);
        Assert.Equal((place, Vector3.One), (flying.WorldPosition, flying.Scale));
        // Exactly one of the two objects is left visible; which one does not matter, as both are
        // now in the same place.
        Assert.NotEqual(flying.Active, lying.tileItemScript.Node.Active);
    }

    [Fact]
    public void FishJumpOnlyInSightAndKeepTheirTimeMeanwhile()
    {
        var school = _game.PutOnGround("School of Fish", Yard).tileItemScript!.Node;
        bool IsJumping() => school.FindAll<JumpingFish>().Any(fish => fish.body.Active);
        school.Active = false;
        // Ten seconds is longer than the longest wait between jumps, six seconds. Had the waits
        // run on while hidden, the fish would be due to jump the moment they are seen again.
        _game.Seconds(10);
        school.Active = true;
        _game.Seconds(0.2f);
        Assert.False(IsJumping());
        _game.Until(IsJumping, withinSeconds: 6);
    }

    [Fact]
    public void ATreeFadesOnlyWhileItHidesThePlayer()
    {
        var tree = _game.PutOnGround("Ironwood Tree", Ahead).tileItemScript!.Node.Get<Group>();
        _game.Seconds(0.5f);
        Assert.InRange(tree.Alpha, 0.3f, 0.6f);
        _game.WalkTo(Yard);
        Assert.Equal(1, tree.Alpha);
    }

    // At night a kiln or antenna at work shows it by its light, the tuned antenna in green, as their icons do.
    [Theory]
    [InlineData("Wet Kiln", null)]
    [InlineData("Kiln", "warm")]
    [InlineData("Antenna", null)]
    [InlineData("Searching Antenna", "warm")]
    [InlineData("Tuned Antenna", "green")]
    public void OnlyAWorkingKilnOrAntennaLightsTheNight(string name, string? glow)
    {
        var lights = _game.PutOnGround(name, Yard).tileItemScript!.Node.FindAll<WorldLight>();
        // No light gives null, and more than one makes SingleOrDefault throw, so each row also
        // checks the number of lights.
        Assert.Equal(glow, lights.Select(light => light.color.G > light.color.R ? "green" : "warm").SingleOrDefault());
    }

    // Faded, its wide walls would become a ghost of the ground behind, on which she would seem to stand.
    [Fact]
    public void AHutStaysWholeAndShowsThePlayersShapeOverItWhileItHidesHer()
    {
        var hut = _game.PutOnGround("Hut", _game.Player.tile.adjacentTile(Direction.SOUTH)).tileItemScript!.Node;
        // The player has a single sprite on this layer; Single fails the test if there is none or
        // a second.
        var shape = _game.Player.Node.FindAll<SpriteRenderer>()
            .Single(sprite => sprite.Layer == WorldLayer.SEEN_THROUGH);
        _game.Seconds(0.5f);
        Assert.Equal(1, hut.Get<Group>().Alpha);
        Assert.InRange(shape.Alpha, 0.4f, 0.6f);
        // The shape has to use the sprite she shows at the moment, or it would not match her pose.
        Assert.Same(_game.Player.spriteRenderer.Sprite, shape.Sprite);

        _game.WalkTo(Yard);
        _game.Seconds(0.5f);
        Assert.Equal(0, shape.Alpha);
    }

    [Fact]
    public void AHutTakenDownWhileItHidesThePlayerNoLongerShowsHerShape()
    {
        var hut = _game.PutOnGround("Hut", _game.Player.tile.adjacentTile(Direction.SOUTH));
        var shape = _game.Player.Node.FindAll<SpriteRenderer>()
            .Single(sprite => sprite.Layer == WorldLayer.SEEN_THROUGH);
        _game.Seconds(0.5f);
        Assert.InRange(shape.Alpha, 0.4f, 0.6f);

        // She does not move here, so the shape can go only because the hut does, not because she
        // steps out from behind it.
        hut.deconstruct();
        _game.Seconds(0.5f);
        Assert.Equal(0, shape.Alpha);
    }

    // The canopy of a mangrove reaches two rows up the screen: a castaway wading there is behind it.
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void AMangroveFadesForACastawayWadingBehindItsCanopy(int rowsNorth, bool isFaded)
    {
        // The root lies two rows south of Yard, so two rows north of it is Yard itself, still
        // behind the canopy, and three rows is just clear of it.
        var root = Yard.adjacentTile(Direction.SOUTH)!.adjacentTile(Direction.SOUTH)!;
        var wading = root;
        // Each step moves wading one row north and floods that tile, so the loop ends with wading
        // on the northernmost one.
        for (var row = 0; row < rowsNorth; row++)
            (wading = wading.adjacentTile(Direction.NORTH)!).terrain = TileTerrain.SHALLOW_WATER;
        root.terrain = TileTerrain.SHALLOW_WATER;
        var mangrove = _game.PutOnGround("Mangrove", root).tileItemScript!.Node.Get<Group>();

        _game.Player.tilePosition = wading.tileCoord;
        // The position was set directly instead of walked to, so the player's tiles have to be
        // brought up to date by hand.
        _game.Player.updateTiles();
        _game.Seconds(0.5f);
        Assert.Equal(isFaded, mangrove.Alpha < 0.6f);
    }

    /// <summary>
    /// Gives the visible parts in the order of the node's children; the tests compare that order
    /// too. Hidden children are left out.
    /// </summary>
    private static IEnumerable<string> Parts(Item barrier) =>
        barrier.tileItemScript!.Node.Children.Where(part => part.Active).Select(part => part.Name);

    private Item Put(string name, int direction) => _game.PutOnGround(name, Yard.adjacentTile(direction));
}
