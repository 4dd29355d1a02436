using System.Security.Cryptography;

namespace Tarnwright.Engine;

/// <summary>The host's network, over which every <see cref="WebRequest"/> travels.</summary>
public static class Web
{
    /// <summary>128 random bits.</summary>
    private const int UniqueIdLength = 32;

    private static readonly List<Task> Exchanges = [];

    public static bool IsReachable => Client is not null;

    /// <summary>Whether any request is still waiting for its reply.</summary>
    public static bool IsBusy => Exchanges.Exists(exchange => !exchange.IsCompleted);

    internal static HttpMessageInvoker? Client { get; private set; }

    /// <summary>The text as an http or https address; null for anything else.</summary>
    public static Uri? ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>
    /// A name for something sent that no other device or run draws alike: from the system's generator, since the game's
    /// own generator is seeded, and so draws the same names again.
    /// </summary>
    public static string NewUniqueId() => RandomNumberGenerator.GetHexString(UniqueIdLength, lowercase: true);

    /// <summary>For hosts, between frames: blocks until no request is waiting; false if the time ran out.</summary>
    public static bool WaitForReplies(TimeSpan limit) => Task.WaitAll([.. Exchanges], limit);

    internal static void Begin(HttpMessageHandler? network)
    {
        Client = network is null ? null : new HttpMessageInvoker(network, disposeHandler: false);
        Exchanges.Clear();
    }

    internal static void Track(Task exchange)
    {
        Exchanges.RemoveAll(earlier => earlier.IsCompleted);
        Exchanges.Add(exchange);
    }
}
