/*
 * Handles items dropped on the player's or the dog's glow: each method checks the item, then
 * either refuses it with a reason or consumes it and refreshes the icons. Both return false even
 * on success, which dropItem passes on to tell its caller that the item did not simply change
 * places.
 */
namespace Tarnwright;

// The drops that feed someone.
public sealed partial class IngameUI
{
    bool offerToPlayer(Item item)
    {
        if (item.isContainerWithConsumableLiquid)
        {
            // From here on the liquid stands in for its container, so the checks and the consuming
            // apply to the drink.
            item = item.containerItems[0];
            Tutorial.show("drinkContainer");
        }
        if (reasonNotToConsume(item) is { } reason)
        {
            refuse(reason);
            return false;
        }
        item.consume();
        refreshAllIcons();
        return false;
    }

    bool offerToDog(Item item)
    {
        // A missing dog fails this pattern too and gets the same notice.
        if (InGame.instance.dog is not { isWithinReach: true })
        {
            refuse(Localize.text("The dog is too far away."));
            return false;
        }
        if (!DogStatusUI.isDogFood(item.type))
        {
            refuse(notEdible(item));
            return false;
        }
        item.consume(isForDog: true);
        refreshAllIcons();
        return false;
    }

    /// <summary>
    /// The first matching arm decides, and null means the item may be consumed. Something with
    /// filling 10 and quenching 5 passes the hunger and thirst arms even at full meters, as each
    /// needs the other value to be zero.
    /// </summary>
    static string? reasonNotToConsume(Item item) => item.type switch
    {
        { isConsumable: false } => notEdible(item),
        _ when item.itemCount > 0 => notEdible(item.containerItems[0]),
        { energy: > 0 } when player.isEnergetic => Localize.text("You already have extra energy."),
        { firstAid: > 0 } when player.health == PlayerCharacter.FULL_METER => Localize.text("You are not injured."),
        { filling: > 0, quenching: 0 } when player.nutrition == PlayerCharacter.FULL_METER =>
            Localize.text("You are not hungry."),
        { quenching: > 0, filling: 0 } when player.hydration == PlayerCharacter.FULL_METER =>
            Localize.text("You are not thirsty."),
        _ => null,
    };

    static string notEdible(Item item) => Localize.text("{0} is not edible.", item.type.localizedNameNoBreaks);
}
