/*
 * Tweens the alpha to a new random target each time an interval has passed. The base alpha is read
 * in OnStart, after the base class has looked up the graphic in OnWake.
 */
namespace Tarnwright;

/// <summary>Flickers a graphic's alpha around the value that it started with.</summary>
public sealed class JitterAlpha : GraphicEffect
{
    float defaultAlpha;
    float lastIntervalTime;

    public float maxDifference { get; init; }
    public float intervalSeconds { get; init; }

    protected override void OnStart() => defaultAlpha = graphic.Alpha;

    protected override void OnFrame()
    {
        if (Time.Real - lastIntervalTime > intervalSeconds)
        {
            // Measured from the starting alpha, so the steps cannot add up to a drift.
            float target = defaultAlpha + Common.random(-maxDifference, maxDifference);
            Tween.Value(Node, graphic.Alpha, target, intervalSeconds, alpha => graphic.Alpha = alpha);
            lastIntervalTime = Time.Real;
        }
    }
}
