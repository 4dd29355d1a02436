namespace Tarnwright;

/// <summary>One tutorial: what it says, what it points at, and which others must come first.</summary>
public sealed class TutorialDef
{
    public static readonly Dictionary<string, TutorialDef> all = new(StringComparer.OrdinalIgnoreCase);

    readonly string[] requiredSeenStrings;

    TutorialDef(JSON data)
    {
        id = normalizeId(data.getString("id"));
        text = data.getString("text");
        requiredSeenStrings = data.getStringArray("requiredSeen");
        ui = data.getString("ui");
        requiresMainUI = data.getBool("requiresMainUI");
    }

    public string id { get; }

    public string text { get; }

    public List<TutorialDef> requiredSeen { get; } = [];

    /// <summary>The name, or the end of the path, of the control to highlight; empty for none.</summary>
    public string ui { get; }

    /// <summary>Whether the tutorial waits until the head-up display is in full view.</summary>
    public bool requiresMainUI { get; }

    /// <summary>Ids are the same in any case, and are stored in lower case.</summary>
    public static string normalizeId(string id) => id.ToLowerInvariant();

    public static void loadData(string data)
    {
        all.Clear();
        foreach (JSON element in new JSON(data).getJsonArray("tutorials").OfType<JSON>())
        {
            var def = new TutorialDef(element);
            all[def.id] = def;
        }
        foreach (TutorialDef def in all.Values)
        {
            def.requiredSeen.AddRange(def.requiredSeenStrings.Select(find).OfType<TutorialDef>());
        }
    }

    public static TutorialDef? find(string id)
    {
        if (!all.TryGetValue(id, out TutorialDef? def))
        {
            Log.Warning($"Invalid tutorial id specified: {id}");
        }
        return def;
    }

    public static List<TutorialDef> getSortedList() => [.. all.Values.OrderBy(def => def.id, StringComparer.Ordinal)];
}
