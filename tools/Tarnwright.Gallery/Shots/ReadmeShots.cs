/*
 * Four games are run one after another, each disposed before the next starts. InCamp brings a new
 * game to a chosen hour of its second day and sets up the camp; its caller owns the game returned
 * and must dispose it. HookFish goes on from such a camp to a fish on the line.
 */
namespace Tarnwright.Gallery;

/// <summary>The README's pictures; docs/pictures keeps those of the 1280x720 screen as JPEG files.</summary>
internal sealed class ReadmeShots : IShots
{
    private const int GrassyIsland = 14;
    private const int SandyIsland = 15;

    /// <summary>What stands around the camp, by columns east and rows north of its middle.</summary>
    private static readonly (string Name, int X, int Y)[] Surroundings =
    [
        ("Palm Tree", -4, 0), ("Palm Tree", -5, -1), ("Palm Tree", 4, -1), ("Bamboo Grove", 4, 3),
        ("Boulder", 4, -4), ("Time Tiki", -3, 1),
    ];

    public void Take(Studio studio)
    {
        using (var game = TestGame.Boot(studio.Options))
        {
            game.Seconds(1);
            studio.Save("readme-menu");
        }
        using (var game = InCamp(studio, GrassyIsland, hour: 10))
        {
            studio.Save("readme-camp");
            game.Command(Dog.Mode.PETTING);
            game.Seconds(0.5f);
            game.Stroke("Head", seconds: 2);
            game.Release();
            game.Seconds(0.3f);
            studio.Save("readme-petting");
        }
        using (InCamp(studio, SandyIsland, hour: 22))
            studio.Save("readme-night");
        using (var game = InCamp(studio, SandyIsland, hour: 17))
        {
            HookFish(game);
            studio.Save("readme-fishing");
        }
    }

    /// <summary>A well-fed castaway and dog by their fire, on the second day.</summary>
    private static TestGame InCamp(Studio studio, int seed, int hour)
    {
        var game = TestGame.NewGame(options: studio.Options with { Seed = seed });
        // Whole hours from the day's start to the hour on the next day: were the start 6, hour 10
        // takes 24 + 10 - 6 = 28 steps.
        for (var passed = 0; passed < 24 + hour - InGame.DAY_START_HOUR; passed++)
        {
            game.PassMinutes(InGame.TIME_UNITS_PER_HOUR);
            // Brings nutrition back to 85 after each hour, so that 80 gets 5 added; hunger never
            // builds up over the whole span.
            game.Player.adjustHunger(85 - game.Player.nutrition);
            game.Player.adjustThirst(70 - game.Player.hydration);
        }
        game.PitchCamp();
        // Leaves out what would stand on a tile that is not dry.
        foreach (var (name, x, y) in Surroundings.Where(it => game.Offset(it.X, it.Y).isDry))
            game.PutOnGround(name, game.Offset(x, y));
        // A quarter of the way from the default to the least zoom: from 10 towards 6 gives 9.
        game.World.setZoom(float.Lerp(game.World.defaultZoom, InGame.MIN_ZOOM, 0.25f));
        game.Seconds(10);

        // By now the camp's own dog may have dozed off.
        game.PutDog(game.Offset(-1, 0), Dog.Mode.STAYING, loyalty: 85, nutrition: 80);
        game.Seconds(1.5f);
        return game;
    }

    private static void HookFish(TestGame game)
    {
        // The nearest free dry tile with a wet one just south of it; a missing southern tile does
        // not match. With no such tile MinBy gives null, and the next line throws.
        var shore = Tile.all.Where(tile => tile.isDry && tile.obstacle is null && South(tile) is { isDry: false })
            .MinBy(tile => Vector2.Distance(tile.Node.XY, game.Player.tile.Node.XY))!;
        game.PutOnGround("School of Fish", South(shore));
        game.Give("Fishing Pole");
        game.Give("Worm", count: 2);
        game.Player.tilePosition = shore.tileCoord;
        game.Player.moveDir = Direction.SOUTH;
        // Must follow the new position and direction, which are set directly and not walked to.
        game.Player.updateTiles();
        game.Seconds(2);
        game.StartFishing();
        game.ChooseBaits("Worm");
        game.Cast();
        game.WaitForHookedFish();
        game.Seconds(1.7f);

        static Tile? South(Tile tile) => Tile.getAt(tile.tileCoord.x, tile.tileCoord.y - 1);
    }
}
