/*
 * Takes the game from its arguments to its exit code. Main passes Play to the command line, and
 * Play opens what the game needs, steps the loop until a signal or a closed window ends it, then
 * saves. A StartupException passes through Play to Main, while Play logs any other exception
 * itself.
 */
namespace Tarnwright.Desktop;

/// <summary>The game in a desktop window. Whatever stops it is told in one line and a non-zero exit code.</summary>
internal static class Program
{
    private const string IconArt = "art/items/Item-Palm Tree.svg";

    /// <summary>How long the upload that quitting starts may hold up the exit.</summary>
    private static readonly TimeSpan LastUploadLimit = TimeSpan.FromSeconds(2);

    private static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Run(arguments, Play);
        }
        catch (StartupException refusal)
        {
            return Fail($"cannot start: {refusal.Message}");
        }
    }

    private static int Play(DesktopOptions options)
    {
        // Disposed in reverse order, so signals are still caught while all the rest closes. The
        // folder is opened outside the try because the catch below writes to its log.
        using var quitSignals = new QuitSignals();
        using var folder = new DataFolder(options.DataDirectory);
        try
        {
            using var window = new GameWindow(options.Size);
            window.SetIcon(Assets.ReadText(IconArt)!);
            using var audio = new SdlAudioDevice(folder.LogFile);
            var services = DesktopServices.For(options, folder, window) with { Mixer = audio.Mixer };
            var runtime = new Runtime(services, RootTemplate.create);
            var loop = new GameLoop(window, runtime);
            while (!quitSignals.WasReceived && loop.Step())
            {
            }

            // Hidden first, so that no frozen window stays up during the save and the wait for the
            // upload.
            window.Hide();
            var isSaved = runtime.Quit();
            Web.WaitForReplies(LastUploadLimit);
            return isSaved ? 0 : Fail("could not write its latest save. The one before it is still there.");
        }
        catch (Exception failure) when (failure is not StartupException)
        {
            // The log gets the whole exception with its stack trace, the console only its message
            // on one line.
            folder.LogFile.Write(new LogEntry(LogLevel.Error, failure.Message, failure.ToString()));
            return Fail($"stopped: {failure.Message.ReplaceLineEndings(" ")} The log is in {options.DataDirectory}.");
        }
    }

    private static int Fail(string what)
    {
        Console.Error.WriteLine($"Tarnwright {what}");
        return 1;
    }
}
