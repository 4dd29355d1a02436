namespace Tarnwright;

public sealed partial class Sound
{
    public const float DUCKING_TIME_ATTACK_SECONDS = 0.25f;
    public const float DUCKING_TIME_RELEASE_SECONDS = 0.5f;

    /// <summary>The share of its full level that each fading sound heads for.</summary>
    readonly Dictionary<PlayingSound, float> fadingGoals = [];

    /// <summary>
    /// Fades to a share of the sound's full level, and gives none. A fade that is already running only takes the
    /// new goal: it keeps its own timing and its own rule about stopping.
    /// </summary>
    public static PlayingSound? fade(
        PlayingSound? playingSound, float fadeTime, float fadeTo, bool stopIfFadingToZero = false)
    {
        if (playingSound != null)
        {
            instance?.StartRoutine(instance.fadeSound(playingSound, fadeTime, fadeTo, stopIfFadingToZero));
        }
        return null;
    }

    IEnumerable<Wait> fadeSound(PlayingSound sound, float fadeTime, float fadeTo, bool stopIfFadingToZero)
    {
        if (sound.source == null)
        {
            yield break;
        }
        bool isAlreadyFading = fadingGoals.ContainsKey(sound);
        fadingGoals[sound] = fadeTo;
        if (isAlreadyFading)
        {
            yield break;
        }

        float startLevel = sound.source.Volume;
        float elapsed = 0;
        do
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            float progress = elapsed < fadeTime ? elapsed / fadeTime : 1;
            // The goal follows the group, so that a volume set during the fade is where it ends.
            sound.source?.Volume = float.Lerp(startLevel, sound.groupLevel * fadingGoals[sound], progress);
        }
        while (sound.source != null && elapsed < fadeTime);

        fadingGoals.Remove(sound);
        if (stopIfFadingToZero && Common.approximately(fadeTo, 0))
        {
            stopInChannel(sound);
        }
    }

    /// <summary>Has a new sound duck the channels it names, and be ducked by the sounds that name its own.</summary>
    void startDucking(PlayingSound sound)
    {
        foreach (PlayingSound other in channelsDuckedBy(sound).SelectMany(getChannel))
        {
            other.duckedBySounds.Add(sound);
            applyDuckingFade(other);
        }

        sound.duckedBySounds.AddRange(
            playingSounds.Where(other => channelsDuckedBy(other).Contains(sound.clipData.channelName)));
        if (sound.duckedBySounds.Count > 0)
        {
            applyDuckingFade(sound);
        }
    }

    void endDucking(PlayingSound sound)
    {
        foreach (PlayingSound other in sound.clipData.duckChannelNames.SelectMany(getChannel))
        {
            other.duckedBySounds.Remove(sound);
            applyDuckingFade(other);
        }
    }

    static IEnumerable<string> channelsDuckedBy(PlayingSound sound)
    {
        foreach (string channel in sound.clipData.duckChannelNames)
        {
            if (channel == sound.clipData.channelName)
            {
                Log.Warning($"Sound Clip {sound.clipData.name} is configured to duck its own channel ({channel}), "
                    + "which isn't allowed. Use abort instead.");
            }
            else
            {
                yield return channel;
            }
        }
    }

    static void applyDuckingFade(PlayingSound sound)
    {
        float factor = 1;
        foreach (PlayingSound ducker in sound.duckedBySounds)
        {
            // The quieter the player has set the ducking sound, the less room it needs.
            float quietness = 1 - getGroupVolume(ducker.clipData.volumeGroup);
            factor *= float.Lerp(ducker.clipData.duckMultiplier, 1, Math.Min(quietness * quietness, 1));
        }
        fade(sound, factor < 1 ? DUCKING_TIME_ATTACK_SECONDS : DUCKING_TIME_RELEASE_SECONDS, factor);
    }
}
