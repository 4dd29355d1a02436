namespace Tarnwright;

// Time in a game is counted in whole minutes from 07:00 of the first day.
public sealed partial class InGame
{
    public const float DAY_START_HOUR = 7;
    public const int TIME_UNITS_PER_HOUR = 60;
    public const int HOURS_PER_DAY = 24;
    public const int TIME_UNITS_PER_DAY = HOURS_PER_DAY * TIME_UNITS_PER_HOUR;

    /// <summary>Real seconds for each game minute, by difficulty.</summary>
    static readonly float[] normalTimeThrottles = [5, 1, 0.5f, 0.33f];

    /// <summary>The real time of the latest tick.</summary>
    float gameTimeTickTime;

    public static float NORMAL_TIME_THROTTLE => normalTimeThrottles[instance?.difficulty ?? Difficulty.EASY];

    /// <summary>The developers' clock.</summary>
    public required Label timeLabel { get; init; }

    public int gameTime { get; private set; }

    /// <summary>Minutes since the latest 07:00.</summary>
    public int timeOfDay { get; private set; }

    /// <summary>0 until the first tick of a new or loaded game; a new day begins at 07:01.</summary>
    public int day { get; private set; }

    /// <summary>The real seconds that a game minute takes now. Sleeping and crafting shorten it.</summary>
    public float timeThrottle { get; set; } = NORMAL_TIME_THROTTLE;

    /// <summary>How many times faster than normal the clock runs.</summary>
    public float speedMultiplier => NORMAL_TIME_THROTTLE / timeThrottle;

    public static int dayOf(int gameTime) => (int)MathF.Ceiling((float)gameTime / TIME_UNITS_PER_DAY);

    public float getRealtimeSecondsFromGameTime(float gameTime) => timeThrottle * gameTime;

    public string getClockText()
    {
        int sinceMidnight = (timeOfDay + (int)DAY_START_HOUR * TIME_UNITS_PER_HOUR) % TIME_UNITS_PER_DAY;
        return $"{sinceMidnight / TIME_UNITS_PER_HOUR:D2}:{sinceMidnight % TIME_UNITS_PER_HOUR:D2}";
    }

    public void toggleTimeDisplay() => timeLabel.Node.Active = !timeLabel.Node.Active;

    public void jumpAheadTime(int minutes)
    {
        for (int i = 0; i < minutes; i++)
        {
            incrementGameTime();
        }
    }

    /// <summary>One game minute.</summary>
    public void incrementGameTime()
    {
        bool wasDarkestNight = isDarkestNight;
        gameTime++;
        timeOfDay = gameTime % TIME_UNITS_PER_DAY;
        player.passTime();
        dog?.passTime();
        ui.dayNightClock.setClockRotation(timeOfDay);
        setDayDisplay();
        Item.expirationCheck();
        setBaseDayColor();
        if (isDarkestNight && !wasDarkestNight)
        {
            doNightlyChores();
        }
        else if (wasDarkestNight && !isDarkestNight && creature != null)
        {
            startRoutine(creature.hide());
        }
        gameTimeTickTime = Time.Real;
    }

    void doDailyChores()
    {
        Animal.populateAnimals(boarTemplate);
        Item.randomCreationCheck(isNight: false);
    }

    void doNightlyChores()
    {
        Item.randomCreationCheck(isNight: true);
        wakeCreature();
    }

    void updateClock()
    {
        if (Time.Real - gameTimeTickTime > timeThrottle && !createMeter.isBusy && !player.isSleeping)
        {
            incrementGameTime();
        }
        if (timeLabel.Node.Active)
        {
            timeLabel.Text = getClockText();
        }
    }

    void setDayDisplay()
    {
        if (dayOf(gameTime) == day)
        {
            return;
        }
        bool isFirstTick = day == 0;
        day = dayOf(gameTime);
        Stat.setValue(StatType.MOST_DAYS, day);
        ui.dayLabel.Text = Localize.text("Day {0}", day);
        if (!isFirstTick)
        {
            doDailyChores();
            save();
            Analytics.Record("newDay", Game.getInfoForAnalytics());
        }
        if (!player.isSleeping)
        {
            startRoutine(showDayCount(isFromLoad: isFirstTick));
        }
    }
}
