namespace Tarnwright;

/// <summary>The island's background sound: one loop at a time, for the day, the night or the rain.</summary>
public sealed class AmbientSound : Component
{
    public static AmbientSound instance = null!;

    public required FadingAudioSource fadingAudioSource { get; init; }

    public required AudioClip? ambience { get; init; }

    public required AudioClip? ambienceNight { get; init; }

    public required AudioClip? ambienceRain { get; init; }

    public static void play(AudioClip? clip) => instance.fadingAudioSource.Fade(clip, volume: 1, loop: true);

    protected override void OnWake() => instance = this;
}
