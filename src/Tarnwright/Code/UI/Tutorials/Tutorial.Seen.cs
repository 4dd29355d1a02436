namespace Tarnwright;

// Which tutorials this game has shown; the set is saved with the game.
public sealed partial class Tutorial
{
    readonly HashSet<string> seenTutorials = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>With tutorials off, all of them count as seen, so that nothing waits for one.</summary>
    public static bool hasSeen(string id) => !instance.isEnabled || instance.seenTutorials.Contains(id);

    public List<string> getSeen() => [.. seenTutorials];

    public void setSeen(IEnumerable<string> seenIds) =>
        seenTutorials.UnionWith(seenIds.Select(TutorialDef.normalizeId));

    public void addSeen(string id)
    {
        if (!hasSeen(id))
        {
            Log.Info($"Tutorial marked as seen: {id}");
            seenTutorials.Add(TutorialDef.normalizeId(id));
        }
    }

    public void clearSeen(string id)
    {
        if (seenTutorials.Remove(id))
        {
            Log.Info($"Tutorial marked as unseen: {id}");
        }
    }

    public void clearSeen() => seenTutorials.Clear();
}
