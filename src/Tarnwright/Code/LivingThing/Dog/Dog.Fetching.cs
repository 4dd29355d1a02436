/*
 * Finds sticks for a fetching dog and runs the two stoops that lift one and put it down.
 * nearestStickTile offers a target, pickUp moves a stick from the dog's tile into the dog, and
 * dropOff lays it on the tile beneath. Both go through stoop, which holds an activity in mode
 * while it waits and then gives mode back to objective.
 */
namespace Tarnwright;

public sealed partial class Dog
{
    /// <summary>Sticks this near the player or the camp are left alone, so none is fetched twice.</summary>
    const int CAMP_RADIUS = 2;

    const float STOOP_SECONDS = 0.5f;

    readonly ItemType stickType = ItemType.find("Stick")!;

    readonly ItemType?[] campItems =
    [
        ItemType.find(ItemTypeId.FIRE_PIT),
        ItemType.find(ItemTypeId.SMALL_FIRE),
        ItemType.find(ItemTypeId.MEDIUM_FIRE),
        ItemType.find(ItemTypeId.LARGE_FIRE),
        ItemType.find(ItemTypeId.HUT),
    ];

    Tile? nearestStickTile()
    {
        List<Item> sticks = [.. stickType.getAllItemsOfType().Where(isStickToPickUp)];
        sticks.Sort(Item.sortByDistanceFromDog);
        return sticks.FirstOrDefault()?.tile;
    }

    bool isStickToPickUp(Item item) => item.type == stickType && item.tile is { } at && shouldPickUpStickFromTile(at);

    /// <summary>
    /// With CAMP_RADIUS at 2, a stick 2 hexes from the player is left and one at 3 qualifies,
    /// provided that no camp item is near it.
    /// </summary>
    bool shouldPickUpStickFromTile(Tile checkTile) =>
        objective == Mode.FETCHING
        && !isCarrying
        && checkTile.hasItemOfType(stickType)
        && checkTile.hexDistanceToTile(player.tile) > CAMP_RADIUS
        && !checkTile.isNearItemType(campItems, CAMP_RADIUS);

    IEnumerable<Wait> pickUp() => stoop(Mode.PICKING_UP, "Pick Up", () =>
    {
        // The stick may have gone during the stoop; then nothing moves, and the mouth shows what
        // isCarrying says.
        tile.getItemOfType(stickType)?.setLocation(this);
        stickObject.Active = isCarrying;
    });

    IEnumerable<Wait> dropOff() => stoop(Mode.DROPPING_OFF, "Drop Off", () =>
    {
        dropStick();
        playSound("Dog Bark Quiet Random");
    });

    IEnumerable<Wait> stoop(Mode activity, string trigger, Action atTheGround)
    {
        if (mode == activity)
        {
            yield break;
        }
        // Set before the first wait, so a second call made meanwhile ends at the check above.
        mode = activity;
        yield return Wait.Frame;

        anim.SetTrigger(trigger);
        yield return Wait.Seconds(STOOP_SECONDS);

        atTheGround();
        mode = objective;
    }

    void dropStick()
    {
        containerItems.FirstOrDefault()?.setLocation(tile);
        stickObject.Active = false;
        InGame.instance.ui.refreshGroundIcons();
    }
}
