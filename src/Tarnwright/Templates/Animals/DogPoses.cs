/*
 * Writes the dog's postures and habits into a clip as offsets from the pose the rig was built in.
 * The methods return the clip so that calls chain, and the postures drop the result of Keys inside
 * their loops, so they rely on it changing the clip in place. Pitch adds up from body to upper
 * leg, lower leg and foot, which is why leg values answer the body's.
 */
using static Tarnwright.Engine.Channel;

namespace Tarnwright;

/// <summary>The postures and small habits that the dog's clips are put together from.</summary>
public static class DogPoses
{
    public static AnimationClip sitting(this AnimationClip clip, DogRig dog)
    {
        clip.Keys(dog.body, Y, -22).Keys(dog.body, Z, 4).Keys(dog.body, Pitch, -42)
            .Keys(dog.neck, Pitch, 30).Keys(dog.head, Pitch, 2)
            .Keys(dog.tail, Pitch, 5);
        // The front paws stay level because the pitches cancel: -42 from the body, 38 at the
        // shoulder and 4 at the foot make 0.
        foreach (var leg in dog.forelegs)
        {
            clip.Keys(leg.upper, Pitch, 38).Keys(leg.foot, Pitch, 4);
        }

        foreach (var leg in dog.hindLegs)
        {
            // The side mirrors the haunches: the left one gets -2 and -14, the right one 2 and 14.
            clip.Keys(leg.upper, Pitch, -30).Keys(leg.upper, X, leg.side * 2).Keys(leg.upper, Roll, leg.side * 14)
                .Keys(leg.upper, Height, -0.2f)
                .Keys(leg.lower, Pitch, -8).Keys(leg.lower, Y, 8).Keys(leg.lower, Z, -4)
                .Keys(leg.foot, Pitch, 70);
        }

        return clip;
    }

    public static AnimationClip lying(this AnimationClip clip, DogRig dog)
    {
        // The body is not pitched here, so the legs fold on their own: -68 - 22 + 85 leaves a
        // front paw 5 degrees off level, and -70 - 20 + 85 does the same behind.
        clip.Keys(dog.body, Y, -23).Keys(dog.neck, Pitch, 62).Keys(dog.neck, Yaw, 18)
            .Keys(dog.head, Pitch, -56).Keys(dog.head, Roll, -10)
            .Keys(dog.tail, Pitch, -55).Keys(dog.tail, Roll, -60);
        foreach (var leg in dog.forelegs)
        {
            clip.Keys(leg.upper, Pitch, -68).Keys(leg.upper, Yaw, leg.side * 14)
                .Keys(leg.lower, Pitch, -22).Keys(leg.foot, Pitch, 85);
        }

        foreach (var leg in dog.hindLegs)
        {
            clip.Keys(leg.upper, Pitch, -70).Keys(leg.upper, Yaw, leg.side * 30)
                .Keys(leg.lower, Pitch, -20).Keys(leg.foot, Pitch, 85);
        }

        return clip;
    }

    /// <summary>Front end down and rear up, as deep at each key as the share given.</summary>
    public static AnimationClip bowing(this AnimationClip clip, DogRig dog, params float[] depth)
    {
        // At depth 1 the body's 22 is cancelled by -42 - 55 + 75 in front and by -22 behind. As
        // they all scale together, the paws stay level at other depths too.
        clip.Keys(dog.body, Pitch, times(depth, 22));
        foreach (var leg in dog.forelegs)
        {
            clip.Keys(leg.upper, Pitch, times(depth, -42)).Keys(leg.lower, Pitch, times(depth, -55))
                .Keys(leg.foot, Pitch, times(depth, 75));
        }

        foreach (var leg in dog.hindLegs)
        {
            clip.Keys(leg.upper, Pitch, times(depth, -22));
        }

        return clip;
    }

    /// <summary>
    /// Both cycles must share the number of wags, or the phase between roll and yaw would drift.
    /// </summary>
    public static AnimationClip wagging(this AnimationClip clip, DogRig dog, int wags, float degrees) => clip
        .Cycle(dog.tail, Roll, [-degrees, degrees], wags)
        .Cycle(dog.tail, Yaw, [degrees / 2, -degrees / 2], wags, phase: 0.85f);

    public static AnimationClip breathing(this AnimationClip clip, DogRig dog, int breaths) =>
        clip.Cycle(dog.body, Width, [0, 0.035f], breaths).Cycle(dog.neck, Y, [0, 0.5f], breaths);

    public static AnimationClip panting(this AnimationClip clip, DogRig dog, int pants) => clip
        .Cycle(dog.jaw, Pitch, [19, 25], pants)
        .Keys(dog.tongue, Z, 4.5f).Cycle(dog.tongue, Pitch, [2, 12], pants, phase: 0.85f);

    public static AnimationClip blinking(this AnimationClip clip, DogRig dog)
    {
        const int KEYS_PER_BLINK = 32;
        // Key 24 is the only one of the 32 that is not zero, so the eyes dip once, to 8 percent of
        // their height.
        var lids = new float[KEYS_PER_BLINK];
        lids[KEYS_PER_BLINK * 3 / 4] = -0.92f;
        return clip.Cycle(dog.eyes[0], Height, lids).Cycle(dog.eyes[1], Height, lids);
    }

    /// <summary>
    /// Height adds to the rest scale: -1 takes an open eye from 1 to 0, while its arc goes from 0
    /// to 1, or to -0.8, which turns it upside down.
    /// </summary>
    public static AnimationClip eyesShut(this AnimationClip clip, DogRig dog, bool isSmiling) => clip
        .Keys(dog.eyes[0], Height, -1).Keys(dog.closedEyes[0], Height, isSmiling ? 1 : -0.8f)
        .Keys(dog.eyes[1], Height, -1).Keys(dog.closedEyes[1], Height, isSmiling ? 1 : -0.8f);

    /// <summary>Both ears swung out from the head by these degrees.</summary>
    public static AnimationClip earsOut(
        this AnimationClip clip, DogRig dog, float[] degrees, int repeats = 1, float phase = 0) => clip
        .Cycle(dog.ears[0], Roll, times(degrees, -1), repeats, phase)
        .Cycle(dog.ears[1], Roll, degrees, repeats, phase);

    /// <summary>Above zero the brows plead; below it they scowl.</summary>
    public static AnimationClip browsTilted(this AnimationClip clip, DogRig dog, float degrees) =>
        clip.Keys(dog.brows[0], Roll, degrees).Keys(dog.brows[1], Roll, -degrees);

    /// <summary>
    /// Fills a new array, so the same depth can be scaled again for the next joint: [0, 0.5, 1] by
    /// 22 gives [0, 11, 22].
    /// </summary>
    static float[] times(float[] keys, float factor) => [.. keys.Select(key => key * factor)];
}
