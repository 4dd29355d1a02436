namespace Tarnwright.Engine;

/// <summary>A half-line through a model's world; its direction is one unit long.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
