namespace Tarnwright;

/// <summary>A pool of light on the light map. Its colour shows only as far as the day has gone.</summary>
public sealed class WorldLight : Component
{
    public required LightSpot sprite { get; init; }

    /// <summary>The light at the middle of the pool in the dark.</summary>
    public required Color color { get; init; }

    protected override void OnLateFrame()
    {
        // Of the three channels, green follows the brightness of the sky best: dusk is red and night is blue.
        float daylight = InGame.instance.daylightColor.G;
        sprite.Color = Color.Lerp(color, Color.White, daylight * daylight).WithAlpha(sprite.Alpha);
    }
}
