using System.Globalization;

namespace Tarnwright;

/// <summary>A read-only JSON object. Getters take a dotted key path, and fall back to a default.</summary>
public sealed partial class JSON
{
    /// <summary>The number format of all stored and sent text, whatever the device's language.</summary>
    public static CultureInfo usCulture { get; } = createUsCulture();

    /// <summary>The text this was read from; none for an object reached through another.</summary>
    public string? jsonString { get; }

    /// <summary>The members: maps, lists, booleans, nulls and texts. Numbers are held as their text.</summary>
    public Dictionary<string, object?>? jsonDict { get; }

    public bool isValid => jsonDict != null;

    /// <exception cref="FormatException">The text is neither blank nor a JSON object.</exception>
    public JSON(string? inputString)
    {
        jsonString = inputString ?? "";
        if (string.IsNullOrWhiteSpace(jsonString))
        {
            Log.Error("Null or empty JSON sent. Stack: " + Common.stackOnOneLine());
            return;
        }
        jsonDict = JsonParser.parseObject(jsonString) ?? throw new FormatException("Invalid JSON: " + jsonString);
    }

    JSON(Dictionary<string, object?> members) => jsonDict = members;

    /// <summary>For text from outside: none, and no error, when it is not a JSON object.</summary>
    public static JSON? tryParse(string text) => wrap(JsonParser.parseObject(text));

    public JSON? getJSON(string key) => key.Length == 0 ? this : wrap(find(key));

    public bool hasKey(string key) => find(key) != null;

    public List<string> getKeyList() => jsonDict == null ? [] : [.. jsonDict.Keys];

    public string getString(string key, string defaultVal = "", bool useDefaultIfEmpty = true) =>
        asText(find(key)) is { } text && !(useDefaultIfEmpty && text.Length == 0) ? text : defaultVal;

    /// <summary>Reads through a float, so only up to 2^24 is exact: read timestamps with getLong.</summary>
    public int getInt(string key, int defaultVal = 0)
    {
        float value = getFloat(key, float.MaxValue);
        return value == float.MaxValue ? defaultVal : (int)Math.Round(value, MidpointRounding.ToEven);
    }

    public long getLong(string key, long defaultVal = 0)
    {
        double value = getDouble(key, double.MaxValue);
        return value == double.MaxValue ? defaultVal : Common.roundToLong(value);
    }

    public float getFloat(string key, float defaultVal = 0) =>
        float.TryParse(find(key) as string, NumberStyles.Any, usCulture, out float value) && float.IsFinite(value)
            ? value
            : defaultVal;

    public double getDouble(string key, double defaultVal = 0) =>
        double.TryParse(find(key) as string, NumberStyles.Any, usCulture, out double value) && double.IsFinite(value)
            ? value
            : defaultVal;

    public bool getBool(string key, bool defaultVal = false) => find(key) switch
    {
        bool value => value,
        string and ['t' or 'T' or (>= '1' and <= '9'), ..] => true,
        string and ['f' or 'F' or '0', ..] => false,
        _ => defaultVal,
    };

    public override string ToString() => isValid ? createJsonString(jsonDict) : "";

    object? find(string path)
    {
        object? value = jsonDict;
        foreach (Range name in path.AsSpan().Split('.'))
        {
            if (value is not Dictionary<string, object?> members
                || !members.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(path.AsSpan(name), out value))
            {
                return null;
            }
        }
        return value;
    }

    static JSON? wrap(object? value) => value is Dictionary<string, object?> members ? new JSON(members) : null;

    static string? asText(object? value) => value is bool flag ? flag.ToString() : value as string;

    // Derived from the invariant culture, which exists even where the system has no culture data.
    static CultureInfo createUsCulture()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.CurrencySymbol = "$";
        return CultureInfo.ReadOnly(culture);
    }
}
