namespace Tarnwright.Engine;

/// <summary>
/// A key-framed motion of a model's parts. Keys are offsets from the pose that the model was built in, and keys for
/// the same channel add up, so a wag can be laid over a sitting pose.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<Track> _tracks = [];

    private AnimationClip(string name, float seconds, float fadeSeconds, string? next)
    {
        Name = name;
        Seconds = seconds;
        FadeSeconds = fadeSeconds;
        Next = next;
    }

    /// <summary>Also the trigger that starts the clip.</summary>
    public string Name { get; }

    internal float Seconds { get; }

    /// <summary>How long the model takes to ease into this clip from whatever it was doing.</summary>
    internal float FadeSeconds { get; }

    /// <summary>The clip that follows this one; none for a loop.</summary>
    internal string? Next { get; }

    internal IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>A clip that runs until another is triggered; the last key of a track leads back to its first.</summary>
    public static AnimationClip Loop(string name, float seconds, float fadeSeconds) =>
        new(name, seconds, fadeSeconds, null);

    public static AnimationClip Once(string name, float seconds, float fadeSeconds, string then) =>
        new(name, seconds, fadeSeconds, then);

    /// <summary>Spreads the keys evenly over the clip; a single key holds a pose.</summary>
    public AnimationClip Keys(Node part, Channel channel, params float[] keys)
    {
        _tracks.Add(new Track(part, channel, keys, Repeats: 1, Phase: 0, Loops: Next is null));
        return this;
    }

    /// <summary>Runs round the keys several times in the clip, starting a fraction of a round in.</summary>
    public AnimationClip Cycle(Node part, Channel channel, float[] keys, int repeats = 1, float phase = 0)
    {
        _tracks.Add(new Track(part, channel, keys, repeats, phase, Loops: true));
        return this;
    }
}
