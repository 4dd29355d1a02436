/*
 * Blends both colours by a sine each frame and then forces alpha to 1, so the alpha of either
 * bound has no effect.
 */
namespace Tarnwright;

/// <summary>Swings a graphic's colour between two opaque colours.</summary>
public sealed class PulsateColor : GraphicEffect
{
    public Color min { get; init; } = Color.Black;
    public Color max { get; init; } = Color.White;
    public float speed { get; init; } = 5;
    public float offset { get; init; }

    protected override void OnFrame() =>
        graphic.Color = Color.Lerp(min, max, Common.pulsateBetween(0, 1, speed, offset)).WithAlpha(1);
}
