namespace Tarnwright;

/// <summary>A point with whole coordinates, such as a tile's place on the grid.</summary>
public readonly record struct Vector2int(int x, int y)
{
    public static Vector2int zero => new(0, 0);

    public static Vector2int one => new(1, 1);

    public static Vector2int operator +(Vector2int a, Vector2int b) => new(a.x + b.x, a.y + b.y);

    public static Vector2int operator -(Vector2int a, Vector2int b) => new(a.x - b.x, a.y - b.y);

    public float distanceTo(Vector2int other) => Common.distance(x, y, other.x, other.y);

    public override int GetHashCode() => x ^ y;

    public override string ToString() => $"({x}, {y})";
}
