/*
 * Turns a touch straight into crafting when the item can become exactly one product, and otherwise
 * falls back to the crafting options.
 */
namespace Tarnwright;

/// <summary>A dew catcher that has filled, whose water is collected at a touch.</summary>
public sealed class WetDewCatcherScript : TileItemScript
{
    public override void touchObstacleItemInWorld(bool isIconTouch)
    {
        if (item.type.getPossibleItemTypes() is [ItemType product])
        {
            // The product may have several recipes; this finds the one whose sole ingredient is
            // this item.
            int bomIndex = product.bomSet.FindIndex(bom => bom.items is [BOMItem line] && line.type == item.type);
            Log.Info($"Using bomIndex {bomIndex} to create fresh water from wet dew catcher.");
            InGame.instance.createMeter.createItem(new PossibleItem(product, bomIndex));
        }
        else
        {
            base.touchObstacleItemInWorld(isIconTouch);
        }
    }
}
