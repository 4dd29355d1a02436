using System.Globalization;

namespace Tarnwright;

/// <summary>The texts shown to the player, in the language chosen at start-up.</summary>
public static class Localize
{
    public const string DEFAULT_LANGUAGE = "en";

    static Dictionary<string, string> translations = [];

    public static string language { get; private set; } = DEFAULT_LANGUAGE;

    public static void init()
    {
        language = Device.Language.Split('_')[0];
        if (!Assets.Exists(tablePath))
        {
            Log.Warning($"Unsupported language: {language}, defaulting to {DEFAULT_LANGUAGE}");
            language = DEFAULT_LANGUAGE;
        }
        if (!Assets.Exists(tablePath))
        {
            Log.Error($"Failed to load localization data for {language}");
            return;
        }
        Log.Info("Language is " + language);
        translations = new JSON(Assets.ReadText(tablePath)).getStringStringDict("data");
    }

    /// <summary>The text of a key with its placeholders filled in; a missing key stands for itself.</summary>
    public static string text(string key, params ReadOnlySpan<object?> values)
    {
        if (!translations.TryGetValue(key, out string? template))
        {
            Log.Warning($"Localization key missing: {key}");
            template = key;
        }
        return values.IsEmpty ? template : string.Format(CultureInfo.CurrentCulture, template, values);
    }

    static string tablePath => $"Localization Data/{language}.json";
}
