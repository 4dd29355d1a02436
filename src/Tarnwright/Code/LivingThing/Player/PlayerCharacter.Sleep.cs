/*
 * Turns a night's rest into a routine that advances the game clock and heals by the hour. sleep
 * records where the player lies and starts it; the routine raises isSleeping, fixes the healing
 * rate, then plays out the minutes due in each unpaused frame. It ends when the time is up or
 * interruptSleep has raised its flag, and then restores the clock's throttle.
 */
namespace Tarnwright;

public sealed partial class PlayerCharacter
{
    public const int HOURS_TO_SLEEP = 8;
    const int MINUTES_TO_SLEEP = HOURS_TO_SLEEP * InGame.TIME_UNITS_PER_HOUR;
    const float SLEEP_MINUTES_PER_SECOND = 96;

    // Health for each hour of sleep: anywhere, and on top of that in the hut or else for a fire and for a shelter.
    const int REST_HEALING = 1;
    const int HUT_HEALING = 3;
    const int COMFORT_HEALING = 1;

    public bool isSleeping { get; private set; }
    public bool isSleepingInHut { get; private set; }
    public bool isSleepInterrupted { get; private set; }
    public bool isNearFire => tile.allAdjacentTiles().Exists(near => near.obstacle is { type.isFire: true });
    public bool isNearShelter => tile.allAdjacentTiles().Exists(near => near.obstacle is { type.isShelter: true });

    public void sleep(bool isInHut)
    {
        if (!isSleeping)
        {
            isSleepingInHut = isInHut;
            InGame.instance.startRoutine(sleepRoutine());
        }
    }

    /// <summary>
    /// Being awake leaves the flag as it was; asleep, it ends the routine's loop once the current
    /// frame's minutes are played.
    /// </summary>
    public void interruptSleep() => isSleepInterrupted |= isSleeping;

    /// <summary>Runs the clock itself, several minutes a frame; the regular tick rests meanwhile.</summary>
    IEnumerable<Wait> sleepRoutine()
    {
        InGame game = InGame.instance;
        isSleepInterrupted = false;
        isSleeping = true;
        int startDay = game.day;
        SleepDialog.showDialog(isSleepingInHut);
        yield return Wait.Frame;

        game.timeThrottle = 1 / SLEEP_MINUTES_PER_SECOND;
        Animal.cancelMoveTimers();
        float meterTime = game.getRealtimeSecondsFromGameTime(MINUTES_TO_SLEEP);
        // Settled once for the whole night. Outdoors with both fire and shelter gives 1 + 1 + 1 =
        // 3 an hour, the hut 1 + 3 = 4.
        int hourlyHealing = REST_HEALING + (isSleepingInHut
            ? HUT_HEALING
            : (isNearFire ? COMFORT_HEALING : 0) + (isNearShelter ? COMFORT_HEALING : 0));
        float elapsed = 0;
        int passed = 0;
        do
        {
            yield return Wait.Frame;
            if (!Game.instance.isPaused)
            {
                elapsed += Time.Delta;
                // The last frame overshoots, and must not add a ninth hour's healing.
                float due = Common.round(Math.Min(1, elapsed / meterTime) * MINUTES_TO_SLEEP);
                for (; passed < due; passed++)
                {
                    game.incrementGameTime();
                    // Heals on the first minute of each hour, so a full night in the hut offers 8
                    // × 4 = 32; an hour that begins with no nutrition gives nothing.
                    if (passed % InGame.TIME_UNITS_PER_HOUR == 0 && nutrition > 0)
                    {
                        adjustHealth(hourlyHealing);
                    }
                }
            }
        }
        while (elapsed < meterTime && !isSleepInterrupted);

        Log.Info($"sleep elapsed: {elapsed}, totalTime: {meterTime}, interrupted: {isSleepInterrupted}");
        Stat.adjust(StatType.MINUTES_SLEPT, passed);
        isSleeping = isSleepingInHut = false;
        game.timeThrottle = InGame.NORMAL_TIME_THROTTLE;
        // Sleep that stays within one day announces no new day.
        if (game.day != startDay)
        {
            game.startRoutine(game.showDayCount(isFromLoad: false));
        }
    }
}
