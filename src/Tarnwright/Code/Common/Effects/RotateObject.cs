namespace Tarnwright;

/// <summary>Turns its node steadily.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 eulerAngles { get; init; }

    public float speed { get; init; } = 1;

    protected override void OnFrame() => Node.Rotation += eulerAngles * Time.Delta * speed;
}
