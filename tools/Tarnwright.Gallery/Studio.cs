namespace Tarnwright.Gallery;

/// <summary>Where a set of pictures is taken: the screen to start the game on, and the folder to draw into.</summary>
internal sealed class Studio(TestOptions options, DirectoryInfo folder)
{
    public TestOptions Options => options;

    /// <summary>Draws the running game as it stands.</summary>
    public void Save(string name)
    {
        folder.Create();
        var path = Path.Combine(folder.FullName, name + ".png");
        File.WriteAllBytes(path, Display.CapturePng());
        Console.WriteLine(path);
    }
}
