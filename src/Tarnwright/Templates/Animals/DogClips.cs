/*
 * Describes the dog's island animations as keyframe tracks on the nodes of a DogRig. animator
 * builds the clips for one dog: Idle, Sit, Move and Sleep loop, while Awaken, Pick Up, Drop Off
 * and Bark play once and go on to Idle. Chained helpers such as wagging and breathing add the
 * common movements, and Keys and Cycle add what is particular to a clip.
 */
using static Tarnwright.Engine.Channel;

namespace Tarnwright;

/// <summary>What the dog does on the island. Times are real seconds at the dog's normal animation speed.</summary>
public static class DogClips
{
    const float FADE = 0.18f;
    const float PACE = Dog.ANIMATION_SPEED;

    /// <summary>
    /// Pick Up and Drop Off are the same movement under two names, so that each can be asked for by
    /// its own.
    /// </summary>
    public static Animator animator(DogRig dog) => new(
        idle(dog), sit(dog), move(dog), sleep(dog), awaken(dog), stoop(dog, "Pick Up"), stoop(dog, "Drop Off"),
        bark(dog));

    /// <summary>
    /// Length and fade are both given in real seconds and multiplied here, so callers must not
    /// apply PACE themselves.
    /// </summary>
    static AnimationClip loop(string name, float seconds, float fade = FADE) =>
        AnimationClip.Loop(name, seconds * PACE, fade * PACE);

    static AnimationClip once(string name, float seconds, float fade = FADE) =>
        AnimationClip.Once(name, seconds * PACE, fade * PACE, then: "Idle");

    /// <summary>
    /// Wags, pants and breaths are whole numbers, so each movement ends where the loop begins
    /// again. Head yaw and roll have eight keys each, so the head tilts as it turns.
    /// </summary>
    static AnimationClip idle(DogRig dog) => loop("Idle", 4)
        .wagging(dog, wags: 9, degrees: 24).panting(dog, pants: 11).breathing(dog, breaths: 4).blinking(dog)
        .Keys(dog.head, Pitch, -12)
        .Keys(dog.head, Yaw, 0, 0, 18, 18, 0, 0, -16, -16)
        .Keys(dog.head, Roll, 0, 0, -10, -10, 0, 0, 6, 6);

    /// <summary>
    /// The ears have ten keys like the head's roll, so they swing out with each tilt.
    /// </summary>
    static AnimationClip sit(DogRig dog) => loop("Sit", 5, fade: 0.35f)
        .sitting(dog).wagging(dog, wags: 7, degrees: 26).breathing(dog, breaths: 4).blinking(dog)
        .Keys(dog.head, Pitch, -6)
        .Keys(dog.head, Roll, 0, 0, 0, 17, 17, 0, 0, 0, -14, -14)
        .earsOut(dog, [0, 0, 0, 14, 14, 0, 0, 0, 12, 12]);

    /// <summary>A bounding gallop: the forelegs land nearly together, and the hind legs half a stride later.</summary>
    static AnimationClip move(DogRig dog)
    {
        var clip = loop("Move", 0.42f, fade: 0.1f)
            .Keys(dog.body, Y, 3, 0, 1.5f, 5).Keys(dog.body, Pitch, -1, 7, 1, -8)
            .Keys(dog.neck, Pitch, 16, 12, 14, 20).Keys(dog.head, Pitch, -22)
            .Keys(dog.tail, Pitch, -34, -16, -24, -44)
            .earsOut(dog, [52, 30, 6, 22]).Keys(dog.ears[0], Pitch, 26).Keys(dog.ears[1], Pitch, 26)
            .panting(dog, pants: 1);
        foreach (var leg in dog.forelegs)
        {
            // Side -1 gets phase 0 and side 1 gets 0.12, about 0.05 seconds apart in a stride of
            // 0.42; the hind legs get 0.5 and 0.62.
            stride(leg, phase: 0.06f + leg.side * 0.06f);
        }

        foreach (var leg in dog.hindLegs)
        {
            stride(leg, phase: 0.56f + leg.side * 0.06f);
        }

        return clip;

        // Adds its tracks to the clip declared above, so the result of the chain is not needed.
        // One phase for all three joints keeps the leg folding in time with its swing.
        void stride(Leg leg, float phase) => clip
            .Cycle(leg.upper, Pitch, [-48, -4, 44, -14], phase: phase)
            .Cycle(leg.lower, Pitch, [-4, 0, 26, 68], phase: phase)
            .Cycle(leg.foot, Pitch, [22, 0, 10, 24], phase: phase);
    }

    /// <summary>
    /// Body width and height rise and fall together as slow breaths. The single 30 among the ear
    /// keys is a twitch, once in each loop.
    /// </summary>
    static AnimationClip sleep(DogRig dog) => loop("Sleep", 3.2f, fade: 0.7f)
        .lying(dog).eyesShut(dog, isSmiling: false)
        .Keys(dog.body, Width, 0, 0.07f).Keys(dog.body, Y, 0, 0.8f)
        .earsOut(dog, [14, 14, 14, 14, 14, 14, 14, 14, 14, 30, 14, 14]);

    /// <summary>A long stretch with a yawn, then a shake of the ears.</summary>
    static AnimationClip awaken(DogRig dog) => once("Awaken", 1, fade: 0.3f)
        .bowing(dog, 1, 1, 1, 0.9f, 0, 0)
        .Keys(dog.head, Pitch, -20, -45, -52, -36, -10, -10)
        .Keys(dog.jaw, Pitch, 0, 25, 44, 30, 0, 0)
        .Keys(dog.head, Roll, 0, 0, 0, 0, 0, 0, 0, 0, 22, -22, 16, -10, 0)
        .earsOut(dog, [0, 0, 0, 0, 0, 0, 0, 0, 50, 60, 40, 20])
        .eyesShut(dog, isSmiling: true);

    /// <summary>The muzzle is on the ground half a second in, when the stick changes places.</summary>
    static AnimationClip stoop(DogRig dog, string name) => once(name, 0.9f)
        .bowing(dog, 0, 0.7f, 0.85f, 0.5f, 0).wagging(dog, wags: 4, degrees: 32)
        .Keys(dog.neck, Pitch, 0, 45, 62, 30, 0).Keys(dog.head, Pitch, 0, -20, -32, -20, -12)
        .Keys(dog.jaw, Pitch, 10, 32, 24, 8, 8);

    /// <summary>
    /// Body, neck, head and jaw all repeat three times, which makes three barks of 0.25 seconds; a
    /// different count in one would break them up. The ears repeat as often, but their phase sets
    /// them slightly off the beat.
    /// </summary>
    static AnimationClip bark(DogRig dog) => once("Bark", 0.75f, fade: 0.06f)
        .bowing(dog, 0.35f).browsTilted(dog, -38).wagging(dog, wags: 5, degrees: 10)
        .Cycle(dog.body, Z, [-3, 4], repeats: 3).Cycle(dog.body, Y, [0, 2.5f], repeats: 3)
        .Cycle(dog.neck, Pitch, [2, 16], repeats: 3).Cycle(dog.head, Pitch, [-16, -48], repeats: 3)
        .Cycle(dog.jaw, Pitch, [2, 46], repeats: 3)
        .earsOut(dog, [8, 46], repeats: 3, phase: 0.85f);
}
