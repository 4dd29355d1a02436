namespace Tarnwright.Headless;

/// <summary>A mixer that makes no sound and remembers everything it was given.</summary>
public sealed class RecordingMixer : IMixer
{
    private readonly List<Voice> _voices = [];

    /// <summary>The key of each sound started, in order. A source that plays by itself gives its node's name.</summary>
    public IReadOnlyList<string> Played => [.. _voices.Select(voice => voice.Name)];

    /// <summary>The keys of the loops that are still going, without the ambience.</summary>
    public IReadOnlyList<string> Loops =>
    [
        .. _voices.Where(voice => voice is { IsLoop: true, IsStopped: false })
            .Select(voice => voice.Name)
            .Where(name => name != AmbientSound.instance.Node.Name),
    ];

    /// <summary>The latest voice started under a key, for its clip and its gain.</summary>
    public Voice Last(string key) => _voices.Last(voice => voice.Name == key);

    public void Play(Voice voice) => _voices.Add(voice);
}
