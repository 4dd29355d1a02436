namespace Tarnwright;

/// <summary>Changes the clip of the audio source on its node by fading the old one out and the new one in.</summary>
public sealed class FadingAudioSource : Component
{
    public enum FadeState
    {
        None,
        FadingOut,
        FadingIn,
    }

    FadeState fadeState;
    AudioClip? nextClip;
    float nextClipVolume;
    bool nextClipLoop;

    public required AudioSource audioSource { get; init; }

    /// <summary>The volume at which the old clip gives way.</summary>
    public float FadeOutThreshold { get; init; } = 0.05f;

    /// <summary>In volume per second.</summary>
    public float FadeSpeed { get; init; } = 0.05f;

    public AudioClip? Clip => audioSource.Clip;

    public bool IsPlaying => audioSource.IsPlaying;

    public bool Loop => audioSource.Loop;

    public float Volume => audioSource.Volume;

    /// <summary>May be called every frame: asking again for the latest clip changes nothing.</summary>
    public void Fade(AudioClip? clip, float volume, bool loop)
    {
        if (clip == null || clip == nextClip)
        {
            return;
        }
        (nextClip, nextClipVolume, nextClipLoop) = (clip, volume, loop);
        if (!audioSource.IsPlaying)
        {
            switchToNextClip();
        }
        else
        {
            // Asked back while on its way out, a clip simply comes up again.
            fadeState = clip == Clip ? FadeState.FadingIn : FadeState.FadingOut;
        }
    }

    public void Play()
    {
        fadeState = FadeState.FadingIn;
        audioSource.Play();
    }

    public void Stop()
    {
        audioSource.Stop();
        fadeState = FadeState.None;
    }

    protected override void OnWake() => audioSource.Volume = 0;

    protected override void OnEnabled()
    {
        audioSource.Enabled = true;
        Play();
    }

    protected override void OnDisabled()
    {
        audioSource.Enabled = false;
        Stop();
    }

    protected override void OnFrame()
    {
        if (!audioSource.Enabled)
        {
            return;
        }
        switch (fadeState)
        {
            case FadeState.FadingIn when Volume < nextClipVolume:
                audioSource.Volume = Math.Min(nextClipVolume, Volume + FadeSpeed * Time.Delta);
                break;
            case FadeState.FadingIn:
                fadeState = FadeState.None;
                break;
            case FadeState.FadingOut when Volume > FadeOutThreshold:
                audioSource.Volume = Math.Max(0, Volume - FadeSpeed * Time.Delta);
                break;
            case FadeState.FadingOut:
                switchToNextClip();
                break;
        }
    }

    void switchToNextClip()
    {
        audioSource.Clip = nextClip;
        audioSource.Loop = nextClipLoop;
        Play();
    }
}
