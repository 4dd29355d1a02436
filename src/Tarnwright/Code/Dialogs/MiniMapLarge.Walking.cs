namespace Tarnwright;

// The buttons that walk the player home.
public sealed partial class MiniMapLarge
{
    static IEnumerable<Item> huts => standing(type => type.id == ItemTypeId.HUT);

    static IEnumerable<Item> campFires => standing(type => type.fireRank >= 0);

    public void walkToHutButtonClicked() => walkTo(nearest(huts, player.tile));

    public void walkToCampButtonClicked() => walkTo(nearest(
        campFires.GroupBy(fire => fire.type.fireRank).MaxBy(fires => fires.Key) ?? campFires, player.tile));

    static IEnumerable<Item> standing(Func<ItemType, bool> isWanted) =>
        Item.allItems.Where(item => item.isOnGround && isWanted(item.type));

    static Tile? nearest(IEnumerable<Item> items, Tile from) =>
        items.Select(item => item.tile!).MinBy(from.distanceToTile);

    void walkTo(Tile? destination)
    {
        if (destination != null && MovePath.find(player.tile, destination, player) == null)
        {
            // Most likely it is fenced in, so the gate is as close as the player can be taken.
            Log.Warning("Couldn't find path to camp or hut.");
            destination = nearest(standing(type => type.id == ItemTypeId.CLOSED_GATE), destination);
        }
        closeClicked();
        if (destination != null)
        {
            InGame.instance.tryMoveToTile(destination, doIgnoreAnimal: true);
        }
    }
}
