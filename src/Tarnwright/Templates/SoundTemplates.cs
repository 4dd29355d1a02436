/*
 * Builds two nodes for sound, one for general effects and one for ambience, each with its own
 * audio source.
 */
namespace Tarnwright;

/// <summary>The two sound services of the root scene.</summary>
public static class SoundTemplates
{
    public static Node manager()
    {
        // The source is on the node and also serves as the Sound component's template.
        var source = new AudioSource();
        return new Node("Sound") { source, new Sound { globalAudioSourceTemplate = source } };
    }

    public static Node ambience()
    {
        var source = new AudioSource();
        // Fades the source beside it; AmbientSound holds the fader, not the source.
        var fader = new FadingAudioSource { audioSource = source, FadeSpeed = 0.6f };
        return new Node("Ambient Sound")
        {
            source,
            fader,
            new AmbientSound
            {
                fadingAudioSource = fader,
                ambience = AudioClip.Load("ambience-day"),
                ambienceNight = AudioClip.Load("ambience-night"),
                ambienceRain = AudioClip.Load("ambience-rain"),
            },
        };
    }
}
