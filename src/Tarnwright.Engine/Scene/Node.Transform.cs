namespace Tarnwright.Engine;

// One formula places world objects and interface rectangles alike: a world object is a rectangle of no size.
public sealed partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The pivot's offset from its anchor in the parent. y is up; a larger z is farther away.</summary>
    public Vector3 Position { get; set; }

    /// <summary><see cref="Position"/> without its depth, which setting it keeps.</summary>
    public Vector2 XY
    {
        get => new(Position.X, Position.Y);
        set => Position = new Vector3(value, Position.Z);
    }

    public Vector3 Scale { get; set; } = Vector3.One;

    /// <summary>Euler angles in degrees, applied about z, then x, then y. A positive z turns anticlockwise.</summary>
    public Vector3 Rotation { get; set; }

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point of its own rectangle, as a fraction, that the node is placed and turned by.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The rectangle's size beyond the span of its anchors.</summary>
    public Vector2 Size { get; set; }

    public Anchor Anchor
    {
        get => new(AnchorMin, AnchorMax, Pivot, XY, Size);
        set => (AnchorMin, AnchorMax, Pivot, XY, Size) = value;
    }

    /// <summary>The node's rectangle in its own units, around its pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax || Parent is null
                ? Size
                : Size + Parent.Rect.Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The box around <see cref="Rect"/> in world units, which for the interface are screen pixels.</summary>
    public Rect WorldRect => Rect.Transformed(Flatten(WorldMatrix));

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            var inParent = SpaceParent?.ToLocal(value) ?? value;
            Position = inParent - new Vector3(AnchorPoint, 0);
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(Scale);
            if (Rotation != Vector3.Zero)
            {
                var radians = Vector3.DegreesToRadians(Rotation);
                matrix *= Matrix4x4.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
            }
            matrix.Translation = Position + new Vector3(AnchorPoint, 0);
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix => SpaceParent is { } parent ? LocalMatrix * parent.WorldMatrix : LocalMatrix;

    /// <summary>Whether the node begins a space of its own, as a canvas and a stage of models do.</summary>
    internal bool IsScreenRoot { get; set; }

    /// <summary><see cref="LocalMatrix"/> as the two-dimensional views see it.</summary>
    internal Matrix3x2 FlatMatrix
    {
        get
        {
            if (Rotation != Vector3.Zero)
                return Flatten(LocalMatrix);
            var place = XY + AnchorPoint;
            return new Matrix3x2(Scale.X, 0, 0, Scale.Y, place.X, place.Y);
        }
    }

    private Node? SpaceParent => IsScreenRoot ? null : Parent;

    private Vector2 AnchorPoint => SpaceParent?.Rect.At(AnchorMin + (AnchorMax - AnchorMin) * Pivot) ?? default;

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : Vector3.Zero;

    /// <summary>A world point, or for an interface node a screen point, in this node's own units.</summary>
    public Vector2 ToLocal(Vector2 world) => ToLocal(new Vector3(world, 0)).XY;

    public Node At(float x, float y, float z = 0)
    {
        Position = new Vector3(x, y, z);
        return this;
    }

    public Node Scaled(float scale)
    {
        Scale = new Vector3(scale);
        return this;
    }

    public Node Turned(float degrees)
    {
        Rotation = Rotation with { Z = degrees };
        return this;
    }

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}
