namespace Tarnwright;

/// <summary>The broad kind of an item type. The generator scatters trees, boulders and amphibious plants.</summary>
public enum ItemClass
{
    MISC = 0,
    TREE = 1,
    FIRE = 2,
    BOULDER = 3,
    STRUCTURE = 4,
    AMPHIBIOUS = 5,
    GROWINGPLANT = 6,
    MISC_OBSTACLE = 7,
}
