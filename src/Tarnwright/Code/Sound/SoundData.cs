namespace Tarnwright;

/// <summary>What a sound key stands for, and the registry of all keys.</summary>
public abstract class SoundData
{
    const string FOLDER = "Sound Data";

    public static readonly Dictionary<string, SoundData> all = [];

    protected bool didInit;

    public required string name { get; init; }

    public static void initializeAll()
    {
        foreach (string path in Assets.List(FOLDER))
        {
            addArray(SoundDataReader.read(path, Assets.ReadText(path)));
        }
    }

    public static void addArray(IEnumerable<SoundData> soundData)
    {
        foreach (SoundData data in soundData)
        {
            data.init();
            if (!all.TryAdd(data.name, data))
            {
                Log.Warning($"Duplicate sound key: {data.name}");
            }
        }
    }

    public static SoundData? find(string name) => all.GetValueOrDefault(name);

    public virtual void init() => didInit = true;

    /// <summary>The clip to play now, which may be another one each time.</summary>
    public abstract SoundDataClip? getClip();
}
