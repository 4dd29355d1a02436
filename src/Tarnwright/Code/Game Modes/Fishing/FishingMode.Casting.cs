/*
 * Poses the rod and bobber, then lets two tweens and a splash routine play out the throw. The
 * bobber starts to fall when the swing ends, and finishCasting follows 3.5 seconds after the cast
 * began. Until then isCasting refuses another cast, and isWaitingForFish stays off, which keeps
 * fish from considering a bite.
 */
namespace Tarnwright;

// The throw, up to the moment that the bobber settles.
public sealed partial class FishingMode
{
    public const float CAST_START_POLE_ROTATION = -90;
    public const float CAST_START_BOBBER_POSITION = 17;

    const float CAST_SOUND_DELAY = 0.6f;
    const float SWING_SECONDS = 1.5f;
    const float BOBBER_FALL_SECONDS = 2;
    const float FIRST_SPLASH_SCALE = 1.2f;
    const float SPLASH_SCALE_STEP = 0.2f;

    static readonly Vector3 raisedPole = new(CAST_START_POLE_ROTATION, 0, 0);

    float castFinishTime;

    /// <summary>The seconds before each time that the bouncing bobber breaks the surface.</summary>
    public required IReadOnlyList<float> splashWaits { get; init; }

    public required Splash bobberSplash { get; init; }

    /// <summary>Starts a cast; false when it is refused.</summary>
    public bool cast()
    {
        if (isCasting || isReeling)
        {
            return false;
        }
        // The test also does work: it refreshes each fish's chance to bite from the baits now on
        // the hook, and that chance holds for the whole cast.
        if (!allFish.TrueForAll(fish => fish.calculateChanceToBite()))
        {
            Message.show(Localize.text("Please choose at least one bait before casting."));
            return false;
        }
        prepareToCast();
        Sound.playDelayed("Fishing Cast", CAST_SOUND_DELAY);
        isCasting = true;
        Tween.Rotate(fishingPole, Vector3.Zero, SWING_SECONDS, Ease.InOutBack);
        Tween.Value(bobber, CAST_START_BOBBER_POSITION, 0, BOBBER_FALL_SECONDS, setBobberHeight, Ease.OutElastic)
            .After(SWING_SECONDS)
            .Then(finishCasting);
        StartRoutine(splashAfterCast());
        return true;
    }

    void prepareToCast()
    {
        // The last catch stays on show until now. Turning fishSizer off lets showSchool fade the
        // other fish back in.
        caughtFish?.Node.Destroy();
        caughtFish = null;
        fishSizer.Active = false;
        isWaitingForFish = false;
        fishingPole.Rotation = raisedPole;
        bobber.Position = new Vector3(0, CAST_START_BOBBER_POSITION, 0);
        ui.castButton.Active = true;
    }

    void finishCasting()
    {
        // The tween outlives the scene by the rest of the frame in which the player left.
        if (!IsRunning)
        {
            return;
        }
        isCasting = false;
        isWaitingForFish = true;
        castFinishTime = Time.Real;
        // Matches the rotation at which the swing ended, so dragPole carries on without a jump.
        // Forgetting the last touch makes the next one only a starting point.
        poleAngle = Vector3.Zero;
        lastTouchPosition = null;
        ui.reelInstructions.Active = true;
    }

    IEnumerable<Wait> splashAfterCast()
    {
        for (int i = 0; i < splashWaits.Count; i++)
        {
            yield return Wait.Seconds(splashWaits[i]);
            // Each wait counts from the splash before. The scales run 1.2, 1.0, 0.8 and so on, and
            // only the first splash is heard.
            playBobberLandSplash(FIRST_SPLASH_SCALE - i * SPLASH_SCALE_STEP, playSound: i == 0);
        }
    }

    void playBobberLandSplash(float scale, bool playSound)
    {
        // The splash is placed at height 0, however high or low the bobber is.
        bobberSplash.play(bobber.WorldPosition with { Y = 0 }, scale);
        if (playSound)
        {
            Sound.play("Fishing Bobber Land Splash");
        }
    }
}
