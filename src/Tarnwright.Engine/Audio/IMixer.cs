namespace Tarnwright.Engine;

/// <summary>Where a host sends sound.</summary>
public interface IMixer
{
    /// <summary>Plays the voice, following its gain, until it ends or is stopped. Must not block.</summary>
    void Play(Voice voice);
}
