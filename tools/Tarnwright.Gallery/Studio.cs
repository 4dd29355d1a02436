namespace Tarnwright.Gallery;

/// <summary>Where a set of pictures is taken: the screen to start the game on, and the folder to draw into.</summary>
internal sealed class Studio(TestOptions options, DirectoryInfo folder)
{
    public const int IslandSeed = 4;

    public TestOptions Options => options;

    /// <summary>A game in a clearing of a generated island, once the first morning's banner has gone.</summary>
    public TestGame OnIsland()
    {
        var game = TestGame.NewGame(options: options with { Seed = IslandSeed });
        game.MoveToClearing();
        game.Seconds(8);
        return game;
    }

    /// <summary>Draws the running game as it stands.</summary>
    public void Save(string name)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, name + ".png");
        File.WriteAllBytes(path, Display.CapturePng());
        Console.WriteLine(path);
    }
}
