/*
 * Times the autosave by running a game frame by frame until the stored text of the non-obstacle
 * items differs from what it was.
 */
namespace Tarnwright.Tests;

/// <summary>How soon a change to the items reaches the slot.</summary>
public sealed class AutosaveTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChangeIsWrittenFiveSecondsAfterTheWriteBeforeIt()
    {
        _game.Give("Stick");
        // The write of the Stick is waited out first, because the five seconds count from it and
        // not from the Coconut.
        SecondsUntilWritten();

        _game.Give("Coconut");
        Assert.Equal(5, SecondsUntilWritten(), tolerance: 2 * TestGame.FrameSeconds);
        Assert.Contains($"\"IId\":{ItemType.find("Coconut")!.itemId}", Written());
    }

    private float SecondsUntilWritten()
    {
        var before = Written();
        var frames = 0;
        for (; Written() == before; frames++)
        {
            // Fails the test if no write comes, where the loop would otherwise go on for ever.
            Assert.True(frames < 1000, "Nothing was written.");
            _game.Frames();
        }
        return frames * TestGame.FrameSeconds;
    }

    private static string Written() => Preferences.GetString(SaveDB.getKey(Item.TABLE_NAME_NON_OBSTACLE, 0));
}
