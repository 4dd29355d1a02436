namespace Tarnwright;

/// <summary>A family of sprites looked up by name.</summary>
public sealed class SpriteIndexer(string name, Func<string, Sprite?> source)
{
    readonly Dictionary<string, Sprite?> dict = [];

    /// <summary>The sprites of one folder of the assets, such as "art/items".</summary>
    public SpriteIndexer(string folder) : this(folder, spriteName => Sprite.Find($"{folder}/{spriteName}"))
    {
    }

    public Sprite? getSprite(string spriteName)
    {
        if (!dict.TryGetValue(spriteName, out Sprite? sprite))
        {
            sprite = dict[spriteName] = source(spriteName);
        }
        if (sprite == null)
        {
            Log.Warning($"SpriteIndexer.getSprite: Didn't find sprite named {spriteName} on indexer {name}");
        }
        return sprite;
    }
}
