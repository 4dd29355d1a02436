namespace Tarnwright.Engine;

/// <summary>An orthographic view of the world, centred on its node: depth-sorted graphics under a light map.</summary>
public sealed class Camera : View
{
    private readonly DrawList _visible = new();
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

    /// <summary>Graphics of this layer and above are drawn over the light map, at their own brightness.</summary>
    public int UnlitLayer { get; init; } = int.MaxValue;

    /// <summary>The part of the world that is on the screen.</summary>
    public Rect VisibleArea => Rect.Around(Node.WorldPosition.XY, Display.Size / PixelsPerUnit);

    private float PixelsPerUnit => Display.Height / (2 * HalfHeight);

    private Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-VisibleArea.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    public Vector2 ScreenToWorld(Vector2 point) => VisibleArea.Min + point / PixelsPerUnit;

    internal override void Draw(Painter painter)
    {
        painter.Place(Matrix3x2.Identity, 1);
        painter.Canvas.Clear(painter.ToSkia(Background));
        if (!World.IsActiveInScene)
            return;
        _visible.Collect(World, Node.Flatten(World.Parent!.WorldMatrix) * ToScreen, Display.SafeArea);
        _visible.SortByDepth();
        var entries = _visible.Entries;
        var lit = 0;
        while (lit < entries.Length && entries[lit].Graphic.Layer < UnlitLayer)
            lit++;
        DrawList.Draw(entries[..lit], painter);
        if (Ambient != Color.White)
            _lightMap.Multiply(painter, Ambient.Screened(LeastLight), entries);
        DrawList.Draw(entries[lit..], painter);
    }

    protected override void OnDestroyed() => _lightMap.Dispose();
}
