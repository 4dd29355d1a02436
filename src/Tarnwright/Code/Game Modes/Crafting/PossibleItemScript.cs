/*
 * Turns a PossibleItem into a row of icons and acts on a click on it. init must come before
 * onClick, because it sets possibleItem, and it needs an entry that has a recipe. The entry's
 * isReadyToCreate decides both which mark is shown and what the click does: start the craft
 * through CreateMeter, or make a task for that same recipe.
 */
namespace Tarnwright;

/// <summary>One row of the crafting list: the product, then each ingredient, lit up if it is at hand.</summary>
public sealed class PossibleItemScript : Component
{
    public const float BOM_ITEM_SPACING = 132;
    const float MISSING_ALPHA = 0.65f;
    const float INGREDIENT_SCALE = 0.9f;

    // A row has room for larger names than the display has, clear of their icons' yellow frames.
    const float NAME_SCALE = 1.12f;
    const float NAME_DROP = 12;

    public required Node productParent { get; init; }
    public required Node bomItemsParent { get; init; }

    /// <summary>Says that a click crafts; shown in place of <see cref="taskMark"/>.</summary>
    public required Node readyMark { get; init; }

    public required Node taskMark { get; init; }

    public PossibleItem possibleItem { get; private set; } = null!;

    public void init(PossibleItem entry)
    {
        possibleItem = entry;
        readyMark.Active = entry.isReadyToCreate;
        taskMark.Active = !entry.isReadyToCreate;
        // The product's icon does not take the pointer itself, unlike the ingredients, which are
        // buttons of their own.
        addIcon(entry.type, productParent, entry.isReadyToCreate).canvasGroup.BlocksPointer = false;

        foreach ((int index, BOMItem line) in entry.recipe!.countedLines.Index())
        {
            Item ingredient = addIcon(line.type, bomItemsParent, line.playerHasRequirement);
            ingredient.Node.At(index * BOM_ITEM_SPACING, 0).Scaled(INGREDIENT_SCALE);
            ingredient.isButton = true;
            // A task is offered only for what is missing and has a recipe of its own.
            ingredient.isTaskable = !line.playerHasRequirement && line.type.bomSet.Count > 0;
            ingredient.countLabel.Node.Active = line.quantity > 1;
            // The stock is capped at the need, so 7 at hand for a need of 3 reads 3/3. A need of 1
            // hides the label.
            ingredient.countLabel.Text = $"{Math.Min(line.quantity, line.type.availableCount)}/{line.quantity}";
        }
    }

    public void onClick()
    {
        InGame inGame = InGame.instance;
        inGame.createList.hide();
        if (possibleItem.isReadyToCreate)
        {
            // Readiness was fixed when the entry was made, so createItem checks the ingredients
            // again before it starts.
            inGame.createMeter.createItem(possibleItem);
        }
        else
        {
            inGame.ui.tasks.createTask(possibleItem.type, possibleItem.bomSetIndex, null, doShowMessage: true);
        }
    }

    static Item addIcon(ItemType type, Node parent, bool isAtHand)
    {
        Item item = Item.createItemObject(type);
        item.setParent(parent);
        item.setLabelForCreateList();
        item.label.Node.Scaled(NAME_SCALE).XY -= new Vector2(0, NAME_DROP);
        item.yellowFrame.Active = isAtHand;
        if (isAtHand)
        {
            item.label.Color = item.countLabel.Color = QORNColor.yellow;
        }
        else
        {
            item.icon.Alpha = item.label.Alpha = MISSING_ALPHA;
        }
        return item;
    }
}
