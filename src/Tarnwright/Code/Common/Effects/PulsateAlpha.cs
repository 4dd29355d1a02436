/*
 * Overwrites the graphic's alpha each frame from a sine, so an alpha set elsewhere does not last
 * while this runs.
 */
namespace Tarnwright;

/// <summary>Swings a graphic's alpha between two bounds.</summary>
public sealed class PulsateAlpha : GraphicEffect
{
    public float min { get; init; } = 0.5f;
    public float max { get; init; } = 1;
    public float speed { get; init; } = 5;
    public float offset { get; init; }

    protected override void OnFrame() => graphic.Alpha = Common.pulsateBetween(min, max, speed, offset);
}
