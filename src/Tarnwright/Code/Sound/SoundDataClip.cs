namespace Tarnwright;

/// <summary>One clip and the rules it plays by.</summary>
public sealed class SoundDataClip : SoundData
{
    public AudioClip? clip { get; init; }

    public float volume { get; init; } = 1;

    /// <summary>A loop plays until a later sound aborts its channel.</summary>
    public bool isLoop { get; init; }

    public string? scriptCommand { get; init; }

    public string channelName { get; init; } = "general";

    /// <summary>The channels that fall silent when this clip starts.</summary>
    public IReadOnlyList<string> abortChannelNames { get; init; } = [];

    /// <summary>The length of the cross-fade from whatever this clip aborts.</summary>
    public float abortFadeSeconds { get; init; }

    /// <summary>The channels that are turned down while this clip plays.</summary>
    public IReadOnlyList<string> duckChannelNames { get; init; } = [];

    public float duckMultiplier { get; init; } = 0.5f;

    public Sound.VolumeGroup volumeGroup { get; init; }

    public override SoundDataClip getClip() => this;
}
