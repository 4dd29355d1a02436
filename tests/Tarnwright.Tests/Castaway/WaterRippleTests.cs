/*
 * Walks the player through a flooded stretch and compares the ripples seen with the number her
 * pace calls for, summed frame by frame.
 */
namespace Tarnwright.Tests;

// Wading leaves a ripple each time a fifth of a second has passed at the normal pace; a slower wader leaves fewer.
public sealed class WaterRippleTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    // The castaway's usual pace on dry ground.
    private const float NormalPace = 4;

    [Fact]
    public void AWaderLeavesRipplesAsOftenAsThePaceSays()
    {
        var far = _game.Offset(0, 12);
        // Floods 25 columns by 27 rows around her, so that the whole way to the goal is water.
        for (var east = -12; east <= 12; east++)
            for (var north = -12; north <= 14; north++)
                _game.Offset(east, north).terrain = TileTerrain.SHALLOW_WATER;
        var ripples = new HashSet<Node>();
        var wadingSeconds = 0f;
        var expected = 0f;
        var last = _game.Player.position.XY;

        _game.World.tryMoveToTile(far, doIgnoreAnimal: true);
        _game.Until(() =>
        {
            var moved = _game.Player.position.XY != last;
            last = _game.Player.position.XY;
            // Only frames in which she moved through water count, so standing still raises no
            // expectation.
            if (moved && !_game.Player.tile.isDry)
            {
                wadingSeconds += TestGame.FrameSeconds;
                expected += TestGame.FrameSeconds / (NormalPace / _game.Player.walkSpeed * 0.2f);
            }
            ripples.UnionWith(_game.World.worldContents.FindAll<AutoDestroyer>().Select(found => found.Node));
            return !_game.Player.isWalking && _game.Player.tile == far;
        }, withinSeconds: 60);

        // Guards against a walk too short to tell one rate from another.
        Assert.True(wadingSeconds > 2, $"Waded for only {wadingSeconds} s.");
        // The margin of 1.5 covers the unfinished intervals at either end of the walk.
        Assert.InRange(ripples.Count, expected - 1.5f, expected + 1.5f);
    }
}
