namespace Tarnwright.Engine;

/// <summary>An orthographic view of the world, centred on its node: depth-sorted graphics under a light map.</summary>
public sealed class Camera : View
{
    private readonly DrawList _visible = new();
    private readonly GroundCache _ground = new();
    private readonly LightMap _lightMap = new();

    /// <summary>The branch of the scene that the camera sees.</summary>
    public required Node World { get; init; }

    /// <summary>Half of the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 540;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The light where no <see cref="LightSpot"/> shines.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>The light that is left when <see cref="Ambient"/> is black.</summary>
    public Color LeastLight { get; init; } = Color.Black;

    /// <summary>Graphics below this layer never change, so are drawn once; see <see cref="RedrawGround"/>.</summary>
    public int FirstLiveLayer { get; init; } = int.MinValue;

    /// <summary>Graphics of this layer and above are drawn over the light map, at their own brightness.</summary>
    public int UnlitLayer { get; init; } = int.MaxValue;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect VisibleArea => Rect.Around(Node.WorldPosition.XY, Display.Size / PixelsPerUnit);

    private float PixelsPerUnit => Display.Height / (2 * HalfHeight);

    /// <summary>The view moves by whole pixels, so that the ground already drawn stays good.</summary>
    private Vector2 Corner => Vector2.Round(VisibleArea.Min * PixelsPerUnit);

    private Matrix3x2 ToScreen => Matrix3x2.CreateScale(PixelsPerUnit) * Matrix3x2.CreateTranslation(-Corner);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => (Corner + point) / PixelsPerUnit;

    /// <summary>To be called when something below <see cref="FirstLiveLayer"/> has changed within the view.</summary>
    public void RedrawGround() => _ground.Forget();

    internal override void Draw(Painter painter)
    {
        if (!World.IsActiveInScene)
            return;
        _visible.Collect(World, Node.Flatten(World.Parent!.WorldMatrix) * ToScreen, Display.SafeArea);
        _visible.SortByDepth();
        var entries = _visible.Entries;
        var (live, unlit) = (CountBelow(FirstLiveLayer, entries), CountBelow(UnlitLayer, entries));
        _ground.Draw(painter, entries[..live], Corner, PixelsPerUnit, Background);
        DrawList.Draw(entries[live..unlit], painter);
        if (Ambient != Color.White)
            _lightMap.Multiply(painter, Ambient.Screened(LeastLight), entries[live..]);
        DrawList.Draw(entries[unlit..], painter);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        _ground.Dispose();
    }

    protected override void OnDestroyed() => _lightMap.Dispose();

    private static int CountBelow(int layer, ReadOnlySpan<DrawList.Entry> sorted)
    {
        var count = 0;
        while (count < sorted.Length && sorted[count].Graphic.Layer < layer)
            count++;
        return count;
    }
}
