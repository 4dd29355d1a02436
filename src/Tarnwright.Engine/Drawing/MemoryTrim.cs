using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// Gives back the memory of a scene that is over, at a moment when a long frame goes unnoticed, so that the collector
/// does not pick one of its own in the middle of play.
/// </summary>
public static class MemoryTrim
{
    private static bool _isWanted;

    /// <summary>Has it done before the next frame is drawn in a window.</summary>
    public static void Request() => _isWanted = true;

    internal static void RunIfWanted(GRContext card)
    {
        if (!_isWanted)
            return;
        _isWanted = false;
        Raster.ReleaseAll();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        card.PurgeResources();
    }
}
