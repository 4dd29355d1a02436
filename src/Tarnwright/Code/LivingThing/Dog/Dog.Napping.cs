/*
 * Decides when the dog naps and runs the sequences that lay it down and rouse it, taking mode
 * through STARTING_SLEEP and SLEEPING, then WAKING and back to objective.
 */
namespace Tarnwright;

// When the dog lies down, and how it gets up again.
public sealed partial class Dog
{
    const int ONE_NAP_IN = 10;
    const int DECISIONS_PER_WHINE = 5;
    const float WAKING_SECONDS = 1;

    /// <summary>Decisions made while staying.</summary>
    int sleepCounter;

    bool feelsLikeANap()
    {
        // The counter moves only while staying, since && stops at a failed first test. Decisions
        // 5, 10 and 15 whine and nap for certain; the others fall through to the random draw.
        if (objective == Mode.STAYING && ++sleepCounter % DECISIONS_PER_WHINE == 0)
        {
            playSound("Dog Whine Sequence");
            return true;
        }
        return Chance.Int(0, ONE_NAP_IN) == 0;
    }

    IEnumerable<Wait> sleep()
    {
        if (mode is Mode.STARTING_SLEEP or Mode.SLEEPING)
        {
            yield break;
        }
        mode = Mode.STARTING_SLEEP;
        yield return Wait.Frame;

        movePath = null;
        anim.ResetTrigger("Sit");
        anim.ResetTrigger("Awaken");
        anim.SetTrigger("Sleep");
        playSound("Dog Sleep");
        mode = Mode.SLEEPING;
    }

    IEnumerable<Wait> awaken()
    {
        mode = Mode.WAKING;
        yield return Wait.Frame;

        anim.SetTrigger("Awaken");
        yield return Wait.Seconds(WAKING_SECONDS);

        playSound(objective == Mode.STAYING ? "Dog Whine Sequence" : "Dog Bark Random");
        mode = objective;
    }
}
