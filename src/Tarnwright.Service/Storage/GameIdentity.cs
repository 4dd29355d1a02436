namespace Tarnwright.Service;

/// <summary>
/// What a game's Globals row holds unchanged from its first minute to its last: the castaway, the difficulty, and the
/// baits that each fish takes, which are drawn at random with the island. Two games share them by a rare chance only.
/// </summary>
internal sealed record GameIdentity(long? AvatarId, long? Difficulty, string Baits)
{
    public static GameIdentity Of(JsonNode? globalsRow) => new(
        globalsRow.Member("AvatarId").Integer(),
        globalsRow.Member("Difficulty").Integer(),
        string.Join(';', Fish(globalsRow.Member("FishDefinitions"))));

    // The game quotes the numbers of a table that it has downloaded, so each value is read as a number.
    private static IEnumerable<string> Fish(JsonNode? definitions) =>
        (definitions as JsonArray ?? []).Select(fish =>
            $"{fish.Member("Type").Integer()}:{string.Join(',', Integers(fish.Member("Baits")))}");

    private static IEnumerable<long?> Integers(JsonNode? list) => (list as JsonArray ?? []).Select(JsonReading.Integer);
}
