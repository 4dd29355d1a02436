/*
 * Blends from the node's own scale to maxScale by where the screen's aspect lies between the two
 * bounds.
 */
namespace Tarnwright;

/// <summary>Lets its node grow as the screen gets wider.</summary>
public sealed class DeviceAspectScaler : DynamicUIComponent
{
    /// <summary>
    /// Caught at the first refresh, so later ones don't build on an already grown scale.
    /// </summary>
    Vector3? baseScale;

    public float baseAspect { get; init; } = 1.333f;
    public float maxAspect { get; init; } = 2.11f;
    public Vector3 maxScale { get; init; } = Vector3.One;

    public override void refresh()
    {
        // An aspect of 1.7215 gives 0.5 with the defaults; equal bounds give 0 instead of dividing
        // by zero.
        float share = maxAspect == baseAspect ? 0 : (MobileDevice.aspectRatio - baseAspect) / (maxAspect - baseAspect);
        Node.Scale = Vector3.Lerp(baseScale ??= Node.Scale, maxScale, Math.Clamp(share, 0, 1));
    }
}
