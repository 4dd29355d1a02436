namespace Tarnwright.Headless;

// A lived-in scene, for pictures and for timing.
public sealed partial class TestGame
{
    private const int CampRadius = 4;

    /// <summary>What stands in the camp, by columns east and rows north of its middle.</summary>
    private static readonly (string Name, int X, int Y)[] CampBuildings =
    [
        ("Large Fire", 1, 0), ("Hut", -2, 2), ("Lean-To", 2, 3), ("Kiln", 3, 0), ("Wet Dew Catcher", -3, -1),
        ("Tuned Antenna", 0, 3), ("Ripe Berry Bush", -2, -2), ("Ripe Crystal Garden", 3, -2),
        ("Fence", -1, -4), ("Fence", 0, -3), ("Closed Gate", 1, -3), ("Fence", 2, -2), ("Fence", -1, -5),
    ];

    private static readonly (string Name, int X, int Y)[] CampLitter =
    [
        ("Axe", -1, -1), ("Coconut", -1, -1), ("Log", 1, -1), ("Basket", 1, -2), ("Stick", 2, 1), ("Torch", -3, -3),
    ];

    /// <summary>Moves the player to a clearing, and makes a camp there, with a dog.</summary>
    public void PitchCamp()
    {
        MoveToClearing();
        foreach (var (name, x, y) in CampBuildings.Concat(CampLitter))
            PutOnGround(name, Offset(x, y));
        PutDog(Offset(-1, 0), Dog.Mode.STAYING);
    }

    /// <summary>Moves the player to dry ground within sight of the sea, and clears it.</summary>
    public void MoveToClearing()
    {
        var site = Tile.all
            .Where(tile => tile.tileCoord.x % 2 == 0 && tile.isDry)
            .MaxBy(tile => tile.surroundingTilesInclusive(CampRadius).Count(near => near.isDry) * 10
                + tile.surroundingTiles(2 * CampRadius).Count(near => !near.isWalkable))!;
        foreach (var tile in site.surroundingTilesInclusive(CampRadius + 1))
        {
            tile.obstacle?.free();
            tile.freeItems();
        }
        Player.tilePosition = site.tileCoord;
        Player.updateTiles();
    }
}
