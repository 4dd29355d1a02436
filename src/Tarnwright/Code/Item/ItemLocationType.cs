namespace Tarnwright;

/// <summary>The kinds of holder an item can be in. The values are stored in saves.</summary>
public enum ItemLocationType
{
    UNKNOWN = -1,
    INVENTORY = 0,
    ITEM = 1,
    GROUND = 2,
    HUT = 3,
    CREATE_LIST = 4,
    CREATURE = 5,
    DOG = 6,
}
