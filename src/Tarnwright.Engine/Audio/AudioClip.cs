namespace Tarnwright.Engine;

/// <summary>A mono recording, held in memory so that starting it costs nothing.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate)
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public int SampleRate => sampleRate;

    /// <summary>In seconds.</summary>
    public float Length => (float)samples.Length / sampleRate;

    /// <summary>The clip in clips/{name}.wav, or null, with a warning, when it is missing or damaged.</summary>
    public static AudioClip? Load(string name)
    {
        if (Loaded.TryGetValue(name, out var known))
            return known;
        try
        {
            var file = Assets.ReadBytes($"clips/{name}.wav") ?? throw new FileNotFoundException("There is no file.");
            return Loaded[name] = WaveFile.Read(name, file);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not load the clip {name}: {failure.Message}");
            return null;
        }
    }
}
