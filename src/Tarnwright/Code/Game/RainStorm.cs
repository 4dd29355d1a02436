namespace Tarnwright;

/// <summary>The weather: a storm rises, rains for six hours with lightning, recedes and books the next one.</summary>
public sealed class RainStorm : Component
{
    public const float RAIN_THRESHOLD = 0.35f;

    const float FIRST_LEVEL = 0.01f;
    const float RISE_PER_SECOND = 0.25f;
    const float FALL_PER_SECOND = 0.5f;
    const int STORM_MINUTES = 360;
    const float FULL_DARKENING = 0.5f;
    const float LIGHTNING_THRESHOLD = 0.5f;
    const float FLASH_SECONDS = 0.1f;
    const int FRAMES_PER_FLASH = 150;
    const int FLASHES_PER_THUNDER = 3;
    const int MINUTES_PER_DAY = InGame.TIME_UNITS_PER_DAY;
    const int LATEST_FIRST_STORM_MINUTE = 575;
    const int MOST_DAYS_OF_GRACE = 2;

    float lightningStartTime;
    int lightningFrame;
    bool isLightning;

    public required ParticleEmitter particles { get; init; }

    /// <summary>From 0 for calm weather to exactly 1 for full rain.</summary>
    public float level { get; set; }

    public bool isReceding { get; set; }

    /// <summary>The game minute at which the current storm started.</summary>
    public int time { get; set; }

    /// <summary>The next storm starts once the clock passes this game minute.</summary>
    public int nextTime { get; set; }

    /// <summary>Multiplies the daylight colour.</summary>
    public float skyTint { get; private set; } = 1;

    /// <summary>Added to each channel of the daylight colour.</summary>
    public float lightningAdd { get; private set; }

    public bool shouldRain => level > RAIN_THRESHOLD;

    public bool isFullRain => level == 1;

    static InGame inGame => InGame.instance;

    /// <summary>An easier game gives the player a day or two before its first storm.</summary>
    public void scheduleFirst() => nextTime = Common.random(0, LATEST_FIRST_STORM_MINUTE)
        + Math.Min(Difficulty.BRUTAL - inGame.difficulty, MOST_DAYS_OF_GRACE) * MINUTES_PER_DAY;

    public void load(GameGlobals saved)
    {
        // In a storm's last moment the saved level rounds to 0, which would start the next storm at once.
        level = Math.Clamp(saved.stormLevel, saved.isStormReceding ? FIRST_LEVEL : 0, 1);
        isReceding = saved.isStormReceding;
        time = saved.stormTime;
        nextTime = saved.nextStormTime;
    }

    public void update()
    {
        updateLevel();
        skyTint = 1 - FULL_DARKENING * level;
        particles.IsEmitting = shouldRain;
        updateLightning();
    }

    public void end()
    {
        Log.Info("Storm has ended.");
        level = 0;
        isReceding = false;
        ripenPlants();

        bool isBrutal = inGame.difficulty == Difficulty.BRUTAL;
        int fewestDays = Difficulty.BRUTAL - inGame.difficulty;
        int days = isBrutal ? 0 : fewestDays + Common.random(0, fewestDays + 1);
        int minutes = Common.random(isBrutal ? MINUTES_PER_DAY / 2 : 0, MINUTES_PER_DAY - 1);
        nextTime = time + days * MINUTES_PER_DAY + minutes;
        Log.Info($"Next rain: {days} days from now");
        Stat.adjust(StatType.STORMS, 1);
    }

    public void cleanup()
    {
        particles.IsEmitting = false;
        level = 0;
        isReceding = false;
        time = nextTime = 0;
        skyTint = 1;
        lightningAdd = 0;
    }

    static void ripenPlants()
    {
        foreach (Item plant in Item.expirableItems.Where(item => item.type.itemClass == ItemClass.GROWINGPLANT))
        {
            plant.bornTime = inGame.gameTime - plant.type.lifespan;
            plant.save();
        }
    }

    void updateLevel()
    {
        float seconds = Time.Delta * inGame.speedMultiplier;
        if (level == 0)
        {
            if (nextTime < inGame.gameTime)
            {
                Log.Info("storm starting");
                level = FIRST_LEVEL;
                time = inGame.gameTime;
            }
        }
        else if (isReceding)
        {
            level -= FALL_PER_SECOND * seconds;
            if (level <= 0)
            {
                end();
            }
        }
        else if (inGame.gameTime - time > STORM_MINUTES)
        {
            Log.Info("storm starting to recede");
            isReceding = true;
        }
        else
        {
            level = Math.Min(1, level + RISE_PER_SECOND * seconds);
        }
    }

    void updateLightning()
    {
        lightningAdd = 0;
        if (isLightning)
        {
            // Lit on every other frame, so that the flash flickers.
            lightningAdd = lightningFrame++ % 2 == 0 ? 1 : 0;
            isLightning = Time.Real - lightningStartTime <= FLASH_SECONDS;
        }
        else if (level > LIGHTNING_THRESHOLD && Chance.Int(0, FRAMES_PER_FLASH) == 0)
        {
            isLightning = true;
            lightningStartTime = Time.Real;
            lightningFrame = 0;
            if (Chance.Int(0, FLASHES_PER_THUNDER) == 0)
            {
                Sound.play("Thunder");
            }
        }
    }
}
