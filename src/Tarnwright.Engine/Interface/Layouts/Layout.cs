namespace Tarnwright.Engine;

/// <summary>Places or sizes rectangles at the end of every frame.</summary>
public abstract class Layout : Component
{
    /// <summary>The tag of a child that keeps its own place.</summary>
    public const string Floating = nameof(Floating);

    /// <summary>The room kept free at the sides, and at the top and bottom.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Lays out now, for a caller that needs the result within this frame.</summary>
    public abstract void Arrange();

    private protected static bool IsArranged(Node child) => child.Active && child.Tag != Floating;

    /// <summary>Pins a child so that its top-left corner is so far right of and below the node's.</summary>
    private protected static void Place(Node child, Vector2 fromTopLeft)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        var pivot = child.Size * child.Pivot;
        child.XY = new Vector2(fromTopLeft.X + pivot.X, pivot.Y - child.Size.Y - fromTopLeft.Y);
    }
}
