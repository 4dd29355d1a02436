/*
 * Plays out a boar's life in a TestGame: holding a tile, feeding, charging, fleeing, being trapped
 * or shot, returning, and being saved. A test places a boar with PutBoar, or with Aim when it is
 * to be shot, then runs frames with Until, Frames or Seconds and checks the result. xUnit gives
 * each test a new instance and so a new game. Animal.all, animalsKilled and spawnDays are static,
 * so they are reached through Animal and not through the game.
 */
namespace Tarnwright.Tests;

public sealed class BoarTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABoarHoldsItsTileFromTheStartAndWalksToFoodAndEatsIt()
    {
        var start = _game.Offset(6, 0);
        var boar = _game.PutBoar(start);
        Assert.Same(boar, start.animal);
        Assert.Equal(0, _game.Player.getTileMoveCost(start));

        var trough = _game.PutOnGround("Berries", _game.Offset(6, 3)).tile!;
        _game.Until(() => !trough.hasFood());
        // The hold on a tile moves with the boar: the start must be given up as well as the trough
        // taken.
        Assert.Equal((null, boar), (start.animal, trough.animal));
    }

    /// <summary>
    /// The kill count sets the odds of a charge, so 95 forces one and -5 rules it out, which keeps
    /// luck out of the test. A bite costs 25 health, so 75 also shows that it bit just once.
    /// </summary>
    [Theory]
    [InlineData(95, 75)]
    [InlineData(-5, 100)]
    public void BesideThePlayerABoarChargesAndBitesOnceOrJustBolts(int killedBefore, int health)
    {
        Animal.animalsKilled = killedBefore;
        var boar = _game.PutBoar(_game.Offset(0, 1));
        // Both cases pass through SCARED, as a boar that has charged bolts afterwards too. Waiting
        // for it first matters, because a new boar may still be NORMAL and the next wait would end
        // at once.
        _game.Until(() => boar.mood == Animal.Mood.SCARED);
        _game.Until(() => boar.mood == Animal.Mood.NORMAL);

        Assert.Equal(health, _game.Player.health);
        Assert.True(boar.tile.hexDistanceToTile(_game.Player.tile) > 10 && boar.tile.isDry);
    }

    [Fact]
    public void AFencedInBoarFleesAsFarAsItsPenAllows()
    {
        var middle = _game.Offset(7, 0);
        _game.FenceIn(middle, radius: 4);
        var boar = _game.PutBoar(middle);
        boar.scare(canBite: false);
        _game.Until(() => boar.mood == Animal.Mood.NORMAL);
        // The fence stands on ring 4, so ring 3 is the farthest the boar can get.
        Assert.Equal(3, boar.tile.hexDistanceToTile(middle));
    }

    [Fact]
    public void AHemmedInBoarStandsItsGroundForATurnAndThenGoesAboutItsBusiness()
    {
        var middle = _game.Offset(7, 0);
        var ring = middle.surroundingTiles(1);
        _game.PutOnGround("Boar Trap", ring[0]);
        // The trap takes one neighbouring tile and fences the rest, so the trap is the one way
        // out.
        ring.Skip(1).ToList().ForEach(at => _game.PutOnGround("Fence", at));
        var boar = _game.PutBoar(middle);

        boar.scare(canBite: false);
        // Half a move delay is too short for its next turn, so the boar must still be frightened
        // and on its own tile.
        _game.Seconds(Animal.MOVE_DELAY / 2);
        Assert.Equal((Animal.Mood.SCARED, middle), (boar.mood, boar.tile));

        _game.Until(() => Animal.all.Count == 0, withinSeconds: Animal.MOVE_DELAY);
        Assert.Equal("Trap With Boar", ring[0].obstacle!.type.name);
    }

    [Fact]
    public void ATrapTakesABoarWithoutACarcassAndItComesBackOnItsDay()
    {
        var trapTile = _game.Offset(6, 2);
        _game.PutOnGround("Boar Trap", trapTile);
        _game.PutOnGround("Berries", _game.Offset(6, 1));
        _game.PutBoar(_game.Offset(6, 0));
        _game.Until(() => Animal.all.Count == 0);
        Assert.Equal("Trap With Boar", trapTile.obstacle!.type.name);
        Assert.Equal(0, _game.CountOf("Dead Boar"));
        // Caught on day 1, it is due on day 2. Once that day comes the entry is used up and one
        // boar lives again.
        Assert.Equal([(Animal.Type.BOAR, 2)], Animal.spawnDays);

        _game.PassMinutes(InGame.TIME_UNITS_PER_DAY);
        Assert.Single(Animal.all);
        Assert.Empty(Animal.spawnDays);
    }

    [Fact]
    public void AnArrowThatHitsLeavesACarcassThatThePlayerWalksTo()
    {
        // The tile is kept rather than the boar, since the hit takes the boar off it.
        var tile = Aim(bowSkill: 100).tile;
        _game.Click("Bow Button");
        _game.Until(() => _game.World.arrow.Active);
        _game.Until(() => _game.Player.tile == tile);

        Assert.True(tile.hasItemOfType("Dead Boar") && tile.hasItemOfType("Arrow"));
        Assert.Null(tile.animal);
        Assert.Null(Scene.Find("Bow Button"));
    }

    // An arrow covers two thousand pixels a second, from the bow, which is held sixty above the castaway's feet.
    [Fact]
    public void AnArrowFliesTwoThousandPixelsASecond()
    {
        var tile = Aim(bowSkill: 100).tile;
        // Taken before the shot, because the castaway walks off to the carcass after a hit and the
        // distance would change.
        var distance = Vector2.Distance(_game.Player.position.XY + new Vector2(0, 60), tile.Node.XY);
        _game.Click("Bow Button");
        _game.Until(() => _game.World.arrow.Active);
        var loosed = _game.Clock.GetUtcNow();

        _game.Until(() => !_game.World.arrow.Active);

        Assert.Equal(distance / 2000, (_game.Clock.GetUtcNow() - loosed).TotalSeconds, 0.03);
    }

    /// <summary>
    /// A miss teaches less the better the archer is: 5 points at 40, 3 at 41, 1 at 61 and none at
    /// 75.
    /// </summary>
    [Theory]
    [InlineData(40, 45)]
    [InlineData(41, 44)]
    [InlineData(61, 62)]
    [InlineData(75, 75)]
    public void ABoarThatLeavesItsTileIsMissedAndTheShotStillTeaches(int skill, int after)
    {
        var boar = Aim(skill);
        _game.World.shootBow();
        // Moved while the arrow is in the air, so the shot was loosed at a tile that the boar has
        // since left.
        boar.tilePosition += new Vector2int(0, 1);
        _game.Until(() => _game.Notice == "Missed");

        Assert.NotEqual(Animal.Mood.NORMAL, boar.mood);
        Assert.Equal(after, _game.Player.bowSkill);
    }

    /// <summary>
    /// The second arrow is loosed before the first lands, and must neither kill again nor count as
    /// a miss that scares the boar. The third try comes when the boar is dead, so it looses nothing
    /// and two shots are heard, though three arrows were given.
    /// </summary>
    [Fact]
    public void ABoarIsKilledOnlyOnceHoweverManyArrowsAreInTheAir()
    {
        Aim(bowSkill: 100);
        _game.Give("Arrow", count: 2);
        _game.World.shootBow();
        _game.World.shootBow();
        _game.Seconds(1);
        _game.World.shootBow();

        Assert.Equal((1, 1), (Animal.animalsKilled, _game.CountOf("Dead Boar")));
        Assert.Equal(2, _game.Sounds.Played.Count(key => key == "Bow Shoot"));
        Assert.DoesNotContain("Boar Scared", _game.Sounds.Played);
    }

    [Fact]
    public void ABoarThatWandersOutOfRangeIsLetGo()
    {
        // Aim leaves the boar three tiles off and in range; this puts it at seven without a walk.
        // The frames let the game notice, drop the aim and hide the marker.
        Aim(bowSkill: 5).tilePosition = _game.Offset(7, 0).tileCoord;
        _game.Frames(2);
        Assert.Equal("Boar is out of range.", _game.Notice);
        Assert.False(_game.Player.canHunt || _game.World.destinationSprite.Node.Active);
    }

    [Fact]
    public void TakingAimInMidStepEndsTheWalkAndLeavesNoLegsMoving()
    {
        var player = _game.Player;
        var boar = _game.PutBoar(_game.Offset(4, 0));
        _game.TapTile(_game.Offset(0, 3));
        // Tapped while the first walk is under way. The tap is on the tile north of the boar, yet
        // it selects the boar.
        _game.TapTile(boar.tile.adjacentTile(Direction.NORTH)!);
        _game.FinishWalking();
        // The castaway starts at (30, 30) and was sent to (30, 33). Ending at (30, 31) shows that
        // the step under way was finished and the rest of the walk dropped.
        Assert.Equal((boar, new Vector2int(30, 31)), (player.selectedAnimal, player.tilePosition));
        Assert.Equal(Color.Red, _game.World.destinationSprite.Color);

        player.selectedAnimal = null;
        _game.World.faceDirectionButtonTouched(Direction.NORTH);
        _game.Frames(2);
        Assert.Same(player.currentFlipBook.stoppedSprite, player.spriteRenderer.Sprite);
    }

    /// <summary>
    /// The first boar has id 0 and the second id 1. Killing the first frees 0, which the third then
    /// takes, so the living are listed as 1 and 0, in order of arrival and not of id. The dead one
    /// keeps just its type and the day it returns.
    /// </summary>
    [Fact]
    public void TheTableListsTheLivingByTheirSmallestFreeIdsAndThenTheDead()
    {
        var first = _game.PutBoar(_game.Offset(5, 0));
        _game.PutBoar(_game.Offset(6, 0));
        first.kill(isInTrap: true, isByCreature: false);
        _game.PutBoar(_game.Offset(7, 0));
        _game.World.save();

        Assert.Equal(
            """{"rows":[{"InstanceId":1,"Type":0,"TileX":36,"TileY":30},"""
            + """{"InstanceId":0,"Type":0,"TileX":37,"TileY":30},{"Type":0,"SpawnDay":2}]}""",
            Preferences.GetString("Animal_0"));
    }

    [Fact]
    public void ABoarGruntsEveryTwoToFourSecondsAndDrawsThePauseAnewEachTime()
    {
        _game.PutBoar(_game.Offset(0, 4));
        // Read after the boar is placed, so a grunt made on arrival is not taken for the first
        // one.
        var heard = Grunts();
        int? lastGrunt = null;
        List<float> pauses = [];
        for (var frame = 0; frame < 60 * 60; frame++)
        {
            _game.Frames();
            if (Grunts() == heard)
                continue;
            heard = Grunts();
            // The first grunt has none before it and yields no pause; it just starts the count.
            if (lastGrunt is { } last)
                pauses.Add((frame - last) * TestGame.FrameSeconds);
            lastGrunt = frame;
        }

        // A grunt comes with the first frame after its time, so a pause may run a frame long.
        Assert.True(pauses.Count >= 15, $"Only {pauses.Count} pauses were heard.");
        // The shortest pause must be near 2 seconds and the longest near 4. One pause drawn once
        // and repeated would fail one of the two checks.
        Assert.InRange(pauses.Min(), 2, 2.5f);
        Assert.InRange(pauses.Max(), 3.5f, 4 + TestGame.FrameSeconds);
    }

    // A frightened boar bolts at ten times its pace, and once its run is over it ambles again at a pace of one.
    [Fact]
    public void ABoarThatHasBoltedAmblesOnAtItsOwnPace()
    {
        var boar = _game.PutBoar(_game.Offset(0, 4));
        boar.scare(canBite: false);
        // The first walk is the bolt and is waited out; the walk after it is the amble to be
        // measured.
        _game.Until(() => boar.isWalking);
        _game.Until(() => !boar.isWalking);

        _game.Until(() => boar.isWalking, withinSeconds: 60);
        _game.Frames(2);
        var before = boar.position.XY;
        _game.Frames();

        // At most 1.1 x 70 pixels a second along x and 70 along y for a pace of one.
        var stride = boar.position.XY - before;
        Assert.InRange(Math.Abs(stride.X), 0, 1.1f * 70 * TestGame.FrameSeconds + 0.01f);
        Assert.InRange(Math.Abs(stride.Y), 0, 70 * TestGame.FrameSeconds + 0.01f);
        // The ranges above start at zero, so a boar standing still would pass them without this.
        Assert.True(stride.Length() > 0);
    }

    // A calm boar sets off on its next step five seconds after the last one ended, sooner on a faster clock.
    [Theory]
    [InlineData(1, 5)]
    [InlineData(2, 2.5f)]
    public void ACalmBoarStepsOnceEveryFiveSecondsOfItsClock(float clockSpeed, float seconds)
    {
        // The throttle works inversely: half of it runs the clock twice as fast, which turns 5
        // seconds into 2.5.
        _game.World.timeThrottle = InGame.NORMAL_TIME_THROTTLE / clockSpeed;
        var boar = _game.PutBoar(_game.Offset(0, 8));
        // The first step is let pass, because the pause is measured from the end of one step to
        // the start of the next.
        _game.Until(() => boar.isWalking, withinSeconds: 10);
        _game.Until(() => !boar.isWalking);
        var stepEnded = _game.Clock.GetUtcNow();

        _game.Until(() => boar.isWalking, withinSeconds: 10);

        Assert.Equal(seconds, (_game.Clock.GetUtcNow() - stepEnded).TotalSeconds, 0.05);
    }

    /// <summary>
    /// Sets up a shot that can be taken at once: one arrow, a boar three tiles away, and the
    /// castaway standing still. The check stops a test here if the tap did not lead to aiming.
    /// </summary>
    private Animal Aim(int bowSkill)
    {
        _game.Player.bowSkill = bowSkill;
        _game.Give("Bow");
        _game.Give("Arrow");
        var boar = _game.PutBoar(_game.Offset(3, 0));
        _game.TapTile(boar.tile);
        Assert.True(_game.Player is { canHunt: true, isWalking: false });
        return boar;
    }

    /// <summary>
    /// Counts from the start of the game, so a new grunt shows as a change between two readings.
    /// </summary>
    private int Grunts() => _game.Sounds.Played.Count(key => key == "Boar Grunt");
}
