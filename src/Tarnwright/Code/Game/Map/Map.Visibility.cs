/*
 * Keeps visibleTiles in step with the camera. The culling group holds one sphere per tile and
 * reports changes to onCullingGroupStateChanged, which switches the tile's node and updates the
 * set that updateTileTerrain walks.
 */
namespace Tarnwright;

// Only the tiles in view are active, so a frame never pays for the whole grid.
public static partial class Map
{
    public static readonly HashSet<Tile> visibleTiles = [];

    public static CullingGroup? cullingGroup { get; private set; }

    public static void createCullingGroup()
    {
        // The group is made once and kept for later games, but the bounds are sent again on each
        // call.
        cullingGroup ??=
            new CullingGroup(InGame.instance.worldCamera, MAPWIDTH * MAPHEIGHT, onCullingGroupStateChanged);
        Tile.all.ForEach(tile => tile.setCullingBounds());
    }

    /// <summary>
    /// Tile 5, 2 gets index 5 + 2 * 64 = 133, which the callback splits back into 5 and 2.
    /// </summary>
    public static void setCullingSphereBounds(int x, int y, Vector2 position, float radius) =>
        cullingGroup?.setSphere(x + y * MAPWIDTH, position, radius);

    /// <summary>Decides anew, for every tile, whether it is in view.</summary>
    public static void setTileVisibility()
    {
        visibleTiles.Clear();
        cullingGroup?.reportAll();
        InGame.instance.worldCamera.RedrawGround();
    }

    /// <summary>
    /// Nothing called from here may add to visibleTiles, or the enumeration throws.
    /// </summary>
    public static void updateTileTerrain()
    {
        foreach (Tile tile in visibleTiles)
        {
            tile.terrainScript?.update();
            tile.obstacle?.tileItemScript?.update();
        }
    }

    /// <summary>
    /// The group still remembers which spheres were in view and reports only changes, so
    /// setTileVisibility must refill the set afterwards.
    /// </summary>
    public static void cleanup() => visibleTiles.Clear();

    static void onCullingGroupStateChanged(int index, bool isVisible)
    {
        if (Tile.getAt(index % MAPWIDTH, index / MAPWIDTH) is not { } tile)
        {
            Log.Error($"Tile not found for culling sphere index {index}");
            return;
        }
        tile.Node.Active = isVisible;
        if (isVisible)
        {
            visibleTiles.Add(tile);
        }
        else
        {
            visibleTiles.Remove(tile);
        }
    }
}
