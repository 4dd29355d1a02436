/*
 * Plays the night creature's life in a simulated game: a test sets up a meadow, places the
 * creature, lets frames, seconds or game minutes pass, then checks mode, loot, victims and
 * picture. The modes link the tests, from HIDDEN through REVEALING to NORMAL, then ATTACKING,
 * RETREATING and HIDING. A test that starts hide() or reveal() itself brings on that change
 * without moving the clock. The geometry helpers serve the climbing test, which compares claw tips
 * with the dark hull of the surface ring.
 */
using SkiaSharp;
using static Tarnwright.Creature.Mode;

namespace Tarnwright.Tests;

public sealed class CreatureTests
{
    private const int Nightfall = 12 * InGame.TIME_UNITS_PER_HOUR;
    /// <summary>
    /// One unit over ten hours, so that a wait begun at nightfall or later ends past dawn and not
    /// on it.
    /// </summary>
    private const int NightLength = 10 * InGame.TIME_UNITS_PER_HOUR + 1;

    /// <summary>
    /// The creature stands four rows seaward of the beach when hide() runs, so loot dropped on its
    /// own tile would lie in water.
    /// </summary>
    [Fact]
    public void LootIsLeftOnLandByACreatureThatHidesInTheDeep()
    {
        using var game = TestGame.OnMeadow();
        var creature = game.PutCreature(Tile.getAt(30, TestGame.BeachRow - 4)!);
        var loot = game.PutOnGround("Headphones");
        loot.setLocation(creature);

        game.World.startRoutine(creature.hide());
        game.Until(() => loot.isOnGround);

        Assert.True(loot.tile!.isDry);
    }

    [Fact]
    public void ItRisesAtNightfallStealsSalvageAndLeavesItWhereItSinksAtDawn()
    {
        using var game = TestGame.OnMeadow();
        game.Give("Torch");
        var creature = game.PutCreature(game.Offset(6, 6), HIDDEN);
        var loot = game.PutOnGround("Headphones", game.Offset(6, 3));
        Assert.False(creature.renderTexToSprite.picture.ShowsAnything);

        game.PassMinutes(Nightfall - game.World.gameTime);
        game.Seconds(1);
        Assert.Equal(REVEALING, creature.mode);
        Assert.Equal(0.5, creature.lightSprite.Alpha, 0.02);
        game.Until(() => loot.location == creature);

        // The clock jumps past dawn while the creature still holds the loot. Sharing a tile
        // afterwards shows that the loot was let go on the spot and not carried elsewhere.
        game.PassMinutes(NightLength);
        game.Until(() => creature.mode == HIDDEN, withinSeconds: 2.2f);
        Assert.Equal(creature.tile, loot.tile);
        Assert.False(creature.renderTexToSprite.picture.ShowsAnything);
    }

    /// <summary>
    /// The first row meets the conditions for a hunt; the other three change one of them in turn:
    /// health, torch, difficulty.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.BRUTAL, 100, false, true)]
    [InlineData(Difficulty.BRUTAL, 50, false, false)]
    [InlineData(Difficulty.BRUTAL, 100, true, false)]
    [InlineData(Difficulty.HARD, 100, false, false)]
    public void ItHuntsOnlyAHealthyPlayerWithoutATorchOnBrutal(int difficulty, int health, bool torch, bool isHunted)
    {
        using var game = TestGame.OnMeadow(difficulty);
        game.Player.health = health;
        if (torch)
            game.Give("Torch");
        game.PutCreature(game.Offset(8, 0));
        game.Seconds(6.5f);
        // The margin of 10 keeps a small loss from passing for an attack. A blow on Brutal takes
        // 28, so 100 falls to 72, below the limit of 90.
        Assert.Equal(isHunted, game.Player.health < health - 10);
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void ItScentsThePlayerFromEightStepsAndNoFarther(int steps, bool isHunted)
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        var creature = game.PutCreature(game.Offset(steps, 0));
        // The creature may still be standing, and then the second wait alone would return at once.
        // A walk follows at both distances; the mode it ends in tells a hunt from wandering.
        game.Until(() => creature.isWalking);
        game.Until(() => !creature.isWalking);
        Assert.Equal(isHunted, creature.mode == ATTACKING);
    }

    [Fact]
    public void ItBreaksTheGroundOnlyWhileItClimbsOut()
    {
        using var game = TestGame.OnMeadow();
        var creature = game.PutCreature(game.Offset(3, 0), HIDDEN);
        game.Frames(2);
        Assert.False(creature.surfaceRing.Active);

        game.World.startRoutine(creature.reveal());
        game.Seconds(1);
        Assert.True(creature.surfaceRing.Active);
        Assert.InRange(creature.surfaceRing.WorldPosition.Y, 0, 1);

        game.Until(() => creature.mode == NORMAL);
        Assert.False(creature.surfaceRing.Active);
    }

    [Fact]
    public void ItClimbsOutWithAllFourLegsInItsHole()
    {
        using var game = TestGame.OnMeadow();
        var creature = game.PutCreature(game.Offset(3, 0), HIDDEN);
        game.Frames(2);
        game.World.startRoutine(creature.reveal());
        game.Seconds(1.5f);
        Assert.True(creature.surfaceRing.Active);

        var ring = creature.surfaceRing;
        var hole = DarkOutline(ring.Get<MeshRenderer>().Mesh);
        var claws = creature.threeDParent.SelfAndDescendants().Where(node => node.Name == "Claw").ToList();
        Assert.Equal(4, claws.Count);
        foreach (var claw in claws)
        {
            // The tip goes from the claw's space to the world and on to the ring's space, where
            // the hull was measured. Height is then dropped, leaving X and Z.
            var tip = ring.ToLocal(claw.ToWorld(LowestPoint(claw.Get<MeshRenderer>().Mesh)));
            Assert.True(IsInside(hole, new Vector2(tip.X, tip.Z)), $"a claw at {tip} stands outside its hole");
        }
    }

    /// <summary>The rim of what is darker than bare earth: its convex hull, going round anticlockwise.</summary>
    private static List<Vector2> DarkOutline(Mesh mesh)
    {
        static float Brightness(Color color) => color.R + color.G + color.B;
        var dark = new List<Vector2>();
        foreach (var vertex in mesh.Vertices)
        {
            // A vertex belongs to the hole if it is more than half opaque and its channels sum to
            // under 80 percent of bare earth's. Were earth to sum to 1.5, the limit would be 1.2.
            if (vertex.Color.A > 0.5f && Brightness(vertex.Color) < 0.8f * Brightness(Palette.dirt))
                dark.Add(new Vector2(vertex.Position.X, vertex.Position.Z));
        }
        var sorted = dark.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        var hull = new List<Vector2>();
        // Because the points are distinct and sorted by X, then Y (the mesh's Z), the forward pass
        // lays the lower edge of the hull and the reversed pass the upper.
        foreach (var pass in new[] { sorted, Enumerable.Reverse(sorted).ToList() })
        {
            var start = hull.Count;
            foreach (var point in pass)
            {
                // Drops the last point while it makes a right turn or lies on a straight line.
                // With (0,0) and (1,1) laid and (2,0) next, the cross product is 1*0 - 1*2 = -2,
                // so (1,1) goes.
                while (hull.Count >= start + 2 && Cross(hull[^1] - hull[^2], point - hull[^2]) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            // One pass ends where the other starts, so the shared corner is removed here. At least
            // one dark vertex is needed: with none the index is -1 and this throws.
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    /// <summary>Whether a point lies within a convex rim that goes round anticlockwise.</summary>
    private static bool IsInside(List<Vector2> rim, Vector2 point) =>
        rim.Select((corner, i) => (corner, next: rim[(i + 1) % rim.Count]))
            .All(edge => Cross(edge.next - edge.corner, point - edge.corner) >= 0);

    /// <summary>
    /// Positive when b lies anticlockwise of a: (1,0) and (0,1) give 1. DarkOutline drops points at
    /// zero, while IsInside accepts zero, so a point on the rim counts as inside.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static Vector3 LowestPoint(Mesh mesh)
    {
        var lowest = mesh.Vertices[0].Position;
        foreach (var vertex in mesh.Vertices)
        {
            if (vertex.Position.Y < lowest.Y)
                lowest = vertex.Position;
        }
        return lowest;
    }

    // Headings from north, clockwise; the camera looks north, so a heading of 180 faces it.
    [Fact]
    public void ItsEyesAreSeenWhicheverWayItGoes()
    {
        using var game = TestGame.OnMeadow();
        var creature = game.PutCreature(game.Offset(3, 0));
        var eyes = creature.Node.FindAll<MeshRenderer>().Single(renderer => renderer.Node.Name == "Eyes");
        game.Frames();
        Tween.Stop(creature.threeDParent);

        // Walking away it looks back over its shoulder, rearing its head, and shows nearly as much of its eyes as
        // face on.
        var faceOn = EyesSeen(heading: 180);
        // Read straight after the face-on count, while the head is still posed for heading 180.
        var faceOnHeadHeight = creature.gaze.Position.Y;
        foreach (var heading in new[] { 120, 0, 300 })
        {
            Assert.InRange(EyesSeen(heading), 0.75 * faceOn, 1.25 * faceOn);
            Assert.True(creature.gaze.Position.Y > faceOnHeadHeight, $"At {heading} it does not rear.");
        }

        // The picture is held still and taken with and without the eyes: where they are seen, the two differ.
        int EyesSeen(float heading)
        {
            // Switched on for a frame so that the pose follows the new heading, then off so that
            // the picture changes through refresh() alone. Movement between the two shots would
            // otherwise be counted as eyes.
            creature.renderTexToSprite.Enabled = true;
            creature.threeDParent.Rotation = new Vector3(0, heading, 0);
            game.Frames();
            creature.renderTexToSprite.Enabled = false;
            eyes.Enabled = false;
            var withoutEyes = Picture();
            eyes.Enabled = true;
            return Picture().Zip(withoutEyes).Count(pair => pair.First != pair.Second);
        }

        SKColor[] Picture()
        {
            creature.renderTexToSprite.refresh();
            using var picture = SKBitmap.Decode(Display.CapturePng());
            return picture.Pixels;
        }
    }

    [Fact]
    public void ItSwimsOutOfSightButGlowsOn()
    {
        using var game = TestGame.OnMeadow();
        var beach = Tile.getAt(22, TestGame.BeachRow)!;
        var creature = game.PutCreature(beach);
        foreach (var (tile, isSeen) in new[] { (beach.adjacentTile(Direction.SOUTH)!, false), (beach, true) })
        {
            creature.tilePosition = tile.tileCoord;
            game.Seconds(0.8f);
            creature.renderTexToSprite.refresh();
            Assert.Equal(isSeen, creature.renderTexToSprite.picture.ShowsAnything);
            Assert.False(creature.surfaceRing.Active);
            Assert.InRange(creature.lightSprite.Alpha, 0.9f, 1);
        }
    }

    [Fact]
    public void ItGoesForTheDogFirstThenRetreatsFarAndHides()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        var dog = game.PutDog(game.Offset(8, 0), Dog.Mode.STAYING);
        var creature = game.PutCreature(game.Offset(8, 5));
        game.Until(() => creature.mode == RETREATING);
        Assert.Equal(74, dog.loyalty, 1.0);
        game.Until(() => creature.mode == HIDDEN);
        Assert.True(creature.tile.hexDistanceToTile(dog.tile) > 10);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ItMutilatesABoarUnlessThatDiedWhileTheBlowWoundUp(bool diesFirst, int mutilated)
    {
        using var game = TestGame.OnMeadow();
        var boar = game.PutBoar(game.Offset(8, 0));
        var creature = game.PutCreature(game.Offset(8, 3));
        game.Until(() => creature.mode == ATTACKING);
        if (diesFirst)
            boar.kill(isInTrap: true, isByCreature: false);
        // The creature goes on to retreat either way. After a death in the trap, its blow must
        // neither raise the kill count to 2 nor leave a mutilated boar.
        game.Until(() => creature.mode == RETREATING);
        Assert.Equal((1, mutilated), (Animal.animalsKilled, game.CountOf("Mutilated Boar")));
    }

    [Fact]
    public void ABoarMutilatedInAGatewayLeavesTheGateStanding()
    {
        using var game = TestGame.OnMeadow();
        var gateway = game.Offset(8, 0);
        var gate = game.PutOnGround("Opened Gate", gateway);

        game.PutBoar(gateway).kill(isInTrap: false, isByCreature: true);

        Assert.Equal((gate, 1), (gateway.obstacle, game.CountOf("Mutilated Boar")));
    }

    [Fact]
    public void TheDawnCallsOffAnAttackAndWithNowhereToFleeItHidesOnTheSpot()
    {
        using var game = TestGame.OnMeadow();
        game.FenceIn(game.Offset(0, 1), radius: 2);
        var creature = game.PutCreature(game.Offset(0, 1));
        game.PutOnGround("Headphones", game.Offset(1, 0));
        game.Until(() => creature.mode == ATTACKING);
        // Starting hide() in mid-attack must cancel the blow: three seconds later health is still
        // 100.
        game.World.startRoutine(creature.hide());
        game.Seconds(3);
        Assert.Equal((HIDDEN, 100), (creature.mode, game.Player.health));

        game.World.startRoutine(creature.reveal());
        game.Until(() => game.Player.health < 100);
        // Once its blow has landed, the fenced-in creature is HIDING, where one with room to flee
        // would be RETREATING.
        Assert.Equal(HIDING, creature.mode);
    }

    [Fact]
    public void ThePodHatchesOnTheEighthNightOnHard()
    {
        using var game = TestGame.OnMeadow(Difficulty.HARD);
        var nest = game.PutOnGround("Strange Pod", game.Offset(8, 8)).tile!;
        // Seven full days, then nightfall less one unit: the last moment without a creature. The
        // next unit must hatch the pod.
        game.PassMinutes(7 * InGame.TIME_UNITS_PER_DAY + Nightfall - 1 - game.World.gameTime);
        Assert.Null(game.World.creature);

        game.PassMinutes(1);
        Assert.Equal("Hatched Pod", nest.obstacle!.type.name);
        Assert.Equal((REVEALING, nest), (game.World.creature!.mode, game.World.creature.tile));
        Assert.Equal(0, game.World.creature.threeDCamera.FarClip);
    }

    [Fact]
    public void AnAttackOnBrutalCostsTwentyEightAndIsCountedByItsName()
    {
        using var game = TestGame.OnMeadow(Difficulty.BRUTAL);
        game.PutCreature(game.Offset(8, 0));

        // The wait stops at the first loss of health, so a single blow is measured: 100 - 28 = 72.
        game.Until(() => game.Player.health < 100, withinSeconds: 10);

        Assert.Equal((72, "Injury! Creature Attack"), (game.Player.health, game.Notice));
        Assert.Equal(1, Stat.getValue(StatType.INJURY, Common.GetHashCode32("Creature Attack")));
    }
}
