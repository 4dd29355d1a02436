/*
 * Turns a key or sound data into a playing source and keeps its handle in a channel until it
 * stops. `play` sends a sequence to `schedule`, which comes back through `playDelayed` for each
 * entry's sound; other data is resolved to a clip and goes to `start`. There the channels the clip
 * names are aborted, a pooled source is set going and ducking is applied. Stops end in
 * `stopInChannel`, which returns the source to its pool and lifts the ducking. The static methods
 * work through `instance`, so they play nothing before `OnWake` has set it.
 */
namespace Tarnwright;

/// <summary>The sound manager: plays sounds by key, each in a channel that later sounds may abort or duck.</summary>
public sealed partial class Sound : Component
{
    public static Sound? instance;
    public static float sequenceTimeMultiplier = 1;

    /// <summary>
    /// Holds the sounds that have not stopped yet, including those fading out. Lists are made on
    /// demand by `getChannel` and stay when they become empty.
    /// </summary>
    readonly Dictionary<string, List<PlayingSound>> channels = [];

    IEnumerable<PlayingSound> playingSounds => channels.Values.SelectMany(channel => channel);

    protected override void OnWake()
    {
        instance = this;
        // Must come before any sound plays: once `instance` is set, `getGroupVolume` indexes the
        // group table, which throws for a group not yet loaded.
        loadVolumes();
        SoundData.initializeAll();
    }

    /// <param name="audioSourceTemplate">A source in the world to be heard from, in place of everywhere.</param>
    public static PlayingSound? play(string key, float volume = 1, AudioSource? audioSourceTemplate = null) =>
        play(findOrWarn(key), volume, audioSourceTemplate);

    public static PlayingSound? play(SoundData? data, float volume = 1, AudioSource? audioSourceTemplate = null)
    {
        if (instance == null || data == null)
        {
            return null;
        }
        // Checked before `getClip`, which gives null for a sequence. The caller gets no handle, so
        // a scheduled sequence can't be stopped through one.
        if (data is SoundDataSequence sequence)
        {
            schedule(sequence);
            return null;
        }
        if (data.getClip() is not { } clipData)
        {
            return null;
        }
        if (clipData.clip == null)
        {
            Log.Warning($"SoundData {clipData.name} didn't find an AudioClip to play.");
            return null;
        }
        return instance.start(data.name, clipData, volume, audioSourceTemplate ?? instance.globalAudioSourceTemplate);
    }

    public static void playDelayed(string key, float seconds) => playDelayed(findOrWarn(key), seconds);

    public static void playDelayed(SoundData? data, float seconds)
    {
        if (Common.approximately(seconds, 0))
        {
            play(data);
        }
        else
        {
            instance?.StartRoutine(playAfter(data, seconds));
        }
    }

    /// <summary>Gives none, so that the caller can clear its handle in the same line.</summary>
    public static PlayingSound? stop(PlayingSound? playingSound, float fadeTime = 0)
    {
        if (fadeTime > 0)
        {
            // The sound stays in its channel and keeps its source while the fade runs.
            fade(playingSound, fadeTime, fadeTo: 0, stopIfFadingToZero: true);
        }
        else if (playingSound != null)
        {
            instance?.stopInChannel(playingSound);
        }
        return null;
    }

    public static void resetSeries(string key) => (findOrWarn(key) as SoundDataSeries)?.reset();

    static SoundData? findOrWarn(string key)
    {
        SoundData? data = SoundData.find(key);
        if (data == null && instance != null)
        {
            Log.Warning($"Didn't find SoundData named {key}");
        }
        return data;
    }

    static IEnumerable<Wait> playAfter(SoundData? data, float seconds)
    {
        yield return Wait.Seconds(seconds);
        play(data);
    }

    static void schedule(SoundDataSequence sequence)
    {
        foreach (SoundSeriesEntry entry in sequence.sounds)
        {
            // Worked out when scheduling, so a later change of the multiplier leaves waiting
            // entries alone. An entry at 4 with a multiplier of 0.5 comes after 2 seconds.
            float delay = entry.time * sequenceTimeMultiplier;
            if (entry.soundData != null)
            {
                playDelayed(entry.soundData, delay);
            }
            if (!string.IsNullOrEmpty(entry.scriptCommand))
            {
                ScriptCommandManager.executeDelayed(entry.scriptCommand, delay);
            }
        }
    }

    PlayingSound start(string name, SoundDataClip clipData, float volume, AudioSource template)
    {
        // Copied to an array because a stop without a fade removes the sound from the channel
        // list, which would break the loop over it. The new sound is not in a channel yet, so it
        // can't abort itself.
        PlayingSound[] aborted = [.. clipData.abortChannelNames.SelectMany(getChannel)];
        foreach (PlayingSound other in aborted)
        {
            stop(other, clipData.abortFadeSeconds);
        }
        if (!string.IsNullOrEmpty(clipData.scriptCommand))
        {
            ScriptCommandManager.execute(clipData.scriptCommand);
        }

        AudioSource source = getAvailableSource(template);
        var sound = new PlayingSound(clipData, source, clipData.volume * volume, template);
        // Only a sound that replaces another fades in; with nothing to abort it starts at its full
        // group level.
        bool isFadingIn = aborted.Length > 0 && clipData.abortFadeSeconds > 0;
        source.Node.Name = name;
        source.Clip = clipData.clip;
        source.Loop = clipData.isLoop;
        source.Volume = isFadingIn ? 0 : sound.groupLevel;
        source.Play();
        if (isFadingIn)
        {
            // Has to come before the ducking, which then only changes the goal of this running
            // fade. The other way round, this call would set the goal back to 1 and undo the
            // ducking.
            fade(sound, clipData.abortFadeSeconds, fadeTo: 1);
        }

        startDucking(sound);
        getChannel(clipData.channelName).Add(sound);
        // Last, because a source that is out of the scene never plays, and its sound is released at once.
        if (!clipData.isLoop)
        {
            StartRoutine(releaseWhenEnded(sound));
        }
        return sound;
    }

    IEnumerable<Wait> releaseWhenEnded(PlayingSound sound)
    {
        // Also ends when the sound was stopped elsewhere, since `isPlaying` is false without a
        // source.
        while (sound.isPlaying)
        {
            yield return Wait.Frame;
        }
        stopInChannel(sound);
    }

    void stopInChannel(PlayingSound sound)
    {
        // Several routes can reach the same sound, such as a stop and `releaseWhenEnded`. Only the
        // first gets through; a second would queue the source twice and let two sounds share it.
        if (sound.source is not { } source)
        {
            return;
        }
        returnSource(source, sound.audioSourceTemplate, sound.clipData.channelName);
        getChannel(sound.clipData.channelName).Remove(sound);
        sound.source = null;
        endDucking(sound);
    }

    /// <summary>
    /// Gives the live list, and adds one for a new name. Such an addition during a loop over
    /// `playingSounds` would break that loop.
    /// </summary>
    List<PlayingSound> getChannel(string name) =>
        channels.TryGetValue(name, out List<PlayingSound>? channel) ? channel : channels[name] = [];
}
