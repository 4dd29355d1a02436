namespace Tarnwright;

public sealed partial class InGame
{
    public const float NIGHT_START_TIME = 18.5f;
    public const float NIGHT_STOP_TIME = 5.5f;
    public const float FIREFLIES_EMIT_RATE = 30;
    const float FIREFLIES_FADE_SECONDS = 1.5f;
    public const float DAY_ATMOSPHERE_THICKNESS = 0.7f;
    public const float TWILIGHT_ATMOSPHERE_THICKNESS = 2;
    public const float NIGHT_ATMOSPHERE_THICKNESS = 0.3f;
    public const float DAY_EXPOSURE = 1.3f;
    public const float TWILIGHT_EXPOSURE = 1.3f;
    public const float NIGHT_EXPOSURE = 0.3f;
    public const float DAY_AMBIENT_LIGHT = 0.549f;
    public const float NIGHT_AMBIENT_LIGHT = 0.2f;

    /// <summary>How much of the sunset's warmth the island is spared, for each step that red outweighs blue.</summary>
    const float SUNSET_SOFTENING = 0.55f;

    /// <summary>Two colours are the same when their squared distance is below this.</summary>
    const float SAME_COLOR = 9.9999994e-11f;

    static readonly Color dayColor = Color.White;
    static readonly Color twilightColor = new(0.94f, 0.42f, 0.17f);
    static readonly Color nightColor = new(0.2f, 0.2f, 0.8f);
    static readonly float normalizedNightStart = getNormalizedTimeOfDay(NIGHT_START_TIME);
    static readonly float normalizedNightStop = getNormalizedTimeOfDay(NIGHT_STOP_TIME);

    readonly ColorCurve daylightColors = new();
    readonly ColorCurve daylightSkyboxValues = new();

    public required ParticleEmitter fireflies { get; init; }

    /// <summary>The light of the time of day alone.</summary>
    public Color baseDaylightColor { get; private set; }

    /// <summary>The light of this frame, weather included.</summary>
    public Color daylightColor { get; private set; } = dayColor;

    /// <summary>
    /// The light the island is drawn in: the daylight, with its sunset glow kept golden. Drawn at full strength the
    /// orange would halve every green and blue on the ground; the night, whose blue outweighs its red, is untouched.
    /// The panels that are tinted by the time of day take it too, so that they are in the island's light.
    /// </summary>
    public Color islandLight
    {
        get
        {
            float warmth = Math.Max(0, daylightColor.R - daylightColor.B);
            return Color.Lerp(daylightColor, Color.White, SUNSET_SOFTENING * warmth);
        }
    }

    /// <summary>From 18:30 to 05:30.</summary>
    public bool isNight => fractionOfDay >= normalizedNightStart && fractionOfDay <= normalizedNightStop;

    /// <summary>From 19:00 to 05:00.</summary>
    public bool isDarkestNight =>
        Vector4.DistanceSquared(channelsOf(baseDaylightColor), channelsOf(nightColor)) < SAME_COLOR;

    float fractionOfDay => (float)timeOfDay / TIME_UNITS_PER_DAY;

    /// <summary>The sky's atmosphere thickness, exposure and ambient light, in the red, green and blue.</summary>
    public Color getSkyboxValues() => daylightSkyboxValues.getColorAtNormalizedTime(fractionOfDay);

    static float getNormalizedTimeOfDay(float hour) =>
        (hour - DAY_START_HOUR + (hour < DAY_START_HOUR ? HOURS_PER_DAY : 0)) / HOURS_PER_DAY;

    static Vector4 channelsOf(Color color) => new(color.R, color.G, color.B, color.A);

    void initDaylight()
    {
        var daySky = new Color(DAY_ATMOSPHERE_THICKNESS, DAY_EXPOSURE, DAY_AMBIENT_LIGHT);
        var twilightSky = new Color(TWILIGHT_ATMOSPHERE_THICKNESS, TWILIGHT_EXPOSURE, DAY_AMBIENT_LIGHT);
        var nightSky = new Color(NIGHT_ATMOSPHERE_THICKNESS, NIGHT_EXPOSURE, NIGHT_AMBIENT_LIGHT);
        setTimeColor(hour: 7, dayColor, daySky);
        setTimeColor(hour: 17, dayColor, daySky);
        setTimeColor(hour: 18, twilightColor, twilightSky);
        setTimeColor(hour: 19, nightColor, nightSky);
        setTimeColor(hour: 5, nightColor, nightSky);
        setTimeColor(hour: 6, twilightColor, twilightSky);
        daylightColors.addKeyFrame(TIME_UNITS_PER_DAY, dayColor);
        daylightSkyboxValues.addKeyFrame(TIME_UNITS_PER_DAY, daySky);
    }

    void setTimeColor(float hour, Color color, Color sky)
    {
        int frame = (int)Common.round(getNormalizedTimeOfDay(hour) * TIME_UNITS_PER_DAY);
        daylightColors.addKeyFrame(frame, color);
        daylightSkyboxValues.addKeyFrame(frame, sky);
    }

    void setBaseDayColor() => baseDaylightColor = daylightColors.getColorAtNormalizedTime(fractionOfDay);

    void updateDaylight() => daylightColor = new Color(
        underStormSky(baseDaylightColor.R), underStormSky(baseDaylightColor.G), underStormSky(baseDaylightColor.B));

    float underStormSky(float channel) => Math.Min(1, channel * storm.skyTint + storm.lightningAdd);

    void playAmbientSound()
    {
        AmbientSound ambient = AmbientSound.instance;
        AmbientSound.play(storm.shouldRain ? ambient.ambienceRain : isNight ? ambient.ambienceNight : ambient.ambience);
        bool isFireflyWeather = isNight && !storm.shouldRain;
        fireflies.Rate = isFireflyWeather ? FIREFLIES_EMIT_RATE : 0;

        // A firefly lives for many seconds: those still about when the rain or the day comes go out with the dark.
        float fade = Time.Delta / FIREFLIES_FADE_SECONDS;
        fireflies.Alpha = Math.Clamp(fireflies.Alpha + (isFireflyWeather ? fade : -fade), 0, 1);
    }
}
