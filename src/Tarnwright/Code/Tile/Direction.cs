namespace Tarnwright;

/// <summary>The six directions of the grid, clockwise from north. Plain numbers, because saves store them.</summary>
public static class Direction
{
    public const int NONE = 0;
    public const int NORTH = 1;
    public const int NORTH_EAST = 2;
    public const int SOUTH_EAST = 3;
    public const int SOUTH = 4;
    public const int SOUTH_WEST = 5;
    public const int NORTH_WEST = 6;
    public const int COUNT = 6;

    public static bool isValid(int dir) => dir is >= NORTH and <= NORTH_WEST;
}
