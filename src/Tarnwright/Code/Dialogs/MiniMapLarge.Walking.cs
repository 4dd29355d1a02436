namespace Tarnwright;

// The buttons that walk the player home.
public sealed partial class MiniMapLarge
{
    static IEnumerable<Item> huts => standing(type => type.id == ItemTypeId.HUT);

    static IEnumerable<Item> campFires => standing(type => type.fireRank >= 0);

    public void walkToHutButtonClicked()
    {
        Sound.play("Button");
        tryPathToTile(nearest(huts, player.tile));
    }

    public void walkToCampButtonClicked()
    {
        Sound.play("Button");
        int? bestRank = campFires.Max(fire => (int?)fire.type.fireRank);
        tryPathToTile(nearest(campFires.Where(fire => fire.type.fireRank == bestRank), player.tile));
    }

    static IEnumerable<Item> standing(Func<ItemType, bool> isWanted) =>
        Item.allItems.Where(item => item.isOnGround && isWanted(item.type));

    static Tile? nearest(IEnumerable<Item> items, Tile from) =>
        items.Select(item => item.tile!).MinBy(from.distanceToTile);

    /// <param name="tile">Null when the camp has gone since the map was opened.</param>
    void tryPathToTile(Tile? tile)
    {
        if (tile != null && MovePath.find(player.tile, tile, player) == null)
        {
            Log.Warning("Couldn't find path to camp or hut.");
            walkToClosedGate(tile);
        }
        else
        {
            leaveFor(tile);
        }
    }

    /// <summary>A place that cannot be reached is most likely fenced in, and its gate is as near as one gets.</summary>
    void walkToClosedGate(Tile inaccessibleTile) =>
        leaveFor(nearest(standing(type => type.id == ItemTypeId.CLOSED_GATE), inaccessibleTile));

    void leaveFor(Tile? destination)
    {
        hide();
        if (destination != null)
        {
            InGame.instance.tryMoveToTile(destination, doIgnoreAnimal: true);
        }
    }
}
