namespace Tarnwright.Engine;

/// <summary>A corner of a mesh's triangles.</summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    internal static Vertex Lerp(Vertex from, Vertex to, float fraction) => new(
        Vector3.Lerp(from.Position, to.Position, fraction),
        Vector3.Normalize(Vector3.Lerp(from.Normal, to.Normal, fraction)),
        Color.Lerp(from.Color, to.Color, fraction));
}
