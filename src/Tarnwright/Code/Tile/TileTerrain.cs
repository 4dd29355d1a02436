namespace Tarnwright;

/// <summary>What a tile is made of. The values are stored in saves and in the item data.</summary>
public enum TileTerrain
{
    GRASS = 0,
    THICK_GRASS = 1,
    SAND = 2,
    DIRT = 3,
    DEEP_WATER = 4,
    SHALLOW_WATER = 5,
}
