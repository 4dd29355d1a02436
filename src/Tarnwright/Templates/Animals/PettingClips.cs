using static Tarnwright.Engine.Channel;

namespace Tarnwright;

/// <summary>What the dog does in close-up. It sits throughout, so the zones stay under the player's finger.</summary>
public static class PettingClips
{
    const float FADE = 0.3f;

    public static Animator animator(DogRig dog) => new(hopeful(dog), head(dog), body(dog));

    /// <summary>Before the first stroke: head on one side, asking.</summary>
    static AnimationClip hopeful(DogRig dog) => AnimationClip.Loop("Hopeful", 5, FADE)
        .sitting(dog).wagging(dog, wags: 6, degrees: 18).breathing(dog, breaths: 4).blinking(dog)
        .browsTilted(dog, 14)
        .Keys(dog.head, Yaw, -14)
        .Keys(dog.head, Roll, 13, 13, 13, 0, -13, -13, -13, 0)
        .earsOut(dog, [12, 12, 12, 0, 12, 12, 12, 0]);

    /// <summary>Bliss: eyes shut, pushing up into the hand, one hind foot thumping.</summary>
    static AnimationClip head(DogRig dog) => AnimationClip.Loop("Head", 2.4f, FADE)
        .sitting(dog).eyesShut(dog, isSmiling: true).wagging(dog, wags: 10, degrees: 36).panting(dog, pants: 6)
        .browsTilted(dog, 10)
        .Keys(dog.head, Yaw, -20, -8).Keys(dog.head, Roll, 15, -15).Cycle(dog.head, Pitch, [-6, -14], repeats: 2)
        .Cycle(dog.neck, Y, [0.5f, 2], repeats: 2).Keys(dog.neck, Roll, 4, -4)
        .earsOut(dog, [-4, 14], repeats: 4)
        .Cycle(dog.hindLegs[1].lower, Pitch, [0, -26], repeats: 12)
        .Cycle(dog.hindLegs[1].foot, Pitch, [0, -16], repeats: 12);

    /// <summary>Delight: a grin, a wriggle and a paw offered.</summary>
    static AnimationClip body(DogRig dog) => AnimationClip.Loop("Body", 3.6f, FADE)
        .sitting(dog).wagging(dog, wags: 13, degrees: 34).panting(dog, pants: 11).blinking(dog)
        .Cycle(dog.body, Roll, [-2.5f, 2.5f], repeats: 4).Cycle(dog.neck, Y, [0, 0.9f], repeats: 11)
        .Keys(dog.head, Yaw, -16).Keys(dog.head, Pitch, -3).Cycle(dog.head, Roll, [8, -8], repeats: 2)
        .earsOut(dog, [8, 20], repeats: 4, phase: 0.8f)
        .Keys(dog.forelegs[0].upper, Pitch, 0, 0, 0, -52, -60, -48, -60, -48, -20, 0)
        .Keys(dog.forelegs[0].lower, Pitch, 0, 0, 10, 30, 4, 34, 4, 34, 20, 0)
        .Keys(dog.forelegs[0].foot, Pitch, 0, 0, 10, 45, 30, 50, 30, 50, 20, 0);
}
