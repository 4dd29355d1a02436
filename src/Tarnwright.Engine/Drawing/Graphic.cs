namespace Tarnwright.Engine;

/// <summary>A component that is drawn: in the world by layer and depth, in the interface in tree order.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies whatever is drawn.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In the world, a higher layer covers a lower one whatever their depths.</summary>
    public int Layer { get; set; }

    /// <summary>In the interface, whether the pointer stops at this graphic's bounds.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A box, in world units, that holds all that is drawn; null when there is no telling.</summary>
    public Rect? WorldBounds => Bounds?.Transformed(Node.Flatten(Node.WorldMatrix));

    /// <summary>A box, in the node's units, that holds all that is drawn; null when there is no telling.</summary>
    protected internal virtual Rect? Bounds => Node.Rect;

    /// <summary>Whether a point in the node's units touches the graphic.</summary>
    protected internal virtual bool Contains(Vector2 point) => Bounds?.Contains(point) == true;

    /// <summary>The node that gets the pointer's events at a point that touches the graphic.</summary>
    internal virtual Node NodeAt(Vector2 point) => Node;

    /// <summary>Draws in the node's units.</summary>
    protected internal abstract void Draw(Painter painter);
}
