namespace Tarnwright;

/// <summary>Where the world's pictures are kept, and the smallest pieces that its templates are made of.</summary>
public static class WorldArt
{
    public static Sprite? terrain(string name) => Sprite.Load($"art/world/terrain/{name}");

    public static Sprite? obstacle(string name) => Sprite.Load($"art/world/obstacles/{name}");

    public static Sprite? effect(string name) => Sprite.Load($"art/world/effects/{name}");

    public static Node picture(Sprite? sprite, int layer = WorldLayer.THINGS) =>
        new(sprite?.Name ?? "Picture") { new SpriteRenderer(sprite) { Layer = layer } };

    /// <summary>
    /// One of so many looks for a place. It seems random but is the same in every sitting, and asking does not disturb
    /// the game's luck. Different salts give unrelated answers.
    /// </summary>
    public static int lookAt(Vector2int place, int count, int salt = 0)
    {
        uint hash = (uint)((place.x * 73856093) ^ (place.y * 19349663) ^ (salt * 83492791));
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        return (int)((hash >> 15) % count);
    }
}
