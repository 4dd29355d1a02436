using System.Globalization;

namespace Tarnwright.Service;

/// <summary>
/// What the game needs of a slot's tables before it will build a game from them. It mends lesser flaws as it loads, so
/// only these are checked here: a slot that fails them would replace a device's good copy with one it cannot play.
/// </summary>
internal static class Loadable
{
    private const string Globals = "Globals_";
    private const string Map = "Map_";
    private const int MapSize = 64;
    private const int Difficulties = 4;

    /// <summary>A player without both coordinates starts anew; the creature and the dog must be on the grid.</summary>
    private const string PlayerTile = "Tile";

    private static readonly string[] WalkerTiles = [PlayerTile, "CreatureTile", "DogTile"];

    /// <summary>Why the game could not load the table of this key; null when it could.</summary>
    public static string? FlawOf(string key, JsonNode? table)
    {
        if (table.Member("rows") is not JsonArray rows || rows.Any(row => row is not JsonObject))
        {
            return "it is not a list of rows";
        }

        return key.StartsWith(Globals, StringComparison.Ordinal)
            ? rows.FirstOrDefault() is { } row ? GlobalsFlaw(row) : "it has no row"
            : key.StartsWith(Map, StringComparison.Ordinal) && !IsIntact(rows) ? "it lacks the terrain of some tiles"
            : null;
    }

    private static string? GlobalsFlaw(JsonNode row) =>
        !IsIn(Number(row, "Difficulty"), Difficulties) ? "its difficulty is unknown"
        : WalkerTiles.Any(tile => !IsOnGrid(tile, Number(row, $"{tile}X"), Number(row, $"{tile}Y")))
            ? "the castaway, the creature or the dog stands off the island"
        : null;

    private static bool IsOnGrid(string tile, long x, long y) =>
        (tile == PlayerTile && (x == 0 || y == 0)) || (IsIn(x, MapSize) && IsIn(y, MapSize));

    /// <summary>Every row of the island once, each a terrain digit for each of its tiles.</summary>
    private static bool IsIntact(JsonArray rows) =>
        rows.Select(row => WholeNumber(row.Member("RowNo")) ?? -1).Order()
            .SequenceEqual(Enumerable.Range(0, MapSize).Select(y => (long)y))
        && rows.All(row => row.Member("MapRow") is JsonValue digits
            && digits.ToString() is { Length: MapSize } text
            && text.All(digit => digit is >= '0' and <= '5'));

    /// <summary>The game reads a value that is not a number as 0.</summary>
    private static long Number(JsonNode row, string name) => WholeNumber(row.Member(name)) ?? 0;

    /// <summary>
    /// A number as the game reads it where it wants a whole one: quoted or not, in single precision, with a fraction
    /// rounded to the nearest (an even one at a half), and one too large for it held at its largest.
    /// </summary>
    private static long? WholeNumber(JsonNode? node) =>
        node is JsonValue
        && float.TryParse(node.ToString(), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? (long)Math.Clamp(Math.Round(value, MidpointRounding.ToEven), int.MinValue, int.MaxValue)
            : null;

    private static bool IsIn(long number, int count) => number >= 0 && number < count;
}
