using System.Diagnostics;

namespace Tarnwright.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Options_are_read_and_default_to_an_offline_tablet()
    {
        Assert.Equal(new DesktopOptions(DataFolder.DefaultPath, false, new(1280, 720), "prod", null), Read(""));
        Assert.Equal(
            new DesktopOptions(Path.GetFullPath("d"), true, new WindowSize(800, 600), "local", new Uri("http://h:1")),
            Read("--data-dir d --device phone --size 800x600 --env local --server http://h:1"));
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--size", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size 99999999999x720", "--size")]
    [InlineData("--device watch", "tablet or phone")]
    [InlineData("--env moon", "--env")]
    [InlineData("--server file:///etc/passwd", "http or https")]
    [InlineData("--server https://ann:secret@host", "no user name or password")]
    public void A_bad_option_is_named(string arguments, string named) =>
        Assert.Contains(named, Assert.Throws<StartupException>(() => Read(arguments)).Message);

    [Fact]
    public void The_program_refuses_in_one_line()
    {
        File.WriteAllText(_folder["a file"], "");
        Assert.Contains("cannot be written", RefusalOf(Path.Combine(_folder["a file"], "saves")));

        using (new DataFolder(_folder.Path))
            Assert.Contains("another copy", RefusalOf(_folder.Path));

        Assert.Contains("no display", RefusalOf(_folder.Path));
    }

    [Fact]
    public void A_store_that_cannot_be_opened_is_refused_when_first_used_and_the_folder_is_let_go()
    {
        Directory.CreateDirectory(_folder["saves.db"]);
        using (var folder = new DataFolder(_folder.Path))
            Assert.Contains("cannot be written", Assert.Throws<StartupException>(() => folder.Store).Message);

        Directory.Delete(_folder["saves.db"]);
        using var next = new DataFolder(_folder.Path);
        Assert.Empty(next.Store.Load());
        Assert.Null(next.Store.DamagedCopy);
    }

    [Fact]
    public void The_log_stays_bounded_and_keeps_the_newest_lines()
    {
        var log = new LogFile(_folder["game.log"]);
        for (var i = 1; i <= 1000; i++)
            log.Write(new LogEntry(LogLevel.Info, $"line {i} {new string('x', 20_000)}"));

        Assert.InRange(Directory.GetFiles(_folder.Path).Sum(f => new FileInfo(f).Length), 1, 2.1 * LogFile.MaxBytes);
        Assert.Contains("line 1000 ", File.ReadAllText(_folder["game.log"]));
    }

    [Fact]
    public void The_log_never_holds_a_whole_player_id()
    {
        new LogFile(_folder["game.log"]).Write(new LogEntry(LogLevel.Info, "id=7c4bf6aa29c1616e23443bf5bea92f7f v=3"));

        Assert.EndsWith("id=7c4bf6aa... v=3", File.ReadAllLines(_folder["game.log"])[0]);
    }

    [Fact]
    public void Each_entry_is_one_line_whatever_a_reply_holds()
    {
        var log = new LogFile(_folder["game.log"]);
        const string Forged = "2026-01-01 00:00:00.000 Error   Forged";

        log.Write(new LogEntry(LogLevel.Info, $"WWWW response for x: {{\r\n{Forged}\n\0\u001b[2J\u2028\t}}"));
        log.Write(new LogEntry(LogLevel.Error, "Failed", "Failed\n   at Somewhere()"));
        log.Write(new LogEntry(LogLevel.Info, "Item: paid \u202e001$, hid\u200bden \u2066text\u2069"));

        var lines = File.ReadAllLines(_folder["game.log"]);
        Assert.Equal(3, lines.Length);
        Assert.EndsWith($@"WWWW response for x: {{\r\n{Forged}\n\u0000\u001b[2J\u2028\t}}", lines[0]);
        Assert.EndsWith(@"Failed\n   at Somewhere()", lines[1]);
        Assert.EndsWith(@"Item: paid \u202e001$, hid\u200bden \u2066text\u2069", lines[2]);
    }

    private static DesktopOptions? Read(string arguments)
    {
        DesktopOptions? read = null;
        CommandLine.Run(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), options =>
        {
            read = options;
            return 0;
        });
        return read;
    }

    /// <summary>Runs the real program where it can show nothing, and gives the one line that it prints.</summary>
    private static string RefusalOf(string dataDirectory)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", dataDirectory])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy" },
        };
        using var program = Process.Start(start)!;
        var lines = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();
        Assert.Equal(1, program.ExitCode);
        return Assert.Single(lines);
    }
}
