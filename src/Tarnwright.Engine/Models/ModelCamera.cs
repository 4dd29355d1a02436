namespace Tarnwright.Engine;

/// <summary>Films models along its node's z axis. On its film the middle is (0, 0) and the top edge y = 1.</summary>
public sealed class ModelCamera : Component
{
    /// <summary>Degrees from the bottom of the picture to the top; none for a camera without perspective.</summary>
    public float? FieldOfView { get; init; }

    /// <summary>Half the height that a camera without perspective takes in.</summary>
    public float OrthographicSize { get; init; } = 1;

    public float NearClip { get; init; } = 0.1f;

    public float FarClip { get; set; } = 1000;

    internal Lens Lens => FieldOfView is { } degrees
        ? new Lens(1 / MathF.Tan(float.DegreesToRadians(degrees) / 2), HasPerspective: true)
        : new Lens(1 / OrthographicSize, HasPerspective: false);

    internal Matrix4x4 WorldToView => Matrix4x4.Invert(Node.WorldMatrix, out var inverse) ? inverse : default;

    internal Vector2 FilmPointOf(Vector3 worldPoint) => Lens.Project(Vector3.Transform(worldPoint, WorldToView));

    internal Ray RayThrough(Vector2 filmPoint)
    {
        var offset = filmPoint / Lens.Zoom;
        var (origin, direction) = Lens.HasPerspective
            ? (Vector3.Zero, new Vector3(offset, 1))
            : (new Vector3(offset, NearClip), Vector3.UnitZ);
        var toWorld = Node.WorldMatrix;
        return new Ray(Vector3.Transform(origin, toWorld), Mesh.Unit(Vector3.TransformNormal(direction, toWorld)));
    }
}
