namespace Tarnwright.Engine;

public sealed partial class Mesh
{
    /// <summary>The mesh with a marking wherever it lies inside any of the blobs.</summary>
    public Mesh Painted(Color color, params Blob[] blobs) => Painted(color, point => Blob.Distance(blobs, point));

    /// <summary>
    /// The mesh with a marking wherever <paramref name="outside"/> is below zero. Triangles are cut along the
    /// marking's border, which is therefore crisp however coarse the mesh.
    /// </summary>
    public Mesh Painted(Color color, Func<Vector3, float> outside)
    {
        var distances = vertices.Select(vertex => outside(vertex.Position)).ToArray();
        var corners = vertices
            .Select((vertex, i) => distances[i] < 0 ? vertex with { Color = color } : vertex)
            .ToList();
        var triangles = new List<int>();
        List<int> marked = [], bare = [];
        for (var first = 0; first < indices.Length; first += 3)
        {
            for (var side = 0; side < 3; side++)
            {
                int from = indices[first + side], to = indices[first + (side + 1) % 3];
                (distances[from] < 0 ? marked : bare).Add(from);
                if (distances[from] < 0 != distances[to] < 0)
                {
                    var fraction = distances[from] / (distances[from] - distances[to]);
                    var border = Vertex.Lerp(vertices[from], vertices[to], fraction);
                    bare.Add(corners.Count);
                    corners.Add(border);
                    marked.Add(corners.Count);
                    corners.Add(border with { Color = color });
                }
            }

            Flush(marked);
            Flush(bare);
        }

        return new Mesh([.. corners], [.. triangles]);

        void Flush(List<int> polygon)
        {
            for (var i = 2; i < polygon.Count; i++)
                triangles.AddRange([polygon[0], polygon[i - 1], polygon[i]]);

            polygon.Clear();
        }
    }
}
