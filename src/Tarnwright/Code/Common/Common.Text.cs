/*
 * Formats numbers and words for display, makes text usable as file names or hashes, and reads
 * enums and checks assumptions with a log entry on failure. The methods keep no state, but number
 * formats follow the current culture and plurals follow the chosen language, so neither output
 * suits stored data.
 */
using System.Globalization;

namespace Tarnwright;

public static partial class Common
{
    public static string commaInt(int number) => number.ToString("N0", CultureInfo.CurrentCulture);

    public static string signedInt(int number) => (number > 0 ? "+" : "") + commaInt(number);

    /// <summary>
    /// Asking for more letters than there are gives the whole text.
    /// </summary>
    public static string stringRight(string? text, int length) =>
        text == null ? "" : text[Math.Max(0, text.Length - length)..];

    /// <summary>
    /// Replaces letters one for one, so the length stays the same, but different names can end up
    /// equal.
    /// </summary>
    public static string filenameSafe(string filename) => string.Concat(filename.Select(letter => letter switch
    {
        '<' or '>' or '?' or '*' or '|' => '_',
        ':' => ',',
        '"' => '\'',
        '/' or '\\' => '-',
        _ => letter,
    }));

    /// <summary>A hash that is the same on every device and in every run: its values are stored and sent.</summary>
    public static int GetHashCode32(string s)
    {
        const int SEED = 0x15051505, SECOND_LANE_FACTOR = 0x5D588B65;
        int lane1 = SEED, lane2 = SEED;
        // Each pass feeds two letters to each lane: of "abcdef", lane 1 takes ab and ef, lane 2
        // only cd. Any change to this order or the constants changes hashes already stored.
        for (int i = 0; i < s.Length; i += 4)
        {
            lane1 = mix(lane1, i);
            if (i + 2 < s.Length)
            {
                lane2 = mix(lane2, i + 2);
            }
        }
        return unchecked(lane1 + lane2 * SECOND_LANE_FACTOR);

        // Packs two letters into one int, the first in the low half. A missing second letter
        // counts as 0, and overflow wraps on purpose.
        int mix(int lane, int at) =>
            unchecked(lane + (lane << 5) + (lane >> 27)) ^ (s[at] | (at + 1 < s.Length ? s[at + 1] << 16 : 0));
    }

    /// <summary>The English plural; in any other language the word stays as it is.</summary>
    public static string pluralize(string word)
    {
        string lower = word.ToLowerInvariant();
        // Words in "ies", such as "series", pass as plural already. Only a separate last word
        // "fish" is exempt, so "Starfish" goes on to gain "es".
        if (Localize.language != Localize.DEFAULT_LANGUAGE || lastWordIs("fish") || endsWith("ies"))
        {
            return word;
        }
        if (lastWordIs("half"))
        {
            return word.Replace("half", "halves").Replace("Half", "Halves").Replace("HALF", "HALVES");
        }
        if (endsWith("sh") || endsWith("ch") || endsWith("s"))
        {
            return word + "es";
        }
        // A y after a consonant turns into "ies", as in Berry to Berries, while Key becomes Keys.
        return lower is [.., var before, 'y'] && !isVowel(before.ToString()) ? word[..^1] + "ies" : word + "s";

        bool endsWith(string ending) => lower.EndsWith(ending, StringComparison.Ordinal);
        bool lastWordIs(string last) => lower == last || endsWith(" " + last);
    }

    /// <summary>True for one lower-case vowel.</summary>
    public static bool isVowel(string letter)
    {
        if (letter.Length != 1)
        {
            Log.Warning($"Passed in more than one letter to isVowel: {letter}");
        }
        return letter is "a" or "e" or "i" or "o" or "u";
    }

    public static T parseEnum<T>(string? stringValue, T defaultValue, bool warnIfNotFound = true) where T : struct, Enum
    {
        // Matches names by exact case, and also accepts a number, even one that no member has.
        if (Enum.TryParse(stringValue, out T value))
        {
            return value;
        }
        if (warnIfNotFound)
        {
            Log.Warning($"Invalid {typeof(T).Name} enum: {stringValue}");
        }
        return defaultValue;
    }

    public static int getEnumCount<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    public static T[] getEnumValues<T>() where T : struct, Enum => Enum.GetValues<T>();

    /// <summary>Logs a broken assumption and lets the game go on.</summary>
    public static bool assert(bool isValid, string name)
    {
        if (!isValid)
        {
            Log.Error($"Assertion failed: {name}");
        }
        return isValid;
    }

    /// <summary>The current call stack, fit for one line of the log.</summary>
    public static string stackOnOneLine() => Environment.StackTrace.ReplaceLineEndings(" -> ");
}
