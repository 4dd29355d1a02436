/*
 * Chooses the bobber's motion from bitingFish on each call of updateBobber: it floats freely, has
 * just been taken, or follows a hooked fish. Changes that last a second, in its roll and in the
 * line's tension, run as routines beside those calls. Both sides work from the same clock
 * readings, namely the fish's hookedTime, unhookedTime and castFinishTime. When a fish tears free,
 * stopHookingFish clears bitingFish, which hands the bobber back to floatFreely.
 */
namespace Tarnwright;

// The bobber on the water: it bobs, tips over when a fish takes the hook, is towed under, and rights itself again.
public sealed partial class FishingMode
{
    public const float HOOK_BOBBER_ANGLE_TIME = 1;
    public const float LINE_SAG_AMPLITUDE = 1;
    public const float LINE_SWAY = 0.1f;

    const float BOB_HEIGHT = 0.2f;
    const float HOOKED_TILT = 15;
    /// <summary>
    /// A fish of 32 ounces pulls the bobber down by 1, one of 4 ounces by 0.125.
    /// </summary>
    const float DIP_PER_OUNCE = 1.5f / 48;
    const float STRIKE_SPLASH_SCALE = 0.9f;

    /// <summary>The item ids of what was on the hook when the present fish took it.</summary>
    readonly List<int> baitsForCaughtFish = [];

    /// <summary>
    /// Before any escape the time since the last one is infinite, so floatFreely blends from the
    /// cast instead.
    /// </summary>
    float unhookedTime = float.NegativeInfinity;

    static float restingHeight => Common.pulsateBetween(-BOB_HEIGHT, BOB_HEIGHT, speed: 2);
    static float restingRoll => Common.pulsateBetween(-8, 8, speed: 1);
    static float restingPitch => Common.pulsateBetween(-10, 10, speed: 1.2f);

    static float tiltToward(Fish fish) => fish.isFacingRight ? -HOOKED_TILT : HOOKED_TILT;

    /// <summary>Where a change of the bobber or the line stands after so long. Each takes one second.</summary>
    static float blend(float from, float to, float seconds) => float.Lerp(from, to, Math.Clamp(seconds, 0, 1));

    void setBobberHeight(float y) => bobber.Position = bobber.Position with { Y = y };

    void setBobberRoll(float degrees) => bobber.Rotation = bobber.Rotation with { Z = degrees };

    /// <summary>
    /// wasHooked must say whether the fish was on the hook before its latest step. It is false just
    /// once for each strike, or startHookingFish would be started again.
    /// </summary>
    void updateBobber(bool wasHooked)
    {
        if (bitingFish is not { isHooked: true } fish)
        {
            floatFreely();
        }
        else if (wasHooked)
        {
            followHookedFish(fish);
        }
        else
        {
            StartRoutine(startHookingFish(fish));
        }
    }

    void floatFreely()
    {
        if (isWaitingForFish)
        {
            // For a second after an escape the bobber rises from wherever the fish had towed it.
            // Otherwise the bobbing grows from nothing over the second after the cast: 0.25
            // seconds in, it has a quarter of its height.
            float sinceEscape = Time.Real - unhookedTime;
            setBobberHeight(sinceEscape < 1
                ? blend(bobber.Position.Y, restingHeight, sinceEscape)
                : blend(0, restingHeight, Time.Real - castFinishTime));
        }
        bobber.Rotation = new Vector3(restingPitch, 0, restingRoll);
    }

    void followHookedFish(Fish fish)
    {
        // Towing waits until startHookingFish has finished the tilt. A fish of 32 ounces holds for
        // 3.4 seconds, so it tows for the last 2.4 of them.
        float towingSeconds = fish.timeSinceHook - HOOK_BOBBER_ANGLE_TIME;
        if (towingSeconds <= 0)
        {
            setBobberHeight(restingHeight);
            return;
        }
        // Fish.update pins a hooked fish to the hook, so its own swimming is applied to the bobber
        // here.
        bobber.WorldPosition += fish.forward * fish.speed * Time.Delta;
        float tugged = Common.pulsateBetween(-DIP_PER_OUNCE * fish.weight, BOB_HEIGHT, speed: 4);
        setBobberHeight(blend(bobber.Position.Y, tugged, towingSeconds));
        if (fish.timeSinceHook > fish.maxHookTime)
        {
            StartRoutine(stopHookingFish(fish));
        }
    }

    IEnumerable<Wait> startHookingFish(Fish fish)
    {
        playBobberLandSplash(STRIKE_SPLASH_SCALE, playSound: false);
        float start = restingRoll;
        do
        {
            setBobberRoll(blend(start, tiltToward(fish), fish.timeSinceHook));
            yield return Wait.Frame;
        }
        while (bitingFish == fish && fish.timeSinceHook < HOOK_BOBBER_ANGLE_TIME);

        // Reeling in within the first second ends the wait for fish and slackens the line, which
        // must not then be tightened again.
        if (isWaitingForFish && bitingFish == fish)
        {
            StartRoutine(setLineTension(isTight: true));
        }
    }

    /// <summary>The fish tears free. The line stays out, and another may yet take the bare hook.</summary>
    IEnumerable<Wait> stopHookingFish(Fish fish)
    {
        StartRoutine(setLineTension(isTight: false));
        // Set along with clearing the fish, before the first wait, so that floatFreely finds a
        // fresh time when it takes over.
        unhookedTime = Time.Real;
        clearBitingFish();
        while (Time.Real - unhookedTime < 1)
        {
            setBobberRoll(blend(tiltToward(fish), restingRoll, Time.Real - unhookedTime));
            yield return Wait.Frame;
        }
    }

    IEnumerable<Wait> setLineTension(bool isTight)
    {
        for (float elapsed = 0; elapsed < 1;)
        {
            elapsed += Time.Delta;
            // Each frame blends from the present value, not from the first one, so the change
            // closes in faster than a straight line. At an elapsed time of 1 it lands exactly on
            // its target.
            fishingLine.sagAmplitude = blend(fishingLine.sagAmplitude, isTight ? 0 : LINE_SAG_AMPLITUDE, elapsed);
            fishingLine.swayMultiplier = blend(fishingLine.swayMultiplier, isTight ? 0 : LINE_SWAY, elapsed);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Notes the ids before the items are freed, for land to credit once the fish is ashore. With a
    /// bare hook the list ends up empty, and no bait is credited.
    /// </summary>
    void useUpBaits()
    {
        baitsForCaughtFish.Clear();
        foreach (Item bait in baits.OfType<Item>())
        {
            baitsForCaughtFish.Add((int)bait.type.id);
            bait.free();
        }
        Array.Clear(baits);
        ui.refreshBaitIcons();
    }

    /// <summary>
    /// reelIn moves a landed fish out of bitingFish first, so that this does not set it swimming
    /// again.
    /// </summary>
    void clearBitingFish()
    {
        bitingFish?.release();
        bitingFish = null;
    }
}
