namespace Tarnwright;

public sealed partial class ItemType
{
    public Sprite? sprite => InGame.instance.itemIconSpriteIndexer.getSprite($"Item-{name}");

    /// <summary>The registry's own list of the live items of this type, oldest first.</summary>
    public List<Item> getAllItemsOfType() => Item.allItemsByType.GetValueOrDefault(this) ?? [];

    public Item? getItemOfType() => getAllItemsOfType().FirstOrDefault();
}
