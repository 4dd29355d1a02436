namespace Tarnwright.Engine;

/// <summary>
/// A mono recording. A voice holds its samples for as long as it plays, so starting it costs nothing; a clip read from
/// a file lets them go when no voice has held them since the collector last ran, and reads them again when next played.
/// </summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> Loaded = [];

    /// <summary>The samples of a clip made in memory. A clip read from a file keeps none of its own.</summary>
    private readonly short[]? _kept;

    /// <summary>The samples of a clip read from a file, for as long as a voice or the collector leaves them.</summary>
    private readonly WeakReference<short[]>? _unheard;

    private readonly int _length;

    public AudioClip(string name, short[] samples, int sampleRate)
    {
        (Name, SampleRate, _length) = (name, sampleRate, samples.Length);
        _kept = samples;
    }

    private AudioClip(string name, (short[] Samples, int SampleRate) read)
    {
        (Name, SampleRate, _length) = (name, read.SampleRate, read.Samples.Length);
        _unheard = new WeakReference<short[]>(read.Samples);
    }

    public string Name { get; }

    public ReadOnlySpan<short> Samples => Hold();

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)_length / SampleRate;

    /// <summary>The clip in clips/{name}.wav, or null, with a warning, when it is missing or damaged.</summary>
    public static AudioClip? Load(string name)
    {
        if (Loaded.TryGetValue(name, out var known))
            return known;
        if (Read(name) is not { } read)
            return null;
        return Loaded[name] = new AudioClip(name, read);
    }

    /// <summary>The samples, read again from the clip's file if they have been let go.</summary>
    internal short[] Hold()
    {
        if (_kept is not null)
            return _kept;
        if (_unheard!.TryGetTarget(out var samples))
            return samples;
        // A file that has changed its length or gone since it was first read is heard as silence of the clip's length.
        samples = Read(Name) is { } read && read.Samples.Length == _length ? read.Samples : new short[_length];
        _unheard.SetTarget(samples);
        return samples;
    }

    private static (short[] Samples, int SampleRate)? Read(string name)
    {
        try
        {
            var file = Assets.ReadBytes($"clips/{name}.wav") ?? throw new FileNotFoundException("There is no file.");
            return WaveFile.Read(file);
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not load the clip {name}: {failure.Message}");
            return null;
        }
    }
}
