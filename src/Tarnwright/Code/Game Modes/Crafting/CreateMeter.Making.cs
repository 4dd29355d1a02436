/*
 * Finishes a craft. createItemNow uses up the ingredients through Craft, then either runs the
 * entry's action and stops, or makes the products, stores loose liquids, hands over the new items
 * and may offer another round. That round starts through a question, whose answer arrives in
 * createAnotherItemDialogConfirm, or at once while the same liquid container still has room.
 */
namespace Tarnwright;

// The end of a craft: making the item, handing it over and offering another.
public sealed partial class CreateMeter
{
    /// <summary>
    /// The entry that the latest question offers, which may use another recipe than the one just
    /// made. It is set in ask and read when the answer comes.
    /// </summary>
    public PossibleItem? lastCreatedPossibleItem { get; private set; }

    public void createItemNow(PossibleItem possibleItem)
    {
        var craft = new Craft(possibleItem);
        Action? action = actionOf(possibleItem.type);
        craft.consumeIngredients(doWearItems: action == null);
        // An action replaces the product: nothing is made, stowed or offered again on this path.
        if (action != null)
        {
            inGame.ui.refreshAllIcons();
            action();
            Sound.play("Create Item Silent Term");
            return;
        }

        Tile? tile = player.tile;
        if (possibleItem.type.isObstacle)
        {
            // An obstacle goes on the tile kept in its entry, not the player's, and whatever
            // obstacle stands there is freed first to make room.
            tile = possibleItem.tile;
            tile?.obstacle?.free();
        }
        craft.makeProducts(tile);
        Sound.play("Create Item Term");
        if (possibleItem.recipe is { createSoundTerm.Length: > 0 } recipe)
        {
            Sound.play(recipe.createSoundTerm);
        }
        if (craft.injuryCause is { } cause)
        {
            player.injury(cause.injury, cause.injuryAmount);
        }
        if (player.lookTile is { hasObstacle: true } ahead)
        {
            inGame.setDestinationSprite(ahead);
            player.addLookTileObstacleToMap();
        }

        // There is room for one notice, and the first of an injury, a liquid and a stowed item gets it.
        bool hasNotice = craft.injuryCause != null;
        // Must run before handOver, since it may use up the one notice and set hasNotice.
        Item? lastContainer = storeLiquids(tile, craft.newItems, ref hasNotice);
        handOver(craft.newItems, shouldShowMessage: !hasNotice);
        offerAnother(possibleItem, lastContainer);
    }

    /// <summary>Picks a new item up as a tap would; true when a notice said so.</summary>
    public bool tryAddingItemToInventory(Item item, bool shouldShowMessage)
    {
        inGame.ui.inventory.hide();
        ItemLocation? holder = item.location;
        inGame.ui.dropItem(item, isDragging: false);
        // An unchanged location means that the item was not taken, so no notice may claim it was.
        if (item.location == holder || !shouldShowMessage)
        {
            return false;
        }
        Message.show(Localize.text("{0} added to inventory.", item.itemNameNoBreaks));
        return true;
    }

    public void createAnotherItemDialogConfirm(Dictionary<string, object?> args)
    {
        if (GenericDialog.isYes(args) && lastCreatedPossibleItem != null)
        {
            createItem(lastCreatedPossibleItem);
        }
    }

    /// <summary>Some entries of the list are things to do rather than things to make.</summary>
    static Action? actionOf(ItemType type) => type.id switch
    {
        ItemTypeId.PHONE_HOME_ID => inGame.winGame,
        ItemTypeId.RAIN_ID => inGame.startRain,
        ItemTypeId.USE_FISHING_POLE => inGame.startFishingMode,
        ItemTypeId.READ_MAP => ReadImageDialog.showStrangeMap,
        ItemTypeId.READ_MEMO => ReadImageDialog.showOfficialMemo,
        _ => null,
    };

    void handOver(List<Item> newItems, bool shouldShowMessage)
    {
        if (newItems.Exists(item => item.type.isConsumable))
        {
            Tutorial.show("eat");
        }
        // Only a lone item is picked up. Two fillets, or a product with a by-product, stay where
        // they were made, and liquids have been dealt with by storeLiquids.
        if (newItems is [{ isObstacle: false, type.isLiquid: false } only])
        {
            tryAddingItemToInventory(only, shouldShowMessage);
        }
        inGame.ui.refreshAllIcons();
        player.updateCanFish();
    }

    void offerAnother(PossibleItem made, Item? lastContainer)
    {
        ItemType type = made.type;
        // The next fish may call for a different recipe than the last, so any ready fillet recipe
        // will do; other types must repeat the same one.
        bool isAnyRecipeFine = type.id == ItemTypeId.RAW_FISH_FILLET;
        PossibleItem? next = inGame.createList.possibleItems.Find(entry =>
            entry.isReadyToCreate && entry.type == type && (isAnyRecipeFine || entry.bomSetIndex == made.bomSetIndex));
        if (made.recipe == null || type.isObstacle || next == null)
        {
            return;
        }
        if (!type.isLiquid)
        {
            ask(next, Localize.text("Would you like to create another {0}?", type.localizedNameNoBreaks));
            return;
        }

        // Collecting ends when the last liquid found no container, or when none within reach has
        // room for more.
        if (lastContainer == null || findContainerForLiquid([], player.tile, type) is not { } container)
        {
            return;
        }
        // The same container still has room, so the craft repeats without asking, and the field
        // makes storeLiquids pour the next liquid into it. Once it is full, the search finds
        // another container and the player is asked instead.
        if (container == lastContainer)
        {
            lastLiquidContainerFilled = container;
            createItem(made);
            return;
        }
        ask(next, Localize.text(
            "The {0} is now full. Would you like to collect more {1} with the {2}?",
            lastContainer.itemNameNoBreaks,
            type.localizedNameNoBreaks,
            container.itemNameNoBreaks));
    }

    void ask(PossibleItem next, string question)
    {
        // Stored before the dialog opens, because the callback receives only the dialog's
        // arguments and not the entry.
        lastCreatedPossibleItem = next;
        GenericDialog.showDialog(
            question,
            Localize.text("No"),
            Localize.text("Yes"),
            createAnotherItemDialogConfirm,
            shouldAddToStack: false);
    }
}
