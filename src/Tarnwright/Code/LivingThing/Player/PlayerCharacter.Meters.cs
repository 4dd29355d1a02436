namespace Tarnwright;

public sealed partial class PlayerCharacter
{
    public const int FULL_METER = 100;

    /// <summary>Nothing on the island kills.</summary>
    public const int LOWEST_HEALTH = 1;

    public const int STARVE_TICK_FREQUENCY = 30;
    const int STARVE_TICKS_PER_HEALTH = 2;
    const int RAIN_QUENCHING = 5;
    const int JELLYFISH_CHANCE = 3;
    const int JELLYFISH_STING = -10;
    const int NORMAL_APPETITE = 100;
    const float PERCENT = 0.01f;

    public int nutrition
    {
        get;
        set => field = Math.Clamp(value, 0, FULL_METER);
    }

    public int hydration
    {
        get;
        set => field = Math.Clamp(value, 0, FULL_METER);
    }

    public int health
    {
        get;
        set => field = Math.Clamp(value, LOWEST_HEALTH, FULL_METER);
    }

    /// <summary>Starving ticks counted towards the next loss of health. Eating does not reset it.</summary>
    public int starveCount { get; set; }

    /// <summary>The chance, in percent, that an arrow hits.</summary>
    public int bowSkill { get; set; }

    int hungerPeriod => Math.Max(1, HUNGER_TICK_FREQUENCY
        + (int)Common.round((NORMAL_APPETITE - avatarType.appetite) * PERCENT * HUNGER_TICK_FREQUENCY));

    /// <summary>One game minute of hunger and thirst.</summary>
    public void passTime()
    {
        int gameTime = InGame.instance.gameTime;
        if (gameTime % hungerPeriod == 0)
        {
            tickHunger();
        }
        if (gameTime % STARVE_TICK_FREQUENCY == 0)
        {
            tickStarve();
        }
    }

    public void adjustHunger(int amount) => nutrition += amount;

    public void adjustThirst(int amount) => hydration += amount;

    public void adjustHealth(int amount)
    {
        health += amount;
        InGame.instance.ui.checkForLowHealthNotice();
    }

    public void adjustBowSkill(int amount)
    {
        bowSkill += amount;
        InGame.instance.ui.updateBowSkillLabel();
    }

    /// <summary>Rolls a chance in percent, which the difficulty raises unless it is none at all.</summary>
    public bool checkForInjury(int chance) => chance > 0 && Common.random(0, 99) < chance + InGame.instance.difficulty;

    /// <summary>Hurts the player by a negative amount, more so on a higher difficulty.</summary>
    public void injury(string text, int amount)
    {
        int change = (int)Common.round(avatarType.injuryEffects * PERCENT * (amount - InGame.instance.difficulty));
        Stat.adjust(StatType.INJURY, Common.GetHashCode32(text), 1);
        string message = Localize.text("Injury! {0}", Localize.text(text));
        Message.show(message);
        adjustHealth(change);
        Sound.play(avatarType.injurySound);
        interruptSleep();
        ServerLog.log(message);
    }

    void tickHunger()
    {
        adjustHunger(-1);
        adjustThirst(InGame.instance.storm.isFullRain ? RAIN_QUENCHING : -1);
    }

    void tickStarve()
    {
        if (nutrition == 0)
        {
            starveCount++;
        }
        if (starveCount >= STARVE_TICKS_PER_HEALTH)
        {
            adjustHealth(-1);
            starveCount = 0;
        }
        if (hydration == 0)
        {
            adjustHealth(-1);
        }
    }
}
