namespace Tarnwright.Headless;

/// <summary>A preference store that outlives a restart of the game, but not the process.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>While set, every commit fails as it would on a full disk.</summary>
    public bool IsFull { get; set; }

    public string? DamagedCopy { get; init; }

    public IReadOnlyDictionary<string, object> Load() => Values;

    public void Commit(IReadOnlyDictionary<string, object?> changes)
    {
        if (IsFull)
            throw new IOException("The disk is full.");
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Values.Remove(key);
            else
                Values[key] = value;
        }
    }
}
