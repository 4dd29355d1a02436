namespace Tarnwright;

/// <summary>Sounds and commands on a timeline. It has no clip of its own: the manager schedules its entries.</summary>
public sealed class SoundDataSequence : SoundData
{
    public IReadOnlyList<SoundSeriesEntry> sounds { get; init; } = [];

    public override SoundDataClip? getClip() => null;
}
