namespace Tarnwright.Engine;

/// <summary>Coloured triangles. A mesh never changes: each operation gives a new one, so models share them.</summary>
/// <param name="vertices">The corners.</param>
/// <param name="indices">Three corners for each triangle, clockwise as seen from outside.</param>
public sealed partial class Mesh(Vertex[] vertices, int[] indices)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    /// <summary>Worked out when first needed, since only outlined meshes need it.</summary>
    internal MeshEdges Edges => field ??= new MeshEdges(indices);

    /// <summary>Both meshes as one.</summary>
    public static Mesh operator +(Mesh first, Mesh second)
    {
        var offset = first.Vertices.Length;
        return new Mesh(
            [.. first.Vertices, .. second.Vertices],
            [.. first.Indices, .. second.Indices.ToArray().Select(index => index + offset)]);
    }

    /// <summary>A mesh whose normals are those of its triangles, evened out where they share a corner.</summary>
    public static Mesh Smooth(Color color, IReadOnlyList<Vector3> points, int[] indices)
    {
        var normals = new Vector3[points.Count];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var normal = AreaNormal(points[indices[i]], points[indices[i + 1]], points[indices[i + 2]]);
            for (var corner = i; corner < i + 3; corner++)
                normals[indices[corner]] += normal;
        }

        return new Mesh([.. points.Select((point, i) => new Vertex(point, Unit(normals[i]), color))], indices);
    }

    public Mesh At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>The mesh turned by degrees about each axis, as a node with that rotation would be.</summary>
    public Mesh Turned(float x, float y, float z) => Transformed(Matrix4x4.CreateFromYawPitchRoll(
        float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public Mesh Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mesh together with its mirror image across x = 0.</summary>
    public Mesh Paired() => this + Scaled(-1, 1, 1);

    /// <summary>The mesh with every corner changed: moved into waves, say, or given a gradient.</summary>
    public Mesh Select(Func<Vertex, Vertex> change) => new([.. vertices.Select(change)], indices);

    /// <summary>Points out of the triangle's front, and is twice as long as the triangle is large.</summary>
    internal static Vector3 AreaNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    internal static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 0 ? Vector3.Normalize(vector) : Vector3.UnitY;

    /// <summary>What carries normals through a transform, which uneven scaling would otherwise tilt.</summary>
    internal static bool TryGetNormalMatrix(Matrix4x4 transform, out Matrix4x4 normalMatrix)
    {
        var canInvert = Matrix4x4.Invert(transform with { Translation = Vector3.Zero }, out var inverse);
        normalMatrix = Matrix4x4.Transpose(inverse);
        return canInvert;
    }

    private Mesh Transformed(Matrix4x4 transform)
    {
        TryGetNormalMatrix(transform, out var normalMatrix);
        var moved = vertices.Select(vertex => new Vertex(
            Vector3.Transform(vertex.Position, transform),
            Unit(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
            vertex.Color));

        // A mirror turns every triangle inside out; reading the corners backwards turns it back.
        return new Mesh([.. moved], transform.GetDeterminant() < 0 ? [.. Enumerable.Reverse(indices)] : indices);
    }
}
