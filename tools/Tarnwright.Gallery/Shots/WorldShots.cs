namespace Tarnwright.Gallery;

/// <summary>A camp by the sea in each kind of light, and a contact sheet of the obstacles.</summary>
internal sealed class WorldShots : IShots
{
    private const int IslandSeed = 4;

    public void Take(Studio studio)
    {
        SaveCamp(studio, "world-day", hour: 12, InGame.MIN_ZOOM);
        SaveCamp(studio, "world-close", hour: 12, InGame.MAX_ZOOM);
        SaveCamp(studio, "world-dusk", hour: 17.8f);
        SaveCamp(studio, "world-night", hour: 22);
        SaveCamp(studio, "world-rain", hour: 14, inRain: true);
        SaveObstacles(studio);
    }

    private static void SaveCamp(Studio studio, string name, float hour, float? zoom = null, bool inRain = false)
    {
        using var game = TestGame.NewGame(options: studio.Options with { Seed = IslandSeed });
        game.PassMinutes((int)((hour - InGame.DAY_START_HOUR) * InGame.TIME_UNITS_PER_HOUR));
        game.PitchCamp();
        game.World.setZoom(zoom ?? game.World.defaultZoom);
        if (inRain)
            game.World.startRain();
        game.Seconds(10);
        game.Until(() => game.World.worldCamera.Ambient != Color.White || !inRain);
        studio.Save(name);
    }

    private static void SaveObstacles(Studio studio)
    {
        const int Columns = 11;
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        var types = ItemType.getItemTypes().FindAll(type => type.isObstacle);
        for (var i = 0; i < types.Count; i++)
            game.PutOnGround(types[i].name, Tile.getAt(20 + i % Columns * 2, 35 - i / Columns * 4));
        game.Player.spriteRenderer.Enabled = false;
        game.World.worldCamera.HalfHeight = Math.Max(900, 1750f * Display.Height / Display.Width);
        game.World.Node.Get<InterfaceCanvas>().Enabled = false;
        game.Seconds(3);
        studio.Save("world-obstacles");
    }
}
