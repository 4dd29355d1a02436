namespace Tarnwright;

/// <summary>A sprung trap, which is emptied at a touch.</summary>
public sealed class TrapWithBoarScript : TileItemScript
{
    public override void touchObstacleItemInWorld(bool isIconTouch)
    {
        if (item.type.getPossibleItemTypes() is [ItemType product])
        {
            InGame.instance.createMeter.createItem(new PossibleItem(product, 0));
        }
        else
        {
            base.touchObstacleItemInWorld(isIconTouch);
        }
    }
}
