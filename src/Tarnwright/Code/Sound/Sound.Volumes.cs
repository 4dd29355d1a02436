namespace Tarnwright;

public sealed partial class Sound
{
    /// <summary>The options call MUSIC "footsteps" and AMBIENCE "dog". The names are part of stored keys.</summary>
    public enum VolumeGroup
    {
        SOUNDS,
        MUSIC,
        AMBIENCE,
    }

    const string SOUND_ENABLED_KEY = "SoundEnabled";

    static bool isEnabled = true;

    readonly Dictionary<VolumeGroup, float> groupVolumes = [];

    public float defaultVolumeSound { get; init; } = 1;

    public float defaultVolumeMusic { get; init; } = 1;

    public float defaultVolumeAmbience { get; init; } = 1;

    /// <summary>Switched off, sounds go on playing unheard, so that switching on brings the loops back.</summary>
    public static bool isSoundEnabled
    {
        get => isEnabled;
        set
        {
            isEnabled = value;
            Preferences.SetInt(SOUND_ENABLED_KEY, value ? 1 : 0);
            Preferences.Save();
            Audio.ListenerVolume = value ? 1 : 0;
        }
    }

    public static float getGroupVolume(VolumeGroup volumeGroup) => instance?.groupVolumes[volumeGroup] ?? 1;

    public static void setGroupVolume(VolumeGroup volumeGroup, float volume)
    {
        Preferences.SetFloat(keyOf(volumeGroup), volume);
        Preferences.Save();
        instance?.applyGroupVolume(volumeGroup, volume);
    }

    static string keyOf(VolumeGroup volumeGroup) => $"VolumeGroup{volumeGroup}";

    void loadVolumes()
    {
        loadVolume(VolumeGroup.SOUNDS, defaultVolumeSound);
        loadVolume(VolumeGroup.MUSIC, defaultVolumeMusic);
        loadVolume(VolumeGroup.AMBIENCE, defaultVolumeAmbience);
        isSoundEnabled = Preferences.GetInt(SOUND_ENABLED_KEY, 1) == 1;
    }

    void loadVolume(VolumeGroup volumeGroup, float defaultVolume)
    {
        float stored = Preferences.GetFloat(keyOf(volumeGroup), -1);
        groupVolumes[volumeGroup] = stored >= 0 ? stored : defaultVolume;
    }

    void applyGroupVolume(VolumeGroup volumeGroup, float volume)
    {
        groupVolumes[volumeGroup] = volume;
        foreach (PlayingSound sound in playingSounds)
        {
            // Any ducked sound may change, as its depth depends on the group of the sound that ducks it.
            if (sound.duckedBySounds.Count > 0)
            {
                applyDuckingFade(sound);
            }
            else if (sound.clipData.volumeGroup == volumeGroup)
            {
                sound.refreshVolume();
            }
        }
    }
}
