/*
 * Runs palms and fish frame by frame and measures their motion against the ranges it should keep
 * to. The ranges are checked at both ends, so that motion which is too weak or too slow fails as
 * well as too much. Counts of frames are written as seconds times 60.
 */
namespace Tarnwright.Tests;

/// <summary>The paces and amounts of the things that move by themselves on a tile.</summary>
public sealed class TileScriptTimingTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private Tile Yard => Tile.getAt(33, 30)!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void APalmSwaysOneDegreeInCalmAndFiveInFullRain()
    {
        var palm = (PalmTreeScript)_game.PutOnGround("Palm Tree", Yard).tileItemScript!;

        Assert.InRange(WidestSway(palm), 0.9f, 1);
        _game.World.startRain();
        _game.PassMinutes(1);
        // The rain builds up, so the sway is measured only once the storm is at its full strength.
        _game.Until(() => _game.World.storm.isFullRain);
        Assert.InRange(WidestSway(palm), 4.5f, 5);
    }

    [Fact]
    public void EachFishOfASchoolJumpsEveryThreeToSixSeconds()
    {
        var fishes = ((SchoolOfFishScript)_game.PutOnGround("School of Fish", Yard).tileItemScript!).animators;
        var lastJumps = new float?[fishes.Count];
        List<float> waits = [];
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            // Noted before the frame, so that a jump counts once, in the frame in which the body
            // appears.
            bool[] wereUp = [.. fishes.Select(fish => fish.body.Active)];
            _game.Frames();
            foreach (var (index, fish) in fishes.Index().Where(pair => pair.Item.body.Active && !wereUp[pair.Index]))
            {
                if (lastJumps[index] is { } last)
                    waits.Add((frame - last) * TestGame.FrameSeconds);
                lastJumps[index] = frame;
            }
        }

        // In 120 seconds, waits of six to three seconds make 20 to 40 jumps a fish. The lower
        // bound is one less for each, as a first jump has no wait before it.
        Assert.InRange(waits.Count, 20 * fishes.Count - fishes.Count, 40 * fishes.Count);
        Assert.InRange(waits.Min(), 3, 3.5f);
        Assert.InRange(waits.Max(), 5.5f, 6 + 2 * TestGame.FrameSeconds);
    }

    private float WidestSway(PalmTreeScript palm)
    {
        var widest = 0f;
        for (var frame = 0; frame < 10 * 60; frame++)
        {
            _game.Frames();
            widest = Math.Max(widest, palm.leaves.Max(leaf => Math.Abs(leaf.Rotation.Z)));
        }
        return widest;
    }
}
