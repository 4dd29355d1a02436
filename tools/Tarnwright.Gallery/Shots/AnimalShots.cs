/*
 * Take runs four scenes one after another, and each starts a game of its own that is disposed
 * before the next begins, so nothing in a game carries over between them. A scene places its
 * animals by offsets, runs the game for a set time or until a condition holds, and saves the frame
 * reached. The times are part of the poses: changing one changes the moment pictured.
 */
namespace Tarnwright.Gallery;

/// <summary>The animals at home on the island: by day, swimming, hunted, petted, and the creature by night.</summary>
internal sealed class AnimalShots : IShots
{
    /// <summary>
    /// A span to add to the current time, not an hour of the day.
    /// </summary>
    private const int MinutesToNight = 13 * InGame.TIME_UNITS_PER_HOUR;

    public void Take(Studio studio)
    {
        ByDay(studio);
        Swimming(studio);
        Petting(studio);
        ByNight(studio);
    }

    private static void ByDay(Studio studio)
    {
        using var game = studio.OnIsland();
        game.PutDog(game.Offset(-1, 0), Dog.Mode.STAYING, loyalty: 62, nutrition: 70);
        game.Give("Bow");
        game.Give("Arrow");
        game.PutBoar(game.Offset(-3, 2)).moveDir = Direction.SOUTH_WEST;
        game.TapTile(game.PutBoar(game.Offset(3, 0)).tile);
        game.Click("Dog Panel");
        Seagull.all[0].Node.XY = game.Offset(1, -1).Node.XY;
        game.Seconds(0.5f);
        studio.Save("animals");

        game.Click("Bow Button");
        game.Seconds(0.12f);
        studio.Save("animals-bow-shot");
    }

    private static void Swimming(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        game.WalkTo(Tile.getAt(24, TestGame.BeachRow)!);
        game.PutDog(game.Offset(5, -3));
        game.Until(() => game.Dog.isWalking);
        // Counted from the dog's first steps, as the wait above ends when it walks.
        game.Seconds(0.8f);
        studio.Save("animals-dog-swimming");
    }

    private static void Petting(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        game.PutDog(game.Offset(0, -1), loyalty: 30);
        game.Command(Dog.Mode.PETTING);
        game.Seconds(0.5f);
        studio.Save("petting");

        game.Stroke("Head", seconds: 2);
        studio.Save("petting-head");
        // The stroke is held through the picture above; it ends here, before time is passed.
        game.Release();

        game.PassMinutes(MinutesToNight);
        (game.World.storm.level, game.World.storm.time) = (1, game.World.gameTime);
        game.Stroke("Body", seconds: 1.6f);
        studio.Save("petting-body-in-night-rain");
    }

    private static void ByNight(Studio studio)
    {
        using var game = studio.OnIsland();
        game.PassMinutes(MinutesToNight);
        game.Seconds(5);
        game.PutOnGround("Small Fire", game.Offset(-1, 0));
        var creature = game.PutCreature(game.Offset(2, 0), Creature.Mode.HIDDEN);
        game.World.startRoutine(creature.reveal());
        game.Seconds(1.3f);
        studio.Save("creature-rising");

        // Adds to the 1.3 seconds above, so this is 2.6 seconds into the reveal.
        game.Seconds(1.3f);
        studio.Save("creature");
    }
}
