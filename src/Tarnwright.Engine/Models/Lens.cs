namespace Tarnwright.Engine;

/// <summary>A camera's way from its own space to its film.</summary>
internal readonly record struct Lens(float Zoom, bool HasPerspective)
{
    public Vector2 Project(Vector3 point) => point.AsVector2() * (HasPerspective ? Zoom / point.Z : Zoom);

    /// <summary>Below zero when a surface with this normal shows the camera its front.</summary>
    public float Turn(Vector3 point, Vector3 normal) =>
        HasPerspective ? Vector3.Dot(point, normal) : normal.Z;
}
