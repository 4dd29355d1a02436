namespace Tarnwright.Engine;

public sealed partial class Shapes
{
    /// <summary>A round-ended tube that curves through two or more rings: a leg, a tail, a fish, a rod.</summary>
    public Mesh Tube(Color color, params Ring[] rings)
    {
        var spine = Spine(rings);
        var sides = SidesFor(rings.Max(ring => Math.Max(ring.Radii.X, ring.Radii.Y)));
        var capLoops = Enumerable.Range(1, sides / 4 - 1).Select(loop => MathF.SinCos(loop * MathF.Tau / sides));
        var loops = new List<Vector3[]>();
        var across = Vector3.UnitX;
        for (var i = 0; i < spine.Count; i++)
        {
            var ring = spine[i];
            var ahead = Heading(spine, i);
            across = Square(across, ahead);
            var up = Vector3.Cross(ahead, across);
            if (i == 0)
                loops.AddRange(capLoops.Select(at => LoopAt(-at.Cos, at.Sin)));

            loops.Add(LoopAt(0, 1));
            if (i == spine.Count - 1)
                loops.AddRange(capLoops.Select(at => LoopAt(at.Sin, at.Cos)));

            Vector3[] LoopAt(float intoCap, float size) => Loop(sides, (x, y) =>
                ring.Centre + ahead * (intoCap * CapLength(ring))
                + (across * (x * ring.Radii.X) + up * (y * ring.Radii.Y)) * size);
        }

        return Skin(
            color,
            spine[0].Centre - Heading(spine, 0) * CapLength(spine[0]),
            loops,
            spine[^1].Centre + Heading(spine, spine.Count - 1) * CapLength(spine[^1]));
    }

    private static float CapLength(Ring ring) => (ring.Radii.X + ring.Radii.Y) / 2;

    private static Vector3 Heading(List<Ring> spine, int index) =>
        Mesh.Unit(spine[Math.Min(index + 1, spine.Count - 1)].Centre - spine[Math.Max(index - 1, 0)].Centre);

    /// <summary>The wanted direction made square to the heading, so that a tube never twists.</summary>
    private static Vector3 Square(Vector3 wanted, Vector3 heading)
    {
        var square = wanted - heading * Vector3.Dot(wanted, heading);
        return Mesh.Unit(square.LengthSquared() > 1e-4f ? square : Vector3.Cross(Vector3.UnitY, heading));
    }

    private List<Ring> Spine(Ring[] rings)
    {
        var spine = new List<Ring>();
        for (var i = 0; i < rings.Length - 1; i++)
        {
            Ring before = rings[Math.Max(i - 1, 0)], after = rings[Math.Min(i + 2, rings.Length - 1)];
            var length = Vector3.Distance(rings[i].Centre, rings[i + 1].Centre);
            var steps = (int)MathF.Ceiling(length / edge);
            for (var step = 0; step < steps; step++)
                spine.Add(Ring.OnCurve(before, rings[i], rings[i + 1], after, step / (float)steps));
        }

        spine.Add(rings[^1]);
        return spine;
    }
}
