using System.Text.RegularExpressions;

namespace Tarnwright.Service;

/// <summary>
/// One account. Its id is also its only credential. An empty social id means not linked; a null balance, one that is
/// damaged in the store.
/// </summary>
internal sealed partial record Player(
    string Id, DateTimeOffset Created, int? Zirconium, string FacebookId, string AppleId)
{
    [GeneratedRegex("(?<=[0-9a-f]{8})[0-9a-f]{24}")]
    private static partial Regex IdTail { get; }

    /// <summary>Leaves enough of each id in a log line to tell players apart, and too little to play as them.</summary>
    public static string ShortenIds(string text) => IdTail.Replace(text, "");
}
