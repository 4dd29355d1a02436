/*
 * Builds, looks up and frees the cells of the hexagonal map. create makes the scene node and calls
 * init, which fixes the position, fills the grid slot and then sets the terrain, whose setter
 * attaches the picture and files the tile in allByTerrain. The grid and the lists are static, so
 * cleanup must empty them before another map is built, or old tiles would still be found.
 */
namespace Tarnwright;

/// <summary>One cell of the island's hexagonal grid, and the holder of whatever lies on it.</summary>
public sealed partial class Tile : ItemLocation
{
    public const int NO_CLUSTER = -1;
    /// <summary>
    /// Row 10 of an unshifted column lies at y 920 and so gets depth 92.
    /// </summary>
    const float DEPTH_PER_PIXEL = 0.1f;

    public static readonly Tile?[,] tile = new Tile?[Map.MAPWIDTH, Map.MAPHEIGHT];

    /// <summary>Every tile, in the order of creation.</summary>
    public static readonly List<Tile> all = [];

    public static readonly Dictionary<TileTerrain, List<Tile>> allByTerrain = [];
    public static readonly List<Tile> mainBeaches = [];

    public Tile() => locationType = ItemLocationType.GROUND;

    public required Func<TileTerrain, Node> terrainPrefabs { get; init; }
    public Vector2int tileCoord { get; private set; }

    /// <summary>The centre, in world pixels.</summary>
    public Vector2int pixelCoord { get; private set; }

    public TerrainScript? terrainScript { get; private set; }

    public TileTerrain terrain
    {
        get;
        set
        {
            // On the first call there is no script yet, and the tile is in no terrain list that it
            // would have to leave.
            if (terrainScript != null)
            {
                allByTerrain[field].Remove(this);
                terrainScript.Node.Destroy();
            }
            // The new value must be stored before the script is attached, because water reads its
            // tile's walkability as it wakes.
            field = value;
            terrainScript = attach(terrainPrefabs(value), Vector3.Zero).Get<TerrainScript>();
            // TryAdd leaves an existing list alone, and a list that runs empty stays under its
            // key.
            allByTerrain.TryAdd(value, []);
            allByTerrain[value].Add(this);
        }
    }

    /// <summary>Tiles further north are drawn behind.</summary>
    public int spriteDepth => (int)(pixelCoord.y * DEPTH_PER_PIXEL);

    public bool isWalkable => terrain != TileTerrain.DEEP_WATER;
    public bool isDry => wetDry == WetDry.DRY;

    public WetDry wetDry => terrain switch
    {
        TileTerrain.DEEP_WATER => WetDry.DEEP_WATER,
        TileTerrain.SHALLOW_WATER => WetDry.SHALLOW_WATER,
        _ => WetDry.DRY,
    };

    public bool isEmpty => obstacle == null && animal == null && this != playerTile;
    public bool isEmptyAndDry => isEmpty && isDry;
    /// <summary>
    /// Neighbours beyond the edge of the grid are left out, so they do not count against a border
    /// tile.
    /// </summary>
    public bool isSurroundedByDry => allAdjacentTiles().TrueForAll(neighbour => neighbour.isDry);

    static Tile? playerTile => InGame.instance.player.tile;

    public static Node create(int x, int y, TileTerrain initialTerrain)
    {
        Node node = InGame.instance.tilePrefab();
        node.Name = $"Tile {x}, {y}";
        InGame.instance.terrainParent.Add(node);
        Tile created = node.Get<Tile>();
        created.init(x, y, initialTerrain);
        all.Add(created);
        return node;
    }

    /// <summary>
    /// The cast turns a negative index into a huge number, -1 into 4294967295, so one comparison
    /// covers both ends.
    /// </summary>
    public static Tile? getAt(int x, int y) => (uint)x < Map.MAPWIDTH && (uint)y < Map.MAPHEIGHT ? tile[x, y] : null;

    public static Tile? getAt(Vector2int point) => getAt(point.x, point.y);

    /// <summary>Frees the whole grid and everything on it.</summary>
    public static void cleanup()
    {
        all.ForEach(each => each.free());
        all.Clear();
        Array.Clear(tile);
        mainBeaches.Clear();
        allByTerrain.Clear();
    }

    /// <summary>
    /// A type that is not created on land needs water, of either depth.
    /// </summary>
    public bool isClearToBuild(ItemType itemType) => isEmpty && isDry == itemType.createOnLand;

    /// <summary>Where this tile is on a map picture, from the picture's centre.</summary>
    public Vector3 getMiniMapPosition(Image texture)
    {
        Vector2 size = texture.Node.Rect.Size;
        float cell = size.X / Map.MAPWIDTH;
        return new Vector3(tileCoord.x * cell - size.X / 2, tileCoord.y * cell - size.Y / 2, 0);
    }

    public override string ToString() => $"[Tile {tileCoord}]";

    void init(int x, int y, TileTerrain initialTerrain)
    {
        tileCoord = new Vector2int(x, y);
        pixelCoord = coordFromTile(tileCoord);
        Node.Position = new Vector3(pixelCoord.x, pixelCoord.y, spriteDepth);
        tile[x, y] = this;
        terrain = initialTerrain;
    }

    void free()
    {
        freeItems();
        // The obstacle is held apart from the loose items and needs a call of its own.
        obstacle?.free();
        Node.Destroy();
    }

    Node attach(Node child, Vector3 position)
    {
        child.Position = position;
        return Node.Add(child);
    }
}
