namespace Tarnwright.Engine;

/// <summary>The listener: where the world is heard from, and how loudly.</summary>
public static class Audio
{
    private const float FullVolumeDistance = 300;
    private const float SilentDistance = 1700;

    private static bool _hasFocus, _isPaused;

    /// <summary>The volume of everything, from 0 to 1.</summary>
    public static float ListenerVolume { get; set; } = 1;

    /// <summary>The node that positional sources are heard from. With none, distance does not count.</summary>
    public static Node? Listener { get; set; }

    internal static IMixer? Mixer { get; private set; }

    internal static List<AudioSource> Playing { get; } = [];

    internal static void Begin(IMixer? mixer)
    {
        Playing.Clear();
        Mixer = mixer;
        ListenerVolume = 1;
        Listener = null;
        (_hasFocus, _isPaused) = (true, false);
    }

    internal static void SetFocus(bool hasFocus)
    {
        _hasFocus = hasFocus;
        Refresh();
    }

    internal static void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        Refresh();
    }

    internal static void Refresh()
    {
        for (var i = Playing.Count - 1; i >= 0; i--)
            Playing[i].Refresh();
    }

    internal static float GainOf(AudioSource source)
    {
        // A game in the background stands still, so its loops must not be heard going on.
        var gain = !_hasFocus || _isPaused ? 0 : ListenerVolume * Math.Clamp(source.Volume, 0, 1);
        if (!source.IsPositional || Listener is null)
            return gain;
        var distance = Vector2.Distance(source.Node.WorldPosition.XY, Listener.WorldPosition.XY);
        var nearness = Math.Clamp((SilentDistance - distance) / (SilentDistance - FullVolumeDistance), 0, 1);
        return gain * nearness * nearness;
    }
}
