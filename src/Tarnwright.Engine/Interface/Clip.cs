namespace Tarnwright.Engine;

/// <summary>Cuts its branch off, for the eye and for the pointer, at the edges of its node's rectangle.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; init; }
}
