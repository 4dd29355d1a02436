namespace Tarnwright.Engine;

/// <summary>Draws a live copy of another branch of the interface, exactly where that branch is on the screen.</summary>
/// <param name="original">The branch to copy, which must not hold the likeness itself.</param>
public sealed class Likeness(Node original) : Graphic
{
    private readonly DrawList _visible = new();

    private static readonly DrawList Measured = new();

    /// <summary>The box around all that shows of the original, in screen pixels; null while nothing does.</summary>
    public Rect? ScreenArea => AreaOf(Collect());

    /// <summary>The box around all that shows of a branch of the interface, in screen pixels; null if nothing does.</summary>
    public static Rect? ScreenAreaOf(Node branch)
    {
        if (!branch.IsActiveInScene)
            return null;
        Measured.Collect(branch, Node.Flatten(branch.Parent!.WorldMatrix), Display.SafeArea);
        return AreaOf(Measured.Entries);
    }

    private static Rect? AreaOf(Span<DrawList.Entry> entries)
    {
        Rect? area = null;
        foreach (ref readonly var entry in entries)
        {
            var placement = entry.Placement;
            if (placement.Alpha * entry.Graphic.Alpha <= 0
                || entry.Graphic.Bounds?.Transformed(placement.ToScreen).Intersect(placement.Window) is not { } box)
            {
                continue;
            }
            area = area is { } rest
                ? Rect.Between(Vector2.Min(rest.Min, box.Min), Vector2.Max(rest.Max, box.Max))
                : box;
        }
        return area;
    }

    protected internal override Rect? Bounds => null;

    protected internal override void Draw(Painter painter) => DrawList.Draw(Collect(), painter);

    private Span<DrawList.Entry> Collect()
    {
        if (!original.IsActiveInScene)
            return [];
        _visible.Collect(original, Node.Flatten(original.Parent!.WorldMatrix), Display.SafeArea);
        return _visible.Entries;
    }
}
