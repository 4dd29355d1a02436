/*
 * Starts the web service from the command line and turns its outcome into an exit code. Main
 * declares the options, and its action gathers them with the signing text into one ServiceOptions.
 * RunAsync hands that to ServiceHost.Build, then serves until shutdown. A failure of an expected
 * kind, in building or running, becomes one line on standard error and exit code 1.
 */
using System.CommandLine;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;

namespace Tarnwright.Service;

/// <summary>The command line of the web service.</summary>
internal static class Program
{
    /// <summary>
    /// An environment variable keeps the signing text out of the argument list, which process
    /// listings show.
    /// </summary>
    private const string SigningTextVariable = "TARNWRIGHT_SIGNING_TEXT";

    private static Task<int> Main(string[] args)
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Addresses to listen on, separated by semicolons.",
            DefaultValueFactory = _ => "http://127.0.0.1:5080",
        };
        var dataDirectory = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Folder that holds the database.",
            Required = true,
        };
        // The value becomes a segment of the address that ServiceHost maps, so clients must post
        // to the same name.
        var environment = new Option<string>("--env")
        {
            Description = "The one environment to serve.",
            DefaultValueFactory = _ => ServiceOptions.Local,
        }.AcceptOnlyFromAmong(ServiceOptions.Local, ServiceOptions.Test, ServiceOptions.Production);
        var settings = new Option<FileInfo>("--settings")
        {
            Description = "JSON file of links, videos and messages of the day.",
        };

        var command = new RootCommand($"Tarnwright's web service. The signing text is read from {SigningTextVariable}.")
        {
            urls, dataDirectory, environment, settings,
        };
        command.SetAction(parsed => RunAsync(new ServiceOptions
        {
            Urls = parsed.GetRequiredValue(urls).Split(';', StringSplitOptions.RemoveEmptyEntries),
            DataDirectory = parsed.GetRequiredValue(dataDirectory).FullName,
            Environment = parsed.GetRequiredValue(environment),
            SettingsFile = parsed.GetValue(settings)?.FullName,
            SigningText = Environment.GetEnvironmentVariable(SigningTextVariable) ?? "",
        }));

        // The web host handles Ctrl+C and SIGTERM itself, and lets requests in flight finish.
        return command.Parse(args).InvokeAsync(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static async Task<int> RunAsync(ServiceOptions options)
    {
        // Build stands inside the try because it reports bad options, an unreadable settings file
        // or a database that will not open by throwing. Exceptions of types not listed in the
        // filter still escape with their stack trace.
        try
        {
            // Disposal at the end of this scope also disposes the singletons that the container
            // created, among them the database connection.
            await using var service = ServiceHost.Build(options, TimeProvider.System, AddConsole);
            await service.RunAsync();
            return 0;
        }
        catch (Exception error) when (error is ArgumentException or FormatException or InvalidOperationException
            or IOException or SocketException or UnauthorizedAccessException or JsonException or SqliteException)
        {
            await Console.Error.WriteLineAsync($"The service cannot start: {error.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Passed to Build as a delegate, so the host itself is not tied to the console and another
    /// caller can log elsewhere.
    /// </summary>
    private static void AddConsole(ILoggingBuilder logging) => logging
        .AddSimpleConsole(console => console.SingleLine = true)
        .AddFilter("Microsoft.AspNetCore", LogLevel.Warning)
        // A failure to start is reported in one line above; the host would add its stack trace.
        .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
}
