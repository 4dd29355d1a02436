namespace Tarnwright.Engine;

/// <summary>
/// A mono recording. A voice holds its samples for as long as it plays, so starting it costs nothing; a clip read from
/// a file lets them go when no voice has held them since the collector last ran, and reads them again when next played.
/// </summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    private readonly WeakReference<short[]> _unheard;
    private readonly short[]? _kept;
    private readonly int _length;

    public AudioClip(string name, short[] samples, int sampleRate)
        : this(name, samples, sampleRate, isOnFile: false)
    {
    }

    private AudioClip(string name, short[] samples, int sampleRate, bool isOnFile)
    {
        (Name, SampleRate, _length) = (name, sampleRate, samples.Length);
        _unheard = new WeakReference<short[]>(samples);
        _kept = isOnFile ? null : samples;
    }

    public string Name { get; }

    public ReadOnlySpan<short> Samples => Hold();

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)_length / SampleRate;

    /// <summary>Whether the samples are in memory now; they always are while a voice plays them.</summary>
    public bool IsInMemory => _unheard.TryGetTarget(out _);

    /// <summary>The clip in clips/{name}.wav, or null, with a warning, when it is missing or damaged.</summary>
    public static AudioClip? Load(string name)
    {
        if (Loaded.TryGetValue(name, out var known))
            return known;
        if (Read(name) is not { } clip)
            return null;
        return Loaded[name] = new AudioClip(name, clip._kept!, clip.SampleRate, isOnFile: true);
    }

    /// <summary>The samples, read again from the clip's file if they have been let go.</summary>
    internal short[] Hold()
    {
        if (_kept is not null)
            return _kept;
        if (_unheard.TryGetTarget(out var samples))
            return samples;
        // A file that has changed or gone since it was first read is heard as silence of the clip's length.
        samples = Read(Name)?._kept is { } read && read.Length == _length ? read : new short[_length];
        _unheard.SetTarget(samples);
        return samples;
    }

    private static AudioClip? Read(string name)
    {
        try
        {
            var file = Assets.ReadBytes($"clips/{name}.wav") ?? throw new FileNotFoundException("There is no file.");
            return WaveFile.Read(name, file);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not load the clip {name}: {failure.Message}");
            return null;
        }
    }
}
