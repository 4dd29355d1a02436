/*
 * Tests the dog as a companion: how feeding and petting earn loyalty, which orders that loyalty
 * opens or lets lapse, and how the dog then follows, stays, fetches, barks and swims. Each test
 * puts a dog near the player, gives orders through the game's own controls or sets the state
 * directly, and lets simulated time pass. The thresholds of 25, 50 and 75 for following, staying
 * and fetching run through many of the expected values.
 */
using static Tarnwright.Dog.Mode;

namespace Tarnwright.Tests;

public sealed class DogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this game is not shared and
    /// Dispose ends it after the case.
    /// </summary>
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AWildDogIsWonOverByFoodAndPettingAndThenComesAlong()
    {
        var dog = _game.PutDog(_game.Offset(0, 1), WILD, loyalty: 0, nutrition: 50);
        var berries = _game.PutOnGround("Berries");
        _game.Drag(berries.Node, _game.Find("Dog Panel"));
        Assert.Equal((3f, 50 + 2 * berries.type.filling), (dog.loyalty, dog.nutrition));
        Assert.Equal(0, _game.CountOf("Berries"));

        // Feeding has brought loyalty to 3, short of the 25 that following asks for, so the order
        // is refused and the dog stays WILD. Petting is open to it even so.
        _game.Command(FOLLOWING);
        Assert.Equal(WILD, dog.objective);

        _game.Command(PETTING);
        // Four seconds of stroking lift loyalty from 3 to about 27, some six a second, which is
        // just enough for the dog to follow afterwards.
        _game.Stroke("Head", seconds: 4);
        Assert.Equal("Head", dog.dogPettingMode!.anim.Playing);
        Assert.Equal(27, dog.loyalty, 0.5);
        Assert.Equal(dog.loyalty / 100, _game.World.dogPettingModeHeartMeter.Fill, 0.01);
        _game.Release();
        _game.Click("Stop Petting");
        Assert.Equal(FOLLOWING, dog.objective);
        Assert.DoesNotContain(_game.Sounds.Loops, key => key.StartsWith("Dog Pet", StringComparison.Ordinal));

        _game.WalkTo(_game.Offset(5, 3));
        _game.Until(() => dog.tile.hexDistanceToTile(_game.Player.tile) <= 1);
    }

    [Fact]
    public void OnlyAMovingFingerOnTheDogPetsItAndStoppingEarnsAWhine()
    {
        var dog = _game.PutDog(_game.Offset(0, 1), loyalty: 30);
        _game.Command(PETTING);
        // This drag misses the dog. It must earn nothing, and it must not be taken as an order to
        // walk either.
        _game.Drag(new Vector2(50, 50), new Vector2(150, 200));
        Assert.True(dog.loyalty <= 30);
        Assert.False(_game.Player.isWalking);

        _game.Stroke("Body", seconds: 1);
        Assert.Contains("Dog Pet -1", _game.Sounds.Played);
        var earned = dog.loyalty;
        // No stroke moves during this wait, so loyalty may hold or sink but not rise. The one
        // second before it earned about six, hence the limit of 35 from a start of 30.
        _game.Seconds(1.5f);
        Assert.True(earned > 35 && dog.loyalty <= earned);
        Assert.Equal(["Dog Pet Stop", "Dog Whine"], _game.Sounds.Played.TakeLast(2));
    }

    [Theory]
    [InlineData("Head")]
    [InlineData("Body")]
    public void HeartsRiseFromAboveTheHeadWhereverTheDogIsStroked(string zone)
    {
        _game.PutDog(_game.Offset(0, 1), loyalty: 30);
        _game.Command(PETTING);
        _game.Stroke(zone, seconds: 1);

        var petting = _game.Dog.dogPettingMode!;
        var hearts = petting.heartParticles;
        Assert.True(hearts.IsEmitting);
        // The lower edge of the area where hearts appear, taken to world space: a centre at 10
        // with a height of 4 would start them at 8.
        var lowestStart = hearts.Node.ToWorld(new Vector3(hearts.AreaCenter - hearts.Area / 2, 0)).Y;
        foreach (var feature in (string[])["Eye", "Nose", "Ear"])
        {
            foreach (var part in petting.Node.SelfAndDescendants().Where(node => node.Name == feature))
            {
                // PointOf gives the place where a part of the 3D model is seen, so that its height
                // can be compared with that of the hearts.
                var seen = petting.view.PointOf(part.WorldPosition);
                Assert.True(lowestStart > seen.Y, $"hearts from {lowestStart}, the {feature} at {seen.Y}");
            }
        }
        _game.Release();
    }

    /// <summary>
    /// A minute costs more than 0.05 loyalty but no more than about 0.1: 50.05 drops below 50 and
    /// ends the stay, 50.1 does not. A lapsed fetch falls back to FOLLOWING, not to STAYING, and a
    /// lapsed FOLLOWING leaves the dog WILD.
    /// </summary>
    [Theory]
    [InlineData(FETCHING, 75.05f, FOLLOWING)]
    [InlineData(STAYING, 50.05f, FOLLOWING)]
    [InlineData(STAYING, 50.1f, STAYING)]
    [InlineData(FOLLOWING, 25.05f, WILD)]
    public void AnOrderLapsesWhenLoyaltyFallsBelowIt(Dog.Mode order, float loyalty, Dog.Mode after)
    {
        var dog = _game.PutDog(_game.Offset(0, 1), order, loyalty);
        _game.PassMinutes(1);
        _game.Frames();
        Assert.Equal(after, dog.objective);
    }

    /// <summary>
    /// Twelve minutes cost one point of nutrition. A wild dog with no loyalty is lifted to 53 when
    /// it would sink below 50, then falls 52, 51, 50 and is lifted again. With loyalty 20 it is
    /// just held at 50, and a follower keeps losing: 49, 48.
    /// </summary>
    [Theory]
    [InlineData(WILD, 0, new[] { 53, 52, 51, 50, 53 })]
    [InlineData(WILD, 20, new[] { 50, 50 })]
    [InlineData(FOLLOWING, 90, new[] { 49, 48 })]
    public void OnlyAnAbandonedDogFeedsItself(Dog.Mode objective, float loyalty, int[] expected)
    {
        var dog = _game.PutDog(_game.Offset(0, 1), objective, loyalty, nutrition: 50);
        foreach (var nutrition in expected)
        {
            _game.PassMinutes(12);
            Assert.Equal(nutrition, dog.nutrition);
        }
    }

    /// <summary>
    /// The player stands on the beach row. Two steps north is dry but too far, one step south is
    /// near but in the sea, so a row breaks one condition at a time.
    /// </summary>
    [Theory]
    [InlineData(STAYING, 2, "The dog is too far away.")]
    [InlineData(PETTING, 2, "The dog is too far away.")]
    [InlineData(STAYING, -1, "The dog must be on dry land.")]
    [InlineData(PETTING, -1, "The dog must be on dry land.")]
    public void StayingAndPettingNeedTheDogAtHand(Dog.Mode command, int north, string notice)
    {
        _game.WalkTo(Tile.getAt(30, TestGame.BeachRow)!);
        var dog = _game.PutDog(_game.Offset(0, north));
        _game.Command(command);
        Assert.Equal((notice, FOLLOWING, FOLLOWING), (_game.Notice, dog.objective, dog.mode));
    }

    [Fact]
    public void TheMenuShowsHowFarEachCommandIsEarned()
    {
        _game.PutDog(_game.Offset(0, 1), loyalty: 37);
        var buttons = _game.World.ui.dogStatusUI.dogModeButtons;
        // The expected fill of 0.48 is the way from 25, where following opens, to 50, where
        // staying does: (37 - 25) / 25. Staying and fetching are still out of reach and show 0.
        Assert.Equal(
            [(PETTING, true, 1), (FOLLOWING, true, 0.48f), (STAYING, false, 0), (FETCHING, false, 0)],
            buttons.Select(button => (button.mode, button.button.Interactable, button.heartMeter.Fill)));
    }

    // Following asks for 25, staying for 50 and fetching for 75.
    [Theory]
    [InlineData(25, new[] { true, true, false, false })]
    [InlineData(50, new[] { true, true, true, false })]
    [InlineData(75, new[] { true, true, true, true })]
    public void ACommandOpensAtJustTheLoyaltyItAsksFor(float loyalty, bool[] usable)
    {
        _game.PutDog(_game.Offset(0, 1), loyalty: loyalty);
        Assert.Equal(usable, _game.World.ui.dogStatusUI.dogModeButtons.Select(button => button.button.Interactable));
    }

    [Fact]
    public void AStayingDogSitsAndNapsWhereItWasToldAndWakesAtOnceToFetch()
    {
        var spot = _game.Offset(0, 1);
        var dog = _game.PutDog(spot);
        _game.Command(STAYING);
        Assert.Equal("Sit", dog.anim.Playing);
        _game.Until(() => dog.anim.Playing == "Sleep", withinSeconds: 17);
        Assert.Equal(spot, dog.tile);

        _game.Command(FETCHING);
        _game.Until(() => dog.mode == FETCHING, withinSeconds: 1.2f);
    }

    [Fact]
    public void AFetchingDogBringsSticksButLeavesThoseNearThePlayerOrTheCamp()
    {
        Tile near = _game.Offset(0, 2), atCamp = _game.Offset(4, 0);
        _game.PutOnGround("Fire Pit", _game.Offset(6, 0));
        // One stick lies two steps from the player and one two steps from the fire pit; both must
        // stay. The wanted stick is far from either.
        var left = new[] { near, atCamp }.Select(tile => _game.PutOnGround("Stick", tile)).ToList();
        var wanted = _game.PutOnGround("Stick", _game.Offset(-5, 0));
        var dog = _game.PutDog(_game.Offset(0, 1), FETCHING);

        _game.Until(() => wanted.location == dog);
        Assert.True(dog.stickObject.Active);
        _game.WalkTo(_game.Offset(0, 1));
        _game.Until(() => wanted.tile == _game.Player.tile);
        Assert.False(dog.stickObject.Active);
        // Long enough for another trip, so a dog that picked up its delivered stick again or went
        // for the other two would be caught.
        _game.Seconds(30);
        Assert.Equal([near, atCamp, _game.Player.tile], left.Append(wanted).Select(stick => stick.tile));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void AFetchingDogLeavesAStickWithinTwoRingsOfTheCamp(int ringsFromCamp, bool isFetched)
    {
        _game.PutOnGround("Fire Pit", _game.Offset(6, 0));
        var stick = _game.PutOnGround("Stick", _game.Offset(6, ringsFromCamp));
        var dog = _game.PutDog(_game.Offset(0, 1), FETCHING);

        _game.Seconds(20);

        // In 20 seconds the stick may be in the dog's mouth or already delivered, so both count as
        // fetched.
        Assert.Equal(isFetched, stick.location == dog || stick.tile == _game.Player.tile);
    }

    [Fact]
    public void TheDogBarksABoarAwayButNotJustAfterItWasBitten()
    {
        var dog = _game.PutDog(_game.Offset(1, 0));
        var pen = _game.Offset(3, 0);
        _game.Seconds(10);
        dog.sustainCreatureAttack();
        var boar = _game.PutBoar(pen);
        // The boar is put back within reach each second, so the silence comes from the recent bite
        // and not from distance. After the loop the dog must bark within eight seconds.
        for (var second = 0; second < 9; second++)
        {
            boar.tilePosition = pen.tileCoord;
            _game.Seconds(1);
        }
        Assert.DoesNotContain("Dog Bark Aggressive", _game.Sounds.Played);

        _game.Until(() => boar.mood == Animal.Mood.SCARED, withinSeconds: 8);
        Assert.Contains("Dog Bark Aggressive", _game.Sounds.Played);
    }

    [Fact]
    public void AWildDogThatComesUponThePlayerBarksAndIsSeen()
    {
        var dog = _game.PutDog(_game.Offset(-6, -6), WILD, loyalty: 0);
        dog.isSeen = false;
        _game.Seconds(10);
        _game.Until(() => dog.isWalking);
        Assert.Null(Scene.Find("Dog Panel"));

        // The player is set down two steps from the dog, and its walk is cut short so that it
        // notices now and not at the end of its path.
        _game.Player.tilePosition = dog.tile.surroundingTiles(2).First(tile => tile.isDry).tileCoord;
        dog.stopMovement();
        _game.Seconds(1);
        Assert.Equal(BARKING_AT_PLAYER, dog.mode);
        Assert.NotNull(Scene.Find("Dog Panel"));
        _game.Seconds(8);
        Assert.Equal(WILD, dog.mode);
    }

    /// <summary>
    /// At full nutrition the speed grows with the gap: 3 at three steps, 4.5 at four, 6 at five, 9
    /// at six. Hunger cuts 3 to 2.4 at nutrition 40 and to 1.05 at 10. The swimmer is twelve steps
    /// behind yet makes 4.5, half of 9.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 100, 3)]
    [InlineData(0, 4, 100, 4.5f)]
    [InlineData(0, 5, 100, 6)]
    [InlineData(0, 6, 100, 9)]
    [InlineData(0, 1, 40, 2.4f)]
    [InlineData(0, 1, 10, 1.05f)]
    [InlineData(0, -12, 100, 4.5f)]
    public void AFollowerHurriesWhenBehindAndDragsWhenHungryOrSwimming(int east, int north, int nutrition, float speed)
    {
        var dog = _game.PutDog(_game.Offset(east, north), nutrition: nutrition);
        Assert.Equal(speed, dog.walkSpeed, 0.001);
        Assert.Equal(dog.tile.isDry ? Dog.LAND_Y : Dog.WATER_Y, dog.threeDParent.Position.Y);

        _game.Frames();
        Assert.Equal(!dog.tile.isDry, dog.surfaceRing.Active);
        Assert.InRange(dog.surfaceRing.WorldPosition.Y, 0, 1);
    }

    [Fact]
    public void AFollowerWhosePathAFenceHasSinceCutStopsShortOfIt()
    {
        var dog = _game.PutDog(_game.Offset(0, 8));
        _game.Until(() => dog.isWalking);
        _game.FenceIn(_game.Player.tile, radius: 3);

        for (var frame = 0; frame < 8 * 60; frame++)
        {
            _game.Frames();
            // Checked all along the way, because a look at the end alone would miss a dog that had
            // crossed the fence.
            Assert.False(dog.tile.hasObstacle, $"the dog stands on the fence at {dog.tilePosition}");
        }
        Assert.True(dog.tile.hexDistanceToTile(_game.Player.tile) > 3);
    }

    // A wild dog goes at least eight steps at a time, and no farther while the nearer ring has room.
    [Fact]
    public void AWildDogWandersEightStepsAtATime()
    {
        var start = _game.Offset(10, 10);
        var dog = _game.PutDog(start, WILD, loyalty: 0);
        _game.Until(() => dog.isWalking);
        _game.Until(() => !dog.isWalking);

        Assert.Equal(8, dog.tile.hexDistanceToTile(start));
    }

    // How near a boar must come before the dog barks it away.
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void TheDogBarksAtABoarFourStepsAwayAndNoFarther(int steps, bool barks)
    {
        var dog = _game.PutDog(_game.Offset(0, 1), Dog.Mode.STAYING);
        _game.Seconds(10);
        var pen = dog.tile.surroundingTiles(steps)
            .First(tile => tile.isEmptyAndDry && tile.tileCoord.y == dog.tile.tileCoord.y);
        var boar = _game.PutBoar(pen);

        // Put back each second, the boar cannot wander nearer or farther; the loop ends early once
        // its mood changes.
        for (var second = 0; second < 8 && boar.mood == Animal.Mood.NORMAL; second++)
        {
            boar.tilePosition = pen.tileCoord;
            _game.Seconds(1);
        }

        Assert.Equal(barks, _game.Sounds.Played.Contains("Dog Bark Aggressive"));
    }

    /// <summary>A swimmer's back is awash and only its head is clear, or it would seem to walk the sea.</summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(-12, true)]
    public void ASwimmingDogHasItsBackAtTheWaterline(int north, bool isSwimming)
    {
        var dog = _game.PutDog(_game.Offset(0, north), STAYING);
        _game.Seconds(1);
        // Makes sure that the row really puts the dog in the water or on land before its height is
        // judged.
        Assert.Equal(isSwimming, !dog.tile.isDry);

        var trunk = dog.threeDParent.SelfAndDescendants().Single(node => node.Name == "Body");
        var back = HighestPoint(trunk);
        var eyes = dog.threeDParent.SelfAndDescendants().Where(node => node.Name == "Eye").ToList();
        if (isSwimming)
            Assert.InRange(back, -3, 5);
        else
            Assert.True(back > 40, $"a standing dog's back at {back}");
        Assert.All(eyes, eye => Assert.True(eye.WorldPosition.Y > 15, $"an eye at {eye.WorldPosition.Y}"));
    }

    /// <summary>
    /// Takes each vertex to world space before comparing, since a turned part may have another
    /// vertex on top than its mesh does.
    /// </summary>
    private static float HighestPoint(Node part)
    {
        var (mesh, matrix) = (part.Get<MeshRenderer>().Mesh, part.WorldMatrix);
        var highest = float.MinValue;
        foreach (var vertex in mesh.Vertices)
            highest = Math.Max(highest, Vector3.Transform(vertex.Position, matrix).Y);
        return highest;
    }
}
