namespace Tarnwright.Engine;

/// <summary>An unseen egg on a model. Under the pointer, its node gets the events in place of the view's.</summary>
public sealed class HitZone(Blob shape) : Component
{
    /// <summary>How far the ray runs before it enters the zone; null when it passes by.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        // Measured in radii from its centre, the zone is a ball of radius one.
        var origin = (Node.ToLocal(ray.Origin) - shape.Centre) / shape.Radii;
        var step = (Node.ToLocal(ray.PointAt(1)) - shape.Centre) / shape.Radii - origin;
        var closest = -Vector3.Dot(origin, step) / step.LengthSquared();
        var clearance = 1 - (origin + step * closest).LengthSquared();
        return clearance >= 0 && closest >= 0 ? closest - MathF.Sqrt(clearance) / step.Length() : null;
    }
}
