namespace Tarnwright.Engine;

/// <summary>Every edge of a mesh once, with the one or two triangles that have it.</summary>
internal sealed class MeshEdges
{
    /// <summary>Stands for the second triangle of an edge that only one triangle has.</summary>
    public const int None = -1;

    public MeshEdges(ReadOnlySpan<int> indices)
    {
        var found = new Dictionary<(int, int), int>();
        List<(int From, int To, int Triangle, int Other)> edges = [];
        for (var i = 0; i < indices.Length; i++)
        {
            int from = indices[i], to = indices[i % 3 == 2 ? i - 2 : i + 1];
            var key = from < to ? (from, to) : (to, from);
            if (found.TryGetValue(key, out var edge) && edges[edge].Other == None)
            {
                edges[edge] = edges[edge] with { Other = i / 3 };
            }
            else
            {
                found[key] = edges.Count;
                edges.Add((from, to, i / 3, None));
            }
        }

        All = [.. edges];
    }

    /// <summary>Its corners, and its triangles, counted in threes of the mesh's indices.</summary>
    public (int From, int To, int Triangle, int Other)[] All { get; }
}
