using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnwright.Desktop;

/// <summary>The log on disk: a file of bounded size, and the one that it replaced when that was full.</summary>
public sealed partial class LogFile(string path)
{
    public const int MaxBytes = 1 << 20;

    private const int MaxEntryLength = 8000;

    /// <summary>
    /// All but the start of a player id or a request's signature. Logs get passed around, and whoever has a whole id
    /// can play as that player.
    /// </summary>
    [GeneratedRegex("(?<=[0-9a-f]{8})[0-9a-f]{24,}")]
    private static partial Regex SecretTail { get; }

    public void Write(LogEntry entry)
    {
        var text = Escaped(SecretTail.Replace(entry.StackTrace.Length > 0 ? entry.StackTrace : entry.Message, "..."));
        var line = string.Create(
            CultureInfo.InvariantCulture,
            $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level,-7} {text[..Math.Min(text.Length, MaxEntryLength)]}");
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= MaxBytes })
                File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // A log that cannot be written has nowhere to say so, and must not stop the game.
        }
    }

    /// <summary>
    /// One entry to a line. Entries quote what came from outside (a server's reply, a stored table), which must
    /// neither forge entries of its own nor fill the file with binary, nor hide or reorder text with format characters.
    /// </summary>
    private static string Escaped(string text)
    {
        if (!text.Any(IsLineOrControl))
            return text;

        var escaped = new StringBuilder(text.Length);
        foreach (var c in text)
        {
            if (!IsLineOrControl(c))
                escaped.Append(c);
            else
                escaped.Append(c switch { '\n' => @"\n", '\r' => @"\r", '\t' => @"\t", _ => $@"\u{(int)c:x4}" });
        }

        return escaped.ToString();
    }

    private static bool IsLineOrControl(char c) => char.GetUnicodeCategory(c) is UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
}
