using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Builder;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;

namespace Tarnwright.Service.Tests;

// The game's tests share this file, and the game has a Task of its own.
using Task = System.Threading.Tasks.Task;

/// <summary>The real service on a free loopback port, and a client that signs its requests as the game does.</summary>
internal sealed class RunningService : IDisposable
{
    public const string SigningText = "a signing text for tests";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tarnwright-service-");
    private readonly HttpClient _client = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ServiceOptions _options;
    private readonly TimeProvider _clock;
    private WebApplication _application;

    public RunningService(
        string environment = ServiceOptions.Local, string? settingsFile = null, TimeProvider? clock = null)
    {
        _clock = clock ?? TimeProvider.System;
        _options = new ServiceOptions
        {
            Urls = ["http://127.0.0.1:0"],
            DataDirectory = _folder.FullName,
            Environment = environment,
            SettingsFile = settingsFile,
            SigningText = SigningText,
        };
        _application = Start();
    }

    public string Address => _application.Urls.Single();

    public ServiceLog Log { get; } = new();

    public static string Body(string command, params (string Key, string Value)[] arguments)
    {
        var body = new JsonObject { ["command"] = command, ["game"] = "qorn" };
        foreach (var (key, value) in arguments)
            body[key] = value;
        return body.ToJsonString();
    }

    /// <summary>Posts any text and gives the whole envelope.</summary>
    public JsonNode Post(string body, string signingText = SigningText)
    {
        var hash = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(body + signingText)));
        var url = $"{Address}/api/{_options.Environment}/1/code/api.php?hash={hash}";
        using var request = new HttpRequestMessage(HttpMethod.Post, url) { Content = new StringContent(body) };
        using var reply = _client.Send(request).EnsureSuccessStatusCode();
        return JsonNode.Parse(reply.Content.ReadAsStream())!;
    }

    /// <summary>Sends a command that must succeed, and gives its response.</summary>
    public JsonNode Call(string command, params (string Key, string Value)[] arguments)
    {
        var envelope = Post(Body(command, arguments));
        Assert.Equal("", (string?)envelope["error"]);
        return envelope["response"]!;
    }

    /// <summary>Sends a command and gives its error text.</summary>
    public string? ErrorOf(string command, params (string Key, string Value)[] arguments) =>
        (string?)Post(Body(command, arguments))["error"];

    public string NewPlayer() => (string)Call("createPlayer")["playerId"]!;

    public JsonNode Startup(string player, string gameInfo = "{}") =>
        Call("startup", ("playerId", player), ("gameInfo", gameInfo));

    /// <summary>
    /// Reads or changes the database behind the service's back, as an operator or a failing disk would, and gives the
    /// first value that the statement yields.
    /// </summary>
    public object? Sql(string sql)
    {
        var file = new SqliteConnectionStringBuilder
        {
            DataSource = Path.Combine(_folder.FullName, "service.db"),
            Pooling = false,
        };
        using var connection = new SqliteConnection(file.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    public void Restart()
    {
        Stop();
        _application = Start();
    }

    public void Dispose()
    {
        _client.Dispose();
        Stop();
        _folder.Delete(recursive: true);
    }

    private WebApplication Start()
    {
        var application = ServiceHost.Build(_options, _clock, logging: logging => logging.AddProvider(Log));
        Task.Run(() => application.StartAsync()).Wait();
        return application;
    }

    private void Stop() => Task.Run(async () =>
    {
        await _application.StopAsync();
        await _application.DisposeAsync();
    }).Wait();
}
