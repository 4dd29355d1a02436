namespace Tarnwright;

/// <summary>The world's drawing layers, from the sea floor up. Within a layer, what lies south is in front.</summary>
public static class WorldLayer
{
    public const int SWELL = -24;
    public const int SHELF = -23;
    public const int SHALLOWS = -22;

    // Each coat spills over the ones before it, and leaves the two layers below it free for its joins and its lip.
    public const int FOAM = -18;
    public const int WET_SAND = -15;
    public const int SAND = -12;
    public const int DIRT = -9;
    public const int GRASS = -6;
    public const int THICK_GRASS = -3;

    /// <summary>The lowest layer on which anything may move: the ground below it is drawn once and kept.</summary>
    public const int RIPPLES = -2;

    /// <summary>Shadows and markers that lie flat on the ground.</summary>
    public const int GROUND_MARK = -1;

    /// <summary>Whatever stands on the ground.</summary>
    public const int THINGS = 0;

    /// <summary>The castaway's shape where she stands behind a hut, drawn over it.</summary>
    public const int SEEN_THROUGH = 1;

    public const int SKY = 2;

    /// <summary>From here up nothing is darkened by the night.</summary>
    public const int UNLIT = 10;
}
