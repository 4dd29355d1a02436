namespace Tarnwright.Engine;

/// <summary>
/// Puts the active children one after another, downward or to the right, each at its own length. Across the stack a
/// child keeps its anchors, so it may be centred or stretched.
/// </summary>
public sealed class StackLayout : Layout
{
    public bool IsHorizontal { get; init; }

    public float Spacing { get; set; }

    /// <summary>Where the children sit in spare room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Alignment { get; init; }

    /// <summary>Whether the node takes the length of its children.</summary>
    public bool FitsContent { get; init; }

    public override void Arrange()
    {
        var axis = IsHorizontal ? 0 : 1;
        var length = 2 * Padding[axis] - Spacing;
        foreach (var child in Node.ChildList)
        {
            if (!IsArranged(child))
                continue;
            child.Find<Layout>()?.Arrange();
            length += child.Size[axis] + Spacing;
        }
        if (FitsContent)
            Node.Size = With(Node.Size, Math.Max(0, length));

        var along = Padding[axis] + (Node.Rect.Size[axis] - length) * Alignment;
        foreach (var child in Node.ChildList)
        {
            if (!IsArranged(child))
                continue;
            child.AnchorMin = With(child.AnchorMin, axis);
            child.AnchorMax = With(child.AnchorMax, axis);
            var (size, pivot) = (child.Size[axis], child.Pivot[axis]);
            child.XY = With(child.XY, IsHorizontal ? along + size * pivot : -along - size * (1 - pivot));
            along += size + Spacing;
        }
    }

    private Vector2 With(Vector2 vector, float along) =>
        IsHorizontal ? vector with { X = along } : vector with { Y = along };
}
