/*
 * Checks the listening addresses, registers the services and maps the single POST route that
 * ApiEndpoint answers. Build refuses unsuitable options before it creates anything, and returns an
 * application that is not yet listening; the caller runs and disposes it. The clock and the
 * logging set-up come from the caller.
 */
using System.Net;

namespace Tarnwright.Service;

/// <summary>Puts the web application together: one address, behind which stand the commands and the database.</summary>
public static class ServiceHost
{
    private const int ApiVersion = 1;

    public static WebApplication Build(ServiceOptions options, TimeProvider clock, Action<ILoggingBuilder> logging)
    {
        if (options.Urls.FirstOrDefault(url => BindingAddress.Parse(url).Scheme != Uri.UriSchemeHttp) is { } other)
        {
            throw new ArgumentException($"it speaks plain http only, not {other}. For https, put a proxy before it.");
        }

        // Without a signing text, one address beyond loopback is enough to refuse the whole
        // set-up.
        if (options.SigningText.Length == 0 && options.Urls.FirstOrDefault(url => !IsLoopback(url)) is { } exposed)
        {
            throw new ArgumentException($"without a signing text it listens on loopback only, not on {exposed}.");
        }

        // The empty builder reads no configuration, so nothing in the environment can add a listening address.
        var builder = WebApplication.CreateEmptyBuilder(new() { EnvironmentName = options.Environment });
        builder.WebHost.UseKestrelCore().UseUrls([.. options.Urls]);
        logging(builder.Logging);
        // Settings are loaded during registration, so a bad file fails Build. The database is
        // registered through a factory, which makes the container its owner: it is opened on first
        // use and closed with the application. An instance passed in, like the clock, is not
        // disposed.
        builder.Services
            .AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton(clock)
            .AddSingleton(ServiceSettings.Load(options.SettingsFile))
            .AddSingleton(_ => new Database(options.DataDirectory))
            .AddSingleton<PlayerStore>()
            .AddSingleton<SaveStore>()
            .AddSingleton<ProgressStore>()
            .AddSingleton<ReplyStore>()
            .AddSingleton<AccountCommands>()
            .AddSingleton<SaveCommands>()
            .AddSingleton<ProgressCommands>()
            .AddSingleton<SystemCommands>()
            .AddSingleton<CommandTable>()
            .AddSingleton<ApiEndpoint>();

        var application = builder.Build();
        // Resolving the endpoint here creates it and what its constructor needs, so a failure
        // there surfaces before the service listens.
        var endpoint = application.Services.GetRequiredService<ApiEndpoint>();
        // With the environment "local" the path is /api/local/1/code/api.php.
        application.MapPost($"/api/{options.Environment}/{ApiVersion}/code/api.php", endpoint.HandleAsync);
        return application;
    }

    private static bool IsLoopback(string url)
    {
        var host = BindingAddress.Parse(url).Host;
        return host == "localhost" || (IPAddress.TryParse(host, out var address) && IPAddress.IsLoopback(address));
    }
}
