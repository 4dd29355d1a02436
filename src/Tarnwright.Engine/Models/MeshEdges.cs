namespace Tarnwright.Engine;

/// <summary>Every edge of a mesh once, with the one or two triangles that have it.</summary>
internal sealed class MeshEdges
{
    /// <summary>Stands for the second triangle of an edge that only one triangle has.</summary>
    public const int None = -1;

    public MeshEdges(ReadOnlySpan<int> indices)
    {
        // Each side of each triangle, named by its corners in either order, so that the two sides of an edge sort
        // together. The side of index i runs from corner i to the next corner of its triangle.
        var names = new long[indices.Length];
        var sides = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            int from = indices[i], to = indices[NextCorner(i)];
            names[i] = ((long)Math.Min(from, to) << 32) | (uint)Math.Max(from, to);
            sides[i] = i;
        }

        Array.Sort(names, sides);
        List<(int From, int To, int Triangle, int Other)> edges = new(indices.Length / 2 + 1);
        for (var i = 0; i < sides.Length; i++)
        {
            var side = sides[i];
            var isShared = i + 1 < sides.Length && names[i + 1] == names[i];
            edges.Add((indices[side], indices[NextCorner(side)], side / 3, isShared ? sides[++i] / 3 : None));
        }

        All = [.. edges];
    }

    /// <summary>Its corners, and its triangles, counted in threes of the mesh's indices.</summary>
    public (int From, int To, int Triangle, int Other)[] All { get; }

    private static int NextCorner(int index) => index % 3 == 2 ? index - 2 : index + 1;
}
