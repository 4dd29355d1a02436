namespace Tarnwright.Engine;

/// <summary>A sun for the models on its stage, shining along its node's z axis.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; init; } = 1;
}
