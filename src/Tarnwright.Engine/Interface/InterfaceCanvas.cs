namespace Tarnwright.Engine;

/// <summary>
/// The root of a tree of interface rectangles. It covers the screen and is scaled so that its height is
/// <see cref="ReferenceHeight"/> units; the world positions of the nodes below it are screen pixels.
/// </summary>
public sealed class InterfaceCanvas : View
{
    // In a window narrower than this the canvas keeps its width instead, so that nothing is pushed off the sides.
    private const float NarrowestAspect = 4f / 3;

    private readonly DrawList _visible = new();

    public float ReferenceHeight
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                FitScreen();
        }
    } = 1080;

    public float PixelsPerUnit => Math.Min(Display.Height, Display.Width / NarrowestAspect) / ReferenceHeight;

    internal override void FitScreen()
    {
        Node.IsScreenRoot = true;
        Node.Size = Display.Size / PixelsPerUnit;
        Node.Scale = new Vector3(PixelsPerUnit, PixelsPerUnit, 1);
        Node.Position = new Vector3(Display.Size / 2, 0);
    }

    internal override void Draw(Painter painter)
    {
        _visible.Collect(Node, Matrix3x2.Identity, Display.SafeArea);
        DrawList.Draw(_visible.Entries, painter);
    }

    internal override Node? HitTest(Vector2 point)
    {
        _visible.Collect(Node, Matrix3x2.Identity, Display.SafeArea);
        var entries = _visible.Entries;
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            ref readonly var entry = ref entries[i];
            if (entry.Graphic.BlocksPointer && entry.Placement.TakesPointer && entry.Placement.Window.Contains(point)
                && Matrix3x2.Invert(entry.Placement.ToScreen, out var toLocal)
                && entry.Graphic.Contains(Vector2.Transform(point, toLocal)))
            {
                return entry.Graphic.NodeAt(Vector2.Transform(point, toLocal));
            }
        }
        return null;
    }

    protected override void OnWake() => FitScreen();
}
