namespace Tarnwright.Engine;

/// <summary>One playing of one clip. The main thread steers it, and a mixer may read it from another.</summary>
public sealed class Voice(string name, AudioClip clip, float pitch, bool isLoop)
{
    private volatile float _gain;
    private volatile bool _isStopped;

    /// <summary>The name of the node that started it.</summary>
    public string Name => name;

    public AudioClip Clip => clip;

    /// <summary>The clip's samples, held here so that they stay in memory while it plays.</summary>
    internal short[] Samples { get; } = clip.Hold();

    public float Pitch => pitch;

    public bool IsLoop => isLoop;

    /// <summary>What reaches the listener, after volume and distance.</summary>
    public float Gain
    {
        get => _gain;
        set => _gain = value;
    }

    public bool IsStopped => _isStopped;

    public void Stop() => _isStopped = true;
}
