/*
 * Each scene starts a game of its own, sets things out, lets it run for a while and saves one
 * picture, so the scenes do not depend on their order in Take. The camp scenes share one island
 * seed, so they differ by hour, zoom, weather, an open dialog or where the castaway stands. The
 * shore, mangrove, fence and obstacle scenes use the meadow, where tiles are picked by fixed
 * columns and rows or by offsets.
 */
namespace Tarnwright.Gallery;

/// <summary>A camp by the sea in each kind of light, and a contact sheet of the obstacles.</summary>
internal sealed class WorldShots : IShots
{
    public void Take(Studio studio)
    {
        SaveCamp(studio, "world-day", hour: 12, InGame.MIN_ZOOM);
        SaveCamp(studio, "world-close", hour: 12, InGame.MAX_ZOOM);
        SaveCamp(studio, "world-dusk", hour: 17.8f);
        SaveCamp(studio, "world-night", hour: 22);
        SaveCamp(studio, "world-rain", hour: 14, inRain: true);
        SaveBehindHut(studio);
        SaveHutAtDusk(studio);
        SaveShore(studio);
        SaveBehindMangrove(studio);
        SaveFences(studio);
        SaveObstacles(studio);
    }

    private static void SaveCamp(Studio studio, string name, float hour, float? zoom = null, bool inRain = false)
    {
        using var game = TestGame.NewGame(options: studio.Options with { Seed = Studio.IslandSeed });
        // Passes the time since the day's start: were that 6 and an hour 60 units, hour 14 gives
        // 480. The hour must not be before the start, or the span is negative.
        game.PassMinutes((int)((hour - InGame.DAY_START_HOUR) * InGame.TIME_UNITS_PER_HOUR));
        game.PitchCamp();
        game.World.setZoom(zoom ?? game.World.defaultZoom);
        if (inRain)
            game.World.startRain();
        game.Seconds(10);
        // Without rain this holds at once; in rain it waits until the ambient light is no longer
        // white.
        game.Until(() => game.World.worldCamera.Ambient != Color.White || !inRain);
        studio.Save(name);
    }

    /// <summary>Close up, the castaway standing just behind the hut.</summary>
    private static void SaveBehindHut(Studio studio)
    {
        using var game = TestGame.NewGame(options: studio.Options with { Seed = Studio.IslandSeed });
        game.PitchCamp();
        game.World.setZoom(InGame.MAX_ZOOM);
        game.Player.tilePosition = game.Offset(-2, 3).tileCoord;
        // The position is set directly, so what depends on it is brought up to date here.
        game.Player.updateTiles();
        game.Seconds(3);
        studio.Save("world-behind-hut");
    }

    /// <summary>The hut's dialog at dusk, which takes the light that the island is drawn in.</summary>
    private static void SaveHutAtDusk(Studio studio)
    {
        using var game = TestGame.NewGame(options: studio.Options with { Seed = Studio.IslandSeed });
        game.PassMinutes((int)((17.8f - InGame.DAY_START_HOUR) * InGame.TIME_UNITS_PER_HOUR));
        game.PitchCamp();
        game.Seconds(3);
        HutDialog.showDialog();
        game.SettleDialogs();
        studio.Save("world-dusk-hut");
    }

    /// <summary>Wading out to a school of fish, past a fenced yard with a gate on each of the three lines.</summary>
    private static void SaveShore(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        var yard = Tile.getAt(27, TestGame.BeachRow + 2)!.surroundingTiles(2);
        // The gates sit at indices in the order of surroundingTiles, so another order would move
        // them.
        for (var i = 0; i < yard.Count; i++)
            game.PutOnGround(i switch { 0 or 2 => "Closed Gate", 4 or 8 => "Opened Gate", _ => "Fence" }, yard[i]);
        game.PutOnGround("Salt Water", Tile.getAt(32, TestGame.BeachRow));
        game.PutOnGround("Palm Tree", Tile.getAt(33, TestGame.BeachRow));
        game.PutOnGround("Mangrove", Tile.getAt(28, TestGame.BeachRow - 1));
        var school = game.PutOnGround("School of Fish", Tile.getAt(33, TestGame.BeachRow - 2));
        game.WalkTo(Tile.getAt(30, TestGame.BeachRow - 1)!);
        // Waits for a fish to show, then sets the castaway walking; the picture comes 0.3 seconds
        // later, with both under way.
        game.Until(() => school.tileItemScript!.Node.FindAll<JumpingFish>().Any(fish => fish.body.Active));
        game.World.tryMoveToTile(Tile.getAt(32, TestGame.BeachRow - 2));
        game.Seconds(0.3f);
        studio.Save("world-shore");
    }

    /// <summary>Close up, the castaway wading two rows behind a mangrove, whose canopy reaches over her.</summary>
    private static void SaveBehindMangrove(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.PutOnGround("Mangrove", Tile.getAt(28, TestGame.BeachRow - 3));
        game.Player.tilePosition = Tile.getAt(28, TestGame.BeachRow - 1)!.tileCoord;
        game.Player.updateTiles();
        game.World.setZoom(InGame.MAX_ZOOM);
        game.Seconds(6);
        studio.Save("world-behind-mangrove");
    }

    /// <summary>Close up: a small pen with a gate, a short line that ends in a gate, and a lone fence.</summary>
    private static void SaveFences(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        // The ring lies around the tile two rows north, so the player stands outside the pen.
        var pen = game.Offset(0, 2).surroundingTiles(1);
        for (var i = 0; i < pen.Count; i++)
            game.PutOnGround(i == 3 ? "Closed Gate" : "Fence", pen[i]);
        game.PutOnGround("Fence", game.Offset(-3, 1));
        game.PutOnGround("Fence", game.Offset(-3, 0));
        game.PutOnGround("Opened Gate", game.Offset(-3, -1));
        game.PutOnGround("Fence", game.Offset(2, -1));
        game.World.setZoom(InGame.MAX_ZOOM);
        game.Seconds(3);
        studio.Save("world-fences");
    }

    private static void SaveObstacles(Studio studio)
    {
        const int Columns = 11;
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        var types = ItemType.getItemTypes().FindAll(type => type.isObstacle);
        // Eleven to a row, two columns and four rows apart: index 25 goes to column 20 + 3 * 2 =
        // 26 and row 35 - 2 * 4 = 27.
        for (var i = 0; i < types.Count; i++)
            game.PutOnGround(types[i].name, Tile.getAt(20 + i % Columns * 2, 35 - i / Columns * 4));
        game.Player.spriteRenderer.Enabled = false;
        // Keeps at least 1750 units to each side of the middle and 900 above and below: a 1280 by
        // 720 display gives 984, while one of 2560 by 1080 gives 738 and so takes 900.
        game.World.worldCamera.HalfHeight = Math.Max(900, 1750f * Display.Height / Display.Width);
        // The interface would otherwise lie over the sheet.
        game.World.Node.Get<InterfaceCanvas>().Enabled = false;
        game.Seconds(3);
        studio.Save("world-obstacles");
    }
}
