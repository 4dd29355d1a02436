namespace Tarnwright;

/// <summary>The sky over the fishing scene: its colours, sun, moon, stars and clouds.</summary>
public sealed class Skybox : Component
{
    const float SUNRISE_HOUR = 5.6f;
    const float DAYLIGHT_HOURS = 12.8f;
    const float CLOUD_TRAVEL = 3200;
    const float CLOUD_SPEED = 9;
    const float STORM_WIND = 5;

    /// <summary>The arc that the sun and the moon follow: how far it reaches from its middle, and how high.</summary>
    static readonly Vector2 orbit = new(420, 215);

    static readonly SkyColors day = new(0x3F9BE0, 0xCFF1F4, 0xFFFFFF, 0xFFF8D0);
    static readonly SkyColors twilight = new(0x6A58A8, 0xFFA25A, 0xFFA8A6, 0xFFE08A);
    static readonly SkyColors night = new(0x0D1440, 0x2E4A92, 0x46569A, 0xDCE8FF);
    static readonly SkyColors overcast = new(0x64748A, 0xC2CDD6, 0x8E9AAB, 0xFFFFFF);

    public required Gradient air { get; init; }
    public required Graphic sun { get; init; }
    public required Graphic moon { get; init; }
    public required Graphic stars { get; init; }

    /// <summary>The path of light on the water under the sun or the moon.</summary>
    public required Graphic glitter { get; init; }

    public required IReadOnlyList<Graphic> clouds { get; init; }
    public required IReadOnlyList<Graphic> stormClouds { get; init; }

    /// <summary>What the far water mirrors, and in its alpha how strongly.</summary>
    public Color reflection { get; private set; }

    /// <summary>Colours the sky for this frame.</summary>
    /// <param name="atmosphereThickness">Thickest at twilight, which it turns red.</param>
    /// <param name="clearExposure">The brightness of the hour under a clear sky.</param>
    /// <param name="exposure">The same, dimmed by a storm or flooded by its lightning.</param>
    /// <param name="stormLevel">From 0 for fair weather to 1 for full rain.</param>
    public void paint(float atmosphereThickness, float clearExposure, float exposure, float stormLevel)
    {
        float darkness = 1 - Common.normalizedValue(InGame.NIGHT_EXPOSURE, InGame.DAY_EXPOSURE, clearExposure);
        float redness = darkness > 0 ? 1 : Common.normalizedValue(
            InGame.DAY_ATMOSPHERE_THICKNESS, InGame.TWILIGHT_ATMOSPHERE_THICKNESS, atmosphereThickness);
        SkyColors colors = day.toward(twilight, redness)
            .toward(overcast, stormLevel * 0.9f)
            .toward(night, darkness)
            .shaded(MathF.Sqrt(exposure / clearExposure));

        for (int i = 0; i < air.Colors.Length; i++)
        {
            air.Colors[i] = Color.Lerp(colors.zenith, colors.horizon, MathF.Pow(i / (air.Colors.Length - 1f), 1.6f));
        }
        reflection = Color.Lerp(colors.horizon, colors.cloud, 0.3f)
            .WithAlpha(float.Lerp(0.14f, 0.8f, Math.Max(redness, stormLevel)));
        stars.Alpha = darkness * (1 - stormLevel);
        placeSunAndMoon(colors.glow.WithAlpha(1 - stormLevel));
        drift(clouds, colors.cloud, stormLevel);
        drift(stormClouds, colors.cloud.WithAlpha(stormLevel), stormLevel);
    }

    static void drift(IReadOnlyList<Graphic> bank, Color color, float stormLevel)
    {
        foreach (Graphic cloud in bank)
        {
            cloud.Color = color;

            // The large ones are the near ones, and pass faster.
            float step = CLOUD_SPEED * (1 + STORM_WIND * stormLevel) * Math.Abs(cloud.Node.Scale.X) * Time.Delta;
            float x = cloud.Node.XY.X - step;
            cloud.Node.XY = cloud.Node.XY with { X = x < -CLOUD_TRAVEL / 2 ? x + CLOUD_TRAVEL : x };
        }
    }

    void placeSunAndMoon(Color glow)
    {
        float hour = InGame.DAY_START_HOUR + InGame.instance.timeOfDay / 60f;
        float sinceSunrise = (hour - SUNRISE_HOUR) % InGame.HOURS_PER_DAY;
        bool isSunUp = sinceSunrise < DAYLIGHT_HOURS;
        float journey = isSunUp
            ? sinceSunrise / DAYLIGHT_HOURS
            : (sinceSunrise - DAYLIGHT_HOURS) / (InGame.HOURS_PER_DAY - DAYLIGHT_HOURS);
        float height = MathF.Sqrt(Math.Max(0, MathF.Sin(journey * MathF.PI)));

        (sun.Enabled, moon.Enabled) = (isSunUp, !isSunUp);
        Graphic body = isSunUp ? sun : moon;
        body.Color = glow;
        body.Node.XY = new Vector2(orbit.X * (1 - 2 * journey), float.Lerp(-orbit.Y / 3, orbit.Y, height));
        glitter.Node.XY = glitter.Node.XY with { X = body.Node.XY.X };
        glitter.Color = glow.WithAlpha(glow.A * Math.Min(1, 4 * height) * float.Lerp(1, 0.45f, height));
    }

    readonly record struct SkyColors(Color zenith, Color horizon, Color cloud, Color glow)
    {
        public SkyColors(uint zenith, uint horizon, uint cloud, uint glow)
            : this(Color.FromRgb(zenith), Color.FromRgb(horizon), Color.FromRgb(cloud), Color.FromRgb(glow))
        {
        }

        public SkyColors toward(SkyColors other, float fraction) => new(
            Color.Lerp(zenith, other.zenith, fraction),
            Color.Lerp(horizon, other.horizon, fraction),
            Color.Lerp(cloud, other.cloud, fraction),
            Color.Lerp(glow, other.glow, fraction));

        public SkyColors shaded(float brightness) =>
            new(zenith.Shaded(brightness), horizon.Shaded(brightness), cloud.Shaded(brightness), glow);
    }
}
