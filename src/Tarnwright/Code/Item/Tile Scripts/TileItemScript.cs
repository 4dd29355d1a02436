namespace Tarnwright;

/// <summary>Ties the object that stands or lies on a tile to its item, and animates its arrival.</summary>
public class TileItemScript : Component
{
    public const float POPUP_TIME = 1;
    public const float FLY_TIME = 0.5f;

    const float POPUP_SCALE = 2;
    const float FLY_SCALE_PER_ZOOM = 4;
    const float DROP_HEIGHT = 150;
    const float ARC_HEIGHT = 100;

    Vector3[]? flyPath;

    public Tile tile { get; private set; } = null!;
    public Item item { get; private set; } = null!;

    public virtual void init(Tile tile, Item item) => (this.tile, this.item) = (tile, item);

    /// <summary>Runs each frame for the obstacle of a visible tile.</summary>
    public virtual void update() { }

    /// <summary>The player touched the obstacle, in the world or by its icon.</summary>
    public virtual void touchObstacleItemInWorld(bool isIconTouch) => item.type.showCraftingOptions();

    /// <summary>The arrival of something just made.</summary>
    public void popup() => shrinkFrom(POPUP_SCALE, POPUP_TIME, Ease.OutElastic);

    /// <summary>The arrival of something dropped: it bounces from under the finger to its place.</summary>
    public void flyToGround()
    {
        Vector3 end = flyPath?[^1] ?? Node.WorldPosition;
        // Starting at the camera's depth keeps the item in front of everything until it comes down.
        Camera camera = InGame.instance.worldCamera;
        var touch = new Vector3(camera.ScreenToWorld(TouchInput.position), camera.Node.WorldPosition.Z);
        Vector3 aboveEnd = end + Vector3.UnitY * DROP_HEIGHT;
        flyPath = [touch, (touch + aboveEnd) / 2 + Vector3.UnitY * ARC_HEIGHT, aboveEnd, end];
        Node.WorldPosition = touch;
        Tween.Value(Node, 0, 1, FLY_TIME, updateFlyPosition, Ease.OutBounce).Then(completeFlyToGround);
        shrinkFrom(InGame.instance.zoom * FLY_SCALE_PER_ZOOM, FLY_TIME, Ease.OutExpo);
    }

    /// <summary>The point at a fraction of a smooth curve that passes through every point of the path.</summary>
    static Vector3 pointOnPath(Vector3[] path, float fraction)
    {
        int last = path.Length - 1;
        int i = Math.Min((int)(fraction * last), last - 1);
        float t = fraction * last - i;
        Vector3 a = path[Math.Max(i - 1, 0)], b = path[i], c = path[i + 1], d = path[Math.Min(i + 2, last)];
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    void updateFlyPosition(float percent)
    {
        if (flyPath != null)
        {
            Node.WorldPosition = percent < 1 ? pointOnPath(flyPath, percent) : flyPath[^1];
        }
    }

    void completeFlyToGround()
    {
        flyPath = null;
        tile.refreshTileItemIcons();
    }

    void shrinkFrom(float scale, float seconds, Ease ease)
    {
        Node.Scale = new Vector3(scale, scale, 1);
        Tween.Scale(Node, Vector3.One, seconds, ease);
    }
}
