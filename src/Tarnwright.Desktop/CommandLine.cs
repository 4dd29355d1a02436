/*
 * Turns the arguments into one DesktopOptions and hands it to the caller's play function, whose
 * result becomes the exit code. Each option checks its own text as it is parsed and records a
 * refusal as a parse error instead of throwing. Run looks for such errors before it invokes
 * anything, so play sees only values that passed their checks or are defaults.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tarnwright.Desktop;

/// <summary>Reads the program's options.</summary>
public static class CommandLine
{
    /// <summary>Runs the game with the options given, or answers --help. Gives the exit code.</summary>
    /// <exception cref="StartupException">An option is unknown, or its value is wrong.</exception>
    public static int Run(string[] arguments, Func<DesktopOptions, int> play)
    {
        // An empty path is refused here because Path.GetFullPath would throw on it. A relative one
        // is made absolute against the current folder.
        var dataDirectory = new Option<string>("--data-dir")
        {
            Description = "The folder for saves and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
            CustomParser = result => Text(result) is { Length: > 0 } path
                ? Path.GetFullPath(path)
                : Refuse<string>(result, "--data-dir takes the path of a folder."),
        };
        var device = Choice("--device", "The layout to use.", "tablet", "phone");
        var size = new Option<WindowSize>("--size")
        {
            Description = "The window's size.",
            HelpName = "WxH",
            DefaultValueFactory = _ => WindowSize.Default,
            CustomParser = result => WindowSize.Parse(Text(result)) ?? Refuse<WindowSize>(
                result, $"--size takes a size from {WindowSize.Smallest} to {WindowSize.Largest}."),
        };
        var environment = Choice(
            "--env", "The server environment. Outside prod, F12 opens the developer panel.", "prod", "test1", "local");
        var server = new Option<Uri>("--server")
        {
            Description = "The web service's address. Without one the game plays offline.",
            HelpName = "URL",
            // A password in the address would never be sent, but it would be logged.
            CustomParser = result => Web.ParseAddress(Text(result)) is { UserInfo: "" } address
                ? address
                : Refuse<Uri>(result, "--server takes an http or https address, with no user name or password."),
        };

        var command = new RootCommand("Tarnwright: survive on an island until you are rescued.")
        {
            dataDirectory, device, size, environment, server,
        };
        // RootCommand adds a version option by itself. With it removed, --version is refused like
        // any unknown option.
        command.Options.Remove(command.Options.OfType<VersionOption>().Single());
        // The first four options have defaults, so their values are there even when not given. The
        // server has none, and stays null when left out, which means offline play.
        command.SetAction(parsed => play(new DesktopOptions(
            parsed.GetRequiredValue(dataDirectory),
            parsed.GetRequiredValue(device) == "phone",
            parsed.GetRequiredValue(size),
            parsed.GetRequiredValue(environment),
            parsed.GetValue(server))));

        var outcome = command.Parse(arguments);
        // Only the first error is told, so two wrong options take two tries. For example, --device
        // desk gives "--device takes tablet or phone. See --help." The library's own exception
        // handler is off so that what play throws reaches the caller of Run.
        return outcome.Errors is [var error, ..]
            ? throw new StartupException($"{error.Message} See --help.")
            : outcome.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>An option that takes one of a few words, the first of them by default.</summary>
    private static Option<string> Choice(string name, string description, params string[] words) => new(name)
    {
        Description = description,
        HelpName = string.Join('|', words),
        DefaultValueFactory = _ => words[0],
        CustomParser = result => words.Contains(Text(result))
            ? Text(result)
            : Refuse<string>(result, $"{name} takes {string.Join(" or ", words)}."),
    };

    /// <summary>
    /// Needs at least one token, so it is for parsers of options that were given a value.
    /// </summary>
    private static string Text(ArgumentResult result) => result.Tokens[0].Value;

    /// <summary>
    /// The default returned only satisfies the parser's signature; the recorded error makes Run
    /// throw before the value can be used.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult result, string reason)
    {
        result.AddError(reason);
        return default;
    }
}
