namespace Tarnwright.Engine;

/// <summary>
/// Plays one clip at a time, for as long as it is running. It keeps its own time, so it behaves the same with no
/// sound device.
/// </summary>
public sealed class AudioSource : Component
{
    private const float LowestPitch = 0.1f;

    private Voice? _voice;
    private float _startsAt;

    /// <summary>Like <see cref="Pitch"/> and <see cref="Loop"/>, this is read when playing begins.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1. A change is heard from the end of the frame.</summary>
    public float Volume { get; set; } = 1;

    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Whether it fades with its distance from <see cref="Audio.Listener"/>.</summary>
    public bool IsPositional { get; init; }

    /// <summary>True during a delay, too.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play() => PlayDelayed(0);

    public void PlayDelayed(float seconds)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;
        IsPlaying = true;
        _startsAt = Time.Real + seconds;
        Audio.Playing.Add(this);
        Refresh();
    }

    public void Stop()
    {
        _voice?.Stop();
        Release();
    }

    internal void Refresh()
    {
        if (_voice is null)
        {
            if (Time.Real >= _startsAt && Clip is not null)
                Begin(Clip);
        }
        else if (_voice.IsLoop || Time.Real < _startsAt + _voice.Clip.Length / _voice.Pitch)
        {
            _voice.Gain = Audio.GainOf(this);
        }
        else
        {
            // Not stopped: the device runs a little behind, and is left to finish the clip.
            Release();
        }
    }

    protected override void OnDisabled() => Stop();

    private void Begin(AudioClip clip)
    {
        _voice = new Voice(Node.Name, clip, Math.Max(Pitch, LowestPitch), Loop) { Gain = Audio.GainOf(this) };
        Audio.Mixer?.Play(_voice);
    }

    private void Release()
    {
        _voice = null;
        IsPlaying = false;
        Audio.Playing.Remove(this);
    }
}
