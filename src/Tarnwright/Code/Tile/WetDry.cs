namespace Tarnwright;

/// <summary>How deep the water on a tile is.</summary>
public enum WetDry
{
    DEEP_WATER = -1,
    SHALLOW_WATER = 0,
    DRY = 1,
}
