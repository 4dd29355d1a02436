namespace Tarnwright;

/// <summary>A bare tile. It stays inactive until it comes into view.</summary>
public static class TileTemplate
{
    /// <summary>The centre, six places round it, and four more for a crowded tile.</summary>
    static readonly Vector3[] ITEM_ANCHORS =
    [
        anchor(0, 0),
        anchor(-56, 2), anchor(56, -2), anchor(-30, 26), anchor(32, 24), anchor(-28, -26), anchor(30, -28),
        anchor(0, 34), anchor(0, -38), anchor(-72, -16), anchor(72, 16),
    ];

    public static Node create() => new Node("Tile")
    {
        new Tile
        {
            itemAnchors = ITEM_ANCHORS,
            terrainPrefabs = WorldTemplates.terrain,
            sparklesTemplate = WorldTemplates.sparkles,
        },
    }.Inactive();

    // The whole of a tile's litter lies just behind whoever stands on it, and is sorted from north to south.
    static Vector3 anchor(float x, float y) => new(x, y, 0.5f + y / Tile.TILESPACINGY);
}
