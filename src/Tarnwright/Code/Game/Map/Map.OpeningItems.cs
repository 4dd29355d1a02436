/*
 * Stocks a new island in two steps: random items outside the starting clearing, then fruit and
 * perhaps a pod, as the difficulty decides. The second step must come last, because it frees
 * obstacles that the first may have left south of the pod.
 */
namespace Tarnwright;

// What stands on a new island.
public static partial class Map
{
    const int START_CLEARING_SIZE = 3;
    const int MOST_LEMON_TREES = 3;
    const int POD_TRAIL_LENGTH = 3;

    static void createRandomItems()
    {
        foreach (Tile tile in Tile.all)
        {
            // With startTile at 30, 30 the clearing covers 28 to 30 on both axes.
            bool isInClearing = startTile - tile.tileCoord is
            { x: >= 0 and < START_CLEARING_SIZE, y: >= 0 and < START_CLEARING_SIZE };
            if (!isInClearing)
            {
                tile.createRandomItem();
            }
        }
    }

    static void createOpeningItems()
    {
        int difficulty = InGame.instance.difficulty;
        List<Item?> fruit = [];
        // A difficulty of 1 gives two trees, and from 2 upwards there is still one.
        for (int i = 0; i < Math.Max(1, MOST_LEMON_TREES - difficulty); i++)
        {
            fruit.Add(place("Lemon Tree"));
        }
        if (difficulty <= Difficulty.MEDIUM)
        {
            fruit.Add(place("Ripe Berry Bush"));
        }
        if (difficulty != Difficulty.EASY)
        {
            clearTrailSouthOf(place(difficulty == Difficulty.BRUTAL ? "Hatched Pod" : "Strange Pod")?.tile, fruit);
        }
    }

    static Item? place(string typeName) =>
        ItemType.find(typeName) is { } type ? Item.createItemOnRandomTile(type) : null;

    /// <summary>Keeps trees from hiding the pod, but never fells the island's only fruit.</summary>
    static void clearTrailSouthOf(Tile? tile, List<Item?> spared)
    {
        for (int i = 0; i < POD_TRAIL_LENGTH; i++)
        {
            // Steps south before clearing, so the pod's own tile is left alone. Once there is no
            // tile, the remaining passes do nothing.
            tile = tile?.adjacentTile(Direction.SOUTH);
            if (tile?.obstacle is { } obstacle && !spared.Contains(obstacle))
            {
                obstacle.free();
            }
        }
    }
}
