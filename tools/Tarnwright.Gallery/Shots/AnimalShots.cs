namespace Tarnwright.Gallery;

/// <summary>The animals at home on the island: by day, swimming, hunted, petted, and the creature by night.</summary>
internal sealed class AnimalShots : IShots
{
    private const int MinutesToNight = 13 * InGame.TIME_UNITS_PER_HOUR;

    public void Take(Studio studio)
    {
        ByDay(studio);
        Petting(studio);
        ByNight(studio);
    }

    private static void ByDay(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        game.PutDog(game.Offset(-1, 0), Dog.Mode.STAYING, loyalty: 62, nutrition: 70);
        game.Give("Bow");
        game.Give("Arrow");
        game.PutBoar(game.Offset(-3, 3)).moveDir = Direction.SOUTH_WEST;
        game.TapTile(game.PutBoar(game.Offset(4, 1)).tile);
        game.Click("Dog Panel");
        Seagull.all[0].Node.XY = game.Offset(1, -1).Node.XY;
        game.Seconds(0.5f);
        studio.Save("Animals");

        game.Click("Bow Button");
        game.Seconds(0.12f);
        studio.Save("Animals Bow Shot");

        game.Seconds(1);
        game.WalkTo(Tile.getAt(24, TestGame.BeachRow)!);
        game.PutDog(game.Offset(5, -3));
        game.Until(() => game.Dog.isWalking);
        game.Seconds(0.8f);
        studio.Save("Animals Dog Swimming");
    }

    private static void Petting(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.Seconds(5);
        game.PutDog(game.Offset(0, -1), loyalty: 30);
        game.Command(Dog.Mode.PETTING);
        game.Seconds(0.5f);
        studio.Save("Petting");

        game.Stroke("Head", seconds: 2);
        studio.Save("Petting Head");
        game.Release();

        game.PassMinutes(MinutesToNight);
        (game.World.storm.level, game.World.storm.time) = (1, game.World.gameTime);
        game.Stroke("Body", seconds: 1.6f);
        studio.Save("Petting Body in Night Rain");
    }

    private static void ByNight(Studio studio)
    {
        using var game = TestGame.OnMeadow(options: studio.Options);
        game.PassMinutes(MinutesToNight);
        game.Seconds(5);
        game.PutOnGround("Small Fire", game.Offset(-1, 0));
        var creature = game.PutCreature(game.Offset(3, 0), Creature.Mode.HIDDEN);
        game.World.startRoutine(creature.reveal());
        game.Seconds(1.3f);
        studio.Save("Creature Rising");

        game.Seconds(1.6f);
        studio.Save("Creature");
    }
}
