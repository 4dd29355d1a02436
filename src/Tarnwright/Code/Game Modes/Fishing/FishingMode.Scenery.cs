/*
 * Lights the fishing scene from the island's clock and storm, and picks between two versions of
 * the water by measuring frame rate. The weather is set at the start and again on each frame. The
 * water is chosen on waking from the saved preference; without one, a delayed timer starts and the
 * per-frame update counts frames until it expires, then saves the verdict. Leaving before that
 * saves nothing, so the next visit measures again.
 */
namespace Tarnwright;

// The island's light and weather, and the choice of water that the device can afford.
public sealed partial class FishingMode
{
    public const float QUALITY_TEST_SECONDS = 2;

    const float QUALITY_TEST_DELAY = 1;
    const float LOWEST_GOOD_FRAME_RATE = 15;

    GameTimer? qualityTestTimer;
    int frameCount;

    /// <summary>Measured once on a device and kept in its preferences.</summary>
    public enum WaterQuality
    {
        /// <summary>
        /// These numbers are what the preferences store, so renumbering them would change the
        /// meaning of verdicts already saved.
        /// </summary>
        UNTESTED = -1,
        GOOD = 0,
        CRAPPY = 1,
    }

    public static WaterQuality waterQuality { get; private set; } = WaterQuality.UNTESTED;

    public required Node water { get; init; }
    public required Node crappyWater { get; init; }
    public required ParticleEmitter crappyWaterSparkles { get; init; }
    public required IReadOnlyList<Light> lights { get; init; }
    public required Skybox skybox { get; init; }
    public required Seascape seascape { get; init; }
    public required IReadOnlyList<ParticleEmitter> rainParticles { get; init; }

    void updateWeather()
    {
        RainStorm storm = inGame.storm;
        foreach (Light light in lights)
        {
            light.Color = inGame.daylightColor;
        }
        (float atmosphereThickness, float exposure, float ambient, _) = inGame.getSkyboxValues();
        skybox.paint(atmosphereThickness, exposure, exposure * storm.skyTint + storm.lightningAdd, storm.level);
        // Must follow the painting of the sky, which sets the reflection read here.
        seascape.light(ambient, inGame.daylightColor, skybox.reflection);
        crappyWaterSparkles.Color = inGame.daylightColor;
        foreach (ParticleEmitter rain in rainParticles)
        {
            rain.IsEmitting = storm.shouldRain;
        }
    }

    void chooseWaterQuality()
    {
        waterQuality = (WaterQuality)Preferences.GetInt(Prefs.WATER_QUALITY, (int)WaterQuality.UNTESTED);
        if (waterQuality == WaterQuality.UNTESTED)
        {
            StartRoutine(startQualityTest());
        }
        // While untested, this shows the full water, so the test measures the costlier choice.
        applyQualitySettings();
    }

    IEnumerable<Wait> startQualityTest()
    {
        yield return Wait.Seconds(QUALITY_TEST_DELAY);
        qualityTestTimer = new GameTimer(QUALITY_TEST_SECONDS);
    }

    void updateQualityTest()
    {
        // Null before the delay has passed, after the verdict, and whenever a saved verdict was
        // found.
        if (qualityTestTimer == null)
        {
            return;
        }

        // A window in the background idles, and the verdict would stay with the device for good.
        if (Game.instance.isPaused)
        {
            qualityTestTimer.reset();
            frameCount = 0;
        }
        else if (!qualityTestTimer.isExpired)
        {
            frameCount++;
        }
        else
        {
            // Dividing by a float keeps the fraction: 29 frames in 2 seconds give 14.5 and count
            // as slow, while 30 give exactly 15 and pass.
            bool isSlow = frameCount / QUALITY_TEST_SECONDS < LOWEST_GOOD_FRAME_RATE;
            waterQuality = isSlow ? WaterQuality.CRAPPY : WaterQuality.GOOD;
            applyQualitySettings();
            Preferences.SetInt(Prefs.WATER_QUALITY, (int)waterQuality);
            Preferences.Save();
            qualityTestTimer = null;
        }
    }

    void applyQualitySettings()
    {
        crappyWater.Active = waterQuality == WaterQuality.CRAPPY;
        water.Active = !crappyWater.Active;
    }
}
