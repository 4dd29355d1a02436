/*
 * Reads arrays and maps out of a parsed JSON tree into typed collections. Array getters find a
 * value and pass it through elementsOf, and map getters go through byName, which applies a
 * single-value getter to each member. Missing or mistyped containers give empty collections, never
 * null, so callers can loop without a check.
 */
using System.Globalization;

namespace Tarnwright;

public sealed partial class JSON
{
    /// <summary>One entry per element; an element that is not an object gives none.</summary>
    public JSON?[] getJsonArray(string key) => [.. elementsOf(find(key)).Select(wrap)];

    public string[] getStringArray(string key) => [.. elementsOf(find(key)).Select(value => asText(value) ?? "")];

    public int[] getIntArray(string key) => numbersOf<int>(find(key), NumberStyles.Integer);

    public long[] getLongArray(string key) => numbersOf<long>(find(key), NumberStyles.Integer);

    public float[] getFloatArray(string key) => numbersOf<float>(find(key), NumberStyles.Float);

    public List<List<int>> getIntListList(string key) =>
        [.. elementsOf(find(key)).Select(inner => numbersOf<int>(inner, NumberStyles.Integer).ToList())];

    /// <summary>
    /// An inner element that is not text gives null here, whereas getStringArray gives a text in
    /// each place.
    /// </summary>
    public List<List<string?>> getStringListList(string key) =>
        [.. elementsOf(find(key)).Select(inner => elementsOf(inner).Select(value => value as string).ToList())];

    public Dictionary<string, JSON?> getStringJSONDict(string key) => byName(key, (map, name) => map.getJSON(name));

    public Dictionary<string, int> getStringIntDict(string key) => byName(key, (map, name) => map.getInt(name));

    public Dictionary<string, long> getStringLongDict(string key) => byName(key, (map, name) => map.getLong(name));

    public Dictionary<string, float> getStringFloatDict(string key) => byName(key, (map, name) => map.getFloat(name));

    /// <summary>Unlike the other map getters, this one reaches members with a dot in their name.</summary>
    public Dictionary<string, string> getStringStringDict(string key) =>
        byName(key, (map, name) => asText(map.jsonDict![name]) ?? "");

    public Dictionary<int, string> getIntStringDict(string key) => byNumber(key, (map, name) => map.getString(name));

    public Dictionary<int, int> getIntIntDict(string key) => byNumber(key, (map, name) => map.getInt(name));

    /// <summary>
    /// Anything but a list, null included, counts as a list without elements.
    /// </summary>
    static List<object?> elementsOf(object? value) => value as List<object?> ?? [];

    /// <summary>
    /// Keeps one number per element, so positions still match the source. Text is parsed, true
    /// counts as 1, and the rest become 0: "7", true and "x" give 7, 1 and 0. With the integer
    /// style, "1.5" also gives 0.
    /// </summary>
    static T[] numbersOf<T>(object? array, NumberStyles style) where T : struct, INumber<T> =>
    [
        .. elementsOf(array).Select(element => element switch
        {
            true => T.One,
            string text when T.TryParse(text, style, usCulture, out T number) => number,
            _ => T.Zero,
        }),
    ];

    /// <summary>
    /// Passes the map and the name to the reader, so that a member is converted by the same rules
    /// as a direct read of it.
    /// </summary>
    Dictionary<string, T> byName<T>(string key, Func<JSON, string, T> read) =>
        getJSON(key) is { } map ? map.getKeyList().ToDictionary(name => name, name => read(map, name)) : [];

    Dictionary<int, T> byNumber<T>(string key, Func<JSON, string, T> read)
    {
        var result = new Dictionary<int, T>();
        foreach ((string name, T value) in byName(key, read))
        {
            // Names that are not whole numbers, or do not fit an int, are left out.
            if (int.TryParse(name, NumberStyles.Integer, usCulture, out int number))
            {
                // Assigned rather than added, because "7" and "07" are the same number: the later
                // one wins instead of throwing.
                result[number] = value;
            }
        }
        return result;
    }
}
