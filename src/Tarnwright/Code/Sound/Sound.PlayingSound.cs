namespace Tarnwright;

public sealed partial class Sound
{
    /// <summary>The handle of one sound, from its start until it stops.</summary>
    public sealed class PlayingSound(
        SoundDataClip clipData, AudioSource source, float fullVolume, AudioSource audioSourceTemplate)
    {
        public SoundDataClip clipData { get; } = clipData;

        /// <summary>None once the sound has stopped.</summary>
        public AudioSource? source { get; internal set; } = source;

        public AudioSource audioSourceTemplate { get; } = audioSourceTemplate;

        /// <summary>The clip's volume times the caller's.</summary>
        public float fullVolume { get; } = fullVolume;

        public List<PlayingSound> duckedBySounds { get; } = [];

        public bool isPlaying => source is { IsPlaying: true };

        public float volume
        {
            get;
            set
            {
                field = Math.Clamp(value, 0, 1);
                refreshVolume();
            }
        } = 1;

        /// <summary>The full volume, as far as the player's setting for its group lets it through.</summary>
        internal float groupLevel => getGroupVolume(clipData.volumeGroup) * fullVolume;

        public void refreshVolume() => source?.Volume = groupLevel * volume;
    }
}
