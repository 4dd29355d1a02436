namespace Tarnwright.Engine;

/// <summary>Makes the meshes that models are put together from; x is right, y is up and z is ahead.</summary>
/// <param name="edge">
/// About how long a triangle's side is. Where two shapes pass through each other the seam is as rough as this.
/// </param>
public sealed partial class Shapes(float edge)
{
    private const int FewestSides = 8;
    private const int MostSides = 64;
    private const int SurfaceSearchSteps = 14;

    /// <summary>A flat, two-sided shape such as a fin. Its first corner must see all the others.</summary>
    public static Mesh Plate(Color color, params Vector3[] corners)
    {
        var front = Enumerable.Range(2, corners.Length - 2).SelectMany(i => new[] { 0, i - 1, i }).ToArray();
        return Mesh.Smooth(color, corners, front) + Mesh.Smooth(color, corners, [.. Enumerable.Reverse(front)]);
    }

    /// <summary>
    /// A sheet of ground or water, given as the point at each fraction across it and along it. It faces up when
    /// across is toward +x and along is toward +z.
    /// </summary>
    public static Mesh Sheet(Color color, int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        var points = new List<Vector3>();
        var indices = new List<int>();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                int here = points.Count, beyond = here + columns + 1;
                points.Add(pointAt(column / (float)columns, row / (float)rows));
                if (row < rows && column < columns)
                    indices.AddRange([here, beyond, beyond + 1, here, beyond + 1, here + 1]);
            }
        }

        return Mesh.Smooth(color, points, [.. indices]);
    }

    public Mesh Ball(Color color, float radius) => Ball(color, radius, radius, radius);

    /// <summary>A ball about the origin, with a radius for each axis.</summary>
    public Mesh Ball(Color color, float width, float height, float length)
    {
        var radii = new Vector3(width, height, length);
        return Globe(color, Math.Max(width, Math.Max(height, length)), direction => direction * radii);
    }

    /// <summary>Blobs melted into one skin. All of the skin must be in sight of the first blob's centre.</summary>
    public Mesh Clay(Color color, params Blob[] blobs)
    {
        var centre = blobs[0].Centre;
        var reach = blobs.Max(blob => Vector3.Distance(blob.Centre, centre) + blob.Radii.Length());
        return Globe(color, reach * 0.6f, direction =>
        {
            float inside = 0, outside = reach;
            for (var step = 0; step < SurfaceSearchSteps; step++)
            {
                var middle = (inside + outside) / 2;
                var isInside = Blob.Distance(blobs, centre + direction * middle) < 0;
                (inside, outside) = isInside ? (middle, outside) : (inside, middle);
            }

            return centre + direction * inside;
        });
    }

    /// <summary>Closes a skin over loops of points, which all wind from x toward y as they go along z.</summary>
    private static Mesh Skin(Color color, Vector3 start, List<Vector3[]> loops, Vector3 end)
    {
        var sides = loops[0].Length;
        List<Vector3> points = [.. loops.SelectMany(loop => loop), start, end];
        var lastLoop = (loops.Count - 1) * sides;
        var indices = new List<int>();
        for (var side = 0; side < sides; side++)
        {
            var next = (side + 1) % sides;
            indices.AddRange([points.Count - 2, next, side, points.Count - 1, lastLoop + side, lastLoop + next]);
            for (var loop = 0; loop < lastLoop; loop += sides)
            {
                var beyond = loop + sides;
                indices.AddRange([loop + side, loop + next, beyond + next, loop + side, beyond + next, beyond + side]);
            }
        }

        return Mesh.Smooth(color, points, [.. indices]);
    }

    private static Vector3[] Loop(int sides, Func<float, float, Vector3> pointAt) =>
    [
        .. Enumerable.Range(0, sides)
            .Select(side => MathF.SinCos(side * MathF.Tau / sides))
            .Select(angle => pointAt(angle.Cos, angle.Sin)),
    ];

    /// <summary>A multiple of four, so that a shape is the same on its left and its right.</summary>
    private int SidesFor(float radius) =>
        Math.Clamp((int)MathF.Ceiling(MathF.Tau * radius / edge / 4) * 4, FewestSides, MostSides);

    private Mesh Globe(Color color, float radius, Func<Vector3, Vector3> surfaceToward)
    {
        var sides = SidesFor(radius);
        var loops = Enumerable.Range(1, sides / 2 - 1)
            .Select(loop => MathF.SinCos(loop * MathF.Tau / sides))
            .Select(at => Loop(sides, (x, y) => surfaceToward(new Vector3(x * at.Sin, y * at.Sin, -at.Cos))));
        return Skin(color, surfaceToward(-Vector3.UnitZ), [.. loops], surfaceToward(Vector3.UnitZ));
    }
}
