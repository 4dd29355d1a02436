namespace Tarnwright;

public sealed partial class Item
{
    /// <summary>The template of this item's object on a tile; none for a type that has no such object.</summary>
    public Func<Node>? getTilePrefab()
    {
        Func<Node>? template = type.isObstacle ? WorldTemplates.obstacle(type.name) : WorldTemplates.looseItem(type);
        if (template == null && !type.isLiquid)
        {
            Log.Warning($"Could not find tile item prefab for {type.localizedNameNoBreaks}");
        }
        return template;
    }
}
