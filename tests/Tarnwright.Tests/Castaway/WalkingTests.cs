/*
 * Follows walks from the tap or goal that starts them to the tile where they end, along with their
 * pace, sounds, stings and ripples, and checks the gestures that must turn or zoom without
 * walking. Most tests set up terrain or items, act through the TestGame, let FinishWalking or
 * Until run the frames, and then read the player's tile and look tile. Terrain is changed on the
 * game's own tiles, which is harmless to other tests because each case gets a fresh game.
 */
namespace Tarnwright.Tests;

public sealed class WalkingTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATapWalksThereUnderAMarkerAndTheViewFollows()
    {
        var target = Tile.getAt(33, 31)!;
        _game.TapTile(target);
        Assert.True(_game.World.destinationSprite.Node.Active);

        _game.FinishWalking();

        Assert.Same(target, Player.tile);
        Assert.False(_game.World.destinationSprite.Node.Active);
        Assert.Equal(target.Node.XY, _game.World.worldCamera.VisibleArea.Center);
    }

    /// <summary>
    /// Both things block the way and are discovered, but only the landmark goes on the mini map.
    /// </summary>
    [Theory]
    [InlineData("Lemon Tree", true)]
    [InlineData("Opened Gate", false)]
    public void AWalkToAnObstacleStopsInFrontOfItAndDiscoversIt(string name, bool isLandmark)
    {
        var obstacle = _game.PutOnGround(name, Tile.getAt(30, 32));

        _game.TapTile(obstacle.tile!);
        _game.FinishWalking();

        // The obstacle is at row 32, so the walk stops one row short and leaves the player facing
        // it.
        Assert.Equal(new Vector2int(30, 31), Player.tilePosition);
        Assert.Same(obstacle.tile, Player.lookTile);
        Assert.True(obstacle.isDiscovered);
        Assert.Equal(isLandmark, Item.miniMapItems.Contains(obstacle));
    }

    [Fact]
    public void ATapOnAThingMeansItsTileEvenWhereItReachesIntoTheNext()
    {
        var camera = _game.World.worldCamera;
        var tile = Tile.getAt(32, 30)!;
        var stone = _game.PutOnGround("Stone", tile).tileItemScript!.Node;
        // The stone is shifted 34 up from its tile's centre and the click lands 60 up, so it hits
        // the part of the stone that sticks out.
        stone.WorldPosition = new Vector3(tile.Node.XY + new Vector2(0, 34), 0);
        _game.Click(camera.WorldToScreen(tile.Node.XY + new Vector2(0, 60)));
        _game.FinishWalking();
        Assert.Same(tile, Player.tile);

        var boulder = _game.PutOnGround("Boulder", Tile.getAt(34, 30)).tile!;
        _game.Click(camera.WorldToScreen(boulder.Node.XY + new Vector2(0, 60)));
        _game.FinishWalking();
        // A boulder blocks its tile, so here the tapped tile is the one faced and not the one
        // stood on.
        Assert.Same(boulder, Player.lookTile);
    }

    [Fact]
    public void AWalkEndsWhereItsPathHasBecomeBlocked()
    {
        _game.TapTile(Tile.getAt(30, 33)!);
        // Placed only after the tap, so the walk is already set for row 33 when row 32 becomes
        // blocked.
        _game.PutOnGround("Boulder", Tile.getAt(30, 32));
        _game.FinishWalking();
        Assert.Equal(new Vector2int(30, 31), Player.tilePosition);
    }

    // A creature that is not underground blocks a tile, as an obstacle does.
    [Fact]
    public void AWalkEndsShortOfACreatureThatHasComeIntoItsPath()
    {
        _game.TapTile(Tile.getAt(30, 33)!);
        _game.PutCreature(Tile.getAt(30, 32)!, Creature.Mode.HIDING);
        _game.FinishWalking();
        Assert.Equal(new Vector2int(30, 31), Player.tilePosition);
    }

    [Fact]
    public void CuttingTheCornerOfDeepWaterDoesNotSendThePlayerHome()
    {
        Player.tile.adjacentTile(Direction.NORTH_EAST)!.terrain = TileTerrain.DEEP_WATER;
        var secondThought = Player.tile.adjacentTile(Direction.SOUTH_EAST)!;
        Player.setGoal(Player.tile.adjacentTile(Direction.NORTH));
        // Waits until she is more than 35 pixels above her tile's own point, so that the change of
        // mind starts close beside the deep tile.
        _game.Until(() => Player.position.Y > Player.tile.pixelCoord.y + 35);

        _game.WalkTo(secondThought);

        Assert.Same(secondThought, Player.tile);
    }

    /// <summary>
    /// The base is 4 on grass, divided by 1.5 on sand and 2 in shallow water. Low health multiplies
    /// it, by 0.4 at 30 and 0.35 at 20. Energy gives a flat 6 and overrides the ground, the health
    /// and the avatar's own pace.
    /// </summary>
    [Theory]
    [InlineData(TileTerrain.GRASS, 100, false, 4)]
    [InlineData(TileTerrain.SAND, 100, false, 4 / 1.5f)]
    [InlineData(TileTerrain.SHALLOW_WATER, 30, false, 2 * 0.4f)]
    [InlineData(TileTerrain.GRASS, 20, false, 4 * 0.35f)]
    [InlineData(TileTerrain.SAND, 20, true, 6)]
    public void GroundHealthAndEnergySetThePace(TileTerrain terrain, int health, bool isEnergetic, float speed)
    {
        (Player.tile.terrain, Player.health) = (terrain, health);
        _game.World.energyEndTime = isEnergetic ? 1000 : 0;

        // The pace is settled as the goal is set, so no frame has to run before it is read.
        Player.setGoal(Player.lookTile);

        // The avatar's walkSpeed is a percentage: 125 would turn 4 into 5.
        Assert.Equal(speed * (isEnergetic ? 1 : Player.avatarType.walkSpeed / 100f), Player.walkSpeed, 0.001f);
    }

    [Fact]
    public void WadingInAndOutIsHeardAndSeen()
    {
        var pond = _game.Offset(0, 2);
        pond.terrain = TileTerrain.SHALLOW_WATER;
        var heardBefore = _game.Sounds.Played.Count;

        _game.WalkTo(pond);
        Assert.Equal(PlayerCharacter.WATER_Y, Player.spriteRenderer.Node.XY.Y);
        _game.WalkTo(_game.Offset(0, 1));
        Assert.Equal(PlayerCharacter.LAND_Y, Player.spriteRenderer.Node.XY.Y);

        // Order counts as well as names. Skip drops what played before the walk, and the pattern
        // keeps only keys whose first word is Land or Water.
        Assert.Equal(
            [
                "Land Walk", "Water Enter", "Water Walk", "Water Exit",
                "Water Walk", "Water Enter", "Land Walk Slowest", "Land Walk Stop",
            ],
            _game.Sounds.Played.Skip(heardBefore).Where(key => key.Split(' ') is ["Land" or "Water", ..]));
    }

    [Theory]
    [InlineData(TestGame.BeachRow - 1, true)]
    [InlineData(TestGame.BeachRow + 3, false)]
    public void JellyfishStingInTheSeaButNotInAPond(int row, bool isStung)
    {
        Tile[] shallows = [Tile.getAt(28, row)!, Tile.getAt(30, row)!];
        // Both rows are made shallow, so the only difference between the cases is where the water
        // lies.
        Array.ForEach(shallows, tile => tile.terrain = TileTerrain.SHALLOW_WATER);
        // Switching between two tiles makes each pass an arrival. Even at a 3% chance each, 300
        // arrivals without a sting would come about once in 9,000 runs.
        for (var step = 0; step < 300; step++)
        {
            Player.tilePosition = shallows[step % 2].tileCoord;
            Player.updateTiles();
        }
        Assert.Equal(isStung, Player.health < 100);
    }

    [Fact]
    public void ThePlayerTurnsByTheRingOrByADrag()
    {
        _game.TapTile(Player.tile);
        _game.Seconds(0.3f);
        _game.Click("Face 2");
        _game.Seconds(0.3f);
        Assert.Equal(Direction.NORTH_EAST, Player.moveDir);
        Assert.False(_game.World.faceDirectionUI.Node.Active);

        // The drag ends three rows away, yet it only turns her: she must still be on the start
        // tile.
        _game.Drag(_game.PointOf(Player.tile), _game.PointOf(Tile.getAt(30, 33)!));
        Assert.Equal((Direction.NORTH, Map.startTile), (Player.moveDir, Player.tilePosition));
    }

    [Fact]
    public void ATapOnDeepWaterDoesNothing()
    {
        var pit = Tile.getAt(32, 30)!;
        pit.terrain = TileTerrain.DEEP_WATER;
        _game.TapTile(pit);
        Assert.False(Player.isWalking || _game.World.destinationSprite.Node.Active);
    }

    [Fact]
    public void APinchZoomsAndIsNoTap()
    {
        Vector2 thumb = _game.PointOf(Tile.getAt(31, 31)!), apart = new(100, 0);
        // The first finger goes down just as a tap would, and the second joins it afterwards. The
        // fingers then move from 100 to 120 pixels apart.
        _game.Press(thumb);
        foreach (var spread in new[] { 1, 1.2f })
        {
            _game.Runtime.Input.SetFingers([thumb, thumb + apart * spread]);
            _game.Frames();
        }
        _game.Runtime.Input.SetFingers([]);
        _game.Release();

        Assert.Equal(0.9f, _game.World.zoom, 0.001f);
        Assert.False(Player.isWalking);
    }

    /// <summary>
    /// One notch back gives 640, while thirty either way run into the limits of 400 and 800.
    /// </summary>
    [Theory]
    [InlineData(30, 400)]
    [InlineData(-1, 640)]
    [InlineData(-30, 800)]
    public void TheWheelZoomsWithinLimits(float notches, float halfHeight)
    {
        _game.TurnWheel(_game.PointOf(Player.tile), notches);
        Assert.Equal(halfHeight, _game.World.worldCamera.HalfHeight, 0.01f);
    }

    [Fact]
    public void AWaderLeavesRipplesAsOftenAsThePaceSays()
    {
        // A ripple each fifth of a second at the usual pace on dry ground; a slower wader leaves fewer.
        const float NormalPace = 4;
        var far = _game.Offset(0, 12);
        for (var east = -12; east <= 12; east++)
            for (var north = -12; north <= 14; north++)
                _game.Offset(east, north).terrain = TileTerrain.SHALLOW_WATER;
        // A set counts a ripple once, however many frames it is seen in, and keeps it after it has
        // gone from the world.
        var ripples = new HashSet<Node>();
        var wadingSeconds = 0f;
        var expected = 0f;
        var last = _game.Player.position.XY;

        _game.World.tryMoveToTile(far, doIgnoreAnimal: true);
        // The condition doubles as a sampler: it runs as the frames pass, adds up the wading time
        // and collects ripples until the walk is over.
        _game.Until(() =>
        {
            var moved = _game.Player.position.XY != last;
            last = _game.Player.position.XY;
            if (moved && !_game.Player.tile.isDry)
            {
                wadingSeconds += TestGame.FrameSeconds;
                // Adds this frame's share of a ripple. At pace 4 one is due each 0.2 s, at pace 2
                // each 0.4 s.
                expected += TestGame.FrameSeconds / (NormalPace / _game.Player.walkSpeed * 0.2f);
            }
            ripples.UnionWith(_game.World.worldContents.FindAll<AutoDestroyer>().Select(found => found.Node));
            return !_game.Player.isWalking && _game.Player.tile == far;
        }, withinSeconds: 60);

        Assert.True(wadingSeconds > 2, $"Waded for only {wadingSeconds} s.");
        Assert.InRange(ripples.Count, expected - 1.5f, expected + 1.5f);
    }
}
