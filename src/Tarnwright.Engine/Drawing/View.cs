/*
 * Keeps the enabled views in one static list sorted by Order, drawn forwards so that later views
 * paint over earlier ones, and hit-tested backwards so that the topmost answers first.
 */
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// Something that fills the screen with a branch of the scene. Views are drawn from low order to high.
/// </summary>
public abstract class View : Component
{
    private static readonly List<View> Running = [];

    private static SpriteAtlas? _atlas;

    public int Order { get; init; }

    internal static void Begin() => Running.Clear();

    internal static void DrawAll(SKCanvas canvas)
    {
        if (canvas.Context is GRContext window)
            MemoryTrim.RunIfWanted(window);
        canvas.Clear(SKColors.Black);
        Raster.NextFrame();
        Oversampler.NextFrame();
        // A canvas with no card, as in Display.CapturePng, gets no atlas and leaves the kept one
        // in place for the next frame on the card.
        var atlas = canvas.Context is { } card ? _atlas = SpriteAtlas.NextFrame(_atlas, card) : null;
        var painter = new Painter(canvas, Display.Height, atlas);
        foreach (var view in Running)
            view.Draw(painter);
        canvas.ResetMatrix();
    }

    internal static void FitAll() => Running.ForEach(static view => view.FitScreen());

    internal static Node? HitTestAll(Vector2 point)
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i].HitTest(point) is { } hit)
                return hit;
        }
        return null;
    }

    internal abstract void Draw(Painter painter);

    internal virtual Node? HitTest(Vector2 point) => null;

    internal virtual void FitScreen() { }

    protected override void OnEnabled()
    {
        // Goes in after the last view of equal or lower order: among 0, 5 and 9, a new 5 lands at
        // index 2. With none such, -1 + 1 puts it first.
        Running.Insert(Running.FindLastIndex(other => other.Order <= Order) + 1, this);
        FitScreen();
    }

    protected override void OnDisabled() => Running.Remove(this);
}
