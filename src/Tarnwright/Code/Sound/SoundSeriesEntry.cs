namespace Tarnwright;

/// <summary>A sound, a command or both, some seconds into a <see cref="SoundDataSequence"/>.</summary>
public sealed record SoundSeriesEntry(float time, SoundData? soundData, string? scriptCommand = null);
