namespace Tarnwright;

/// <summary>One choice of a <see cref="SoundDataRandom"/>.</summary>
public sealed record RandomSound(SoundData? data, int weight = 1);
