namespace Tarnwright.Engine;

/// <summary>Shorthand for the flat world's use of three-dimensional positions.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);
    }
}
