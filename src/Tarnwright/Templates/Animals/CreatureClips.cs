/*
 * Describes the creature's animations as keyframe tracks on the nodes of a CreatureRig. animator
 * builds them all for one rig: Idle and Run loop, while Shout, Attack1 and Attack2 play once and
 * go on to Idle. Lengths are multiplied by PACE, so that they come out in real seconds when played
 * at that speed. A limb's side mirrors a movement from one side of the body to the other.
 */
using static Tarnwright.Engine.Channel;

namespace Tarnwright;

/// <summary>How the creature moves: dead still, then too fast. Times are real seconds at its normal speed.</summary>
public static class CreatureClips
{
    /// <summary>
    /// Already multiplied by PACE, so it is passed on as it is, unlike the seconds given to once.
    /// </summary>
    const float FADE = 0.12f * PACE;
    const float PACE = Creature.ANIMATION_SPEED;

    public static Animator animator(CreatureRig rig) => new(idle(rig), run(rig), shout(rig), slash(rig), bite(rig));

    /// <summary>
    /// The name after then must stay the same as the one that idle gives its clip.
    /// </summary>
    static AnimationClip once(string name, float seconds) =>
        AnimationClip.Once(name, seconds * PACE, FADE, then: "Idle");

    /// <summary>
    /// The head's roll and yaw have twenty keys each, so they change together: repeated values hold
    /// it still, and a change between neighbours is a jerk. The jaw and the two arms repeat 17, 3
    /// and 2 times, so they do not move in step.
    /// </summary>
    static AnimationClip idle(CreatureRig rig) => AnimationClip.Loop("Idle", 3.6f * PACE, FADE)
        .Cycle(rig.chest, Pitch, [0, 5], repeats: 2).Cycle(rig.chest, Width, [0, 0.08f], repeats: 2)
        .Keys(rig.head, Pitch, -20)
        .Keys(rig.head, Roll, 0, 0, 0, 0, 48, 48, 48, 48, 48, 0, 0, 0, -30, -30, -30, -105, -105, -105, -105, 0)
        .Keys(rig.head, Yaw, 0, 0, 0, 0, 16, 16, 16, 16, 16, 0, 0, 0, -20, -20, -20, 0, 0, 0, 0, 0)
        .Cycle(rig.jaw, Pitch, [10, 22], repeats: 17)
        .Cycle(rig.tail, Yaw, [-20, 20], repeats: 2)
        .Cycle(rig.arms[0].foot, Pitch, [0, 0, 0, -24, 0, -14], repeats: 3)
        .Cycle(rig.arms[1].foot, Pitch, [0, 0, 0, -24, 0, -14], repeats: 2);

    static AnimationClip run(CreatureRig rig)
    {
        var clip = AnimationClip.Loop("Run", 0.32f * PACE, FADE)
            .Cycle(rig.body, Y, [-3, 1], repeats: 2).Keys(rig.body, Roll, -3, 3)
            .Keys(rig.chest, Pitch, 30).Keys(rig.chest, Yaw, 6, -6)
            .Keys(rig.head, Pitch, -44).Keys(rig.head, Yaw, -6, 6).Keys(rig.jaw, Pitch, 24)
            .Keys(rig.tail, Pitch, -24).Keys(rig.tail, Yaw, 16, -16);
        foreach (var (index, leg) in rig.legs.Index())
        {
            // Legs 0 and 2 get phase 0, and legs 1 and 3 get 0.5. Since the list goes round the
            // body, these are diagonal pairs, as in a trot.
            var phase = index % 2 / 2f;
            clip.Cycle(leg.upper, Yaw, [leg.side * -26, leg.side * 26], phase: phase)
                .Cycle(leg.upper, Roll, [0, 0, leg.side * 3, leg.side * 20], phase: phase)
                .Cycle(leg.foot, Roll, [0, 0, 0, leg.side * -34], phase: phase);
        }

        foreach (var arm in rig.arms)
        {
            // The arms swing against each other around -34: side 1 goes from -22 to -46 while side
            // -1 goes from -46 to -22.
            clip.Keys(arm.upper, Pitch, -34 + arm.side * 12, -34 - arm.side * 12);
        }

        return clip;
    }

    static AnimationClip shout(CreatureRig rig)
    {
        // Head and jaw start and end at pitches of -20 and 10, which idle also uses, so the fades
        // on either side have little to cover.
        var clip = once("Shout", 2)
            .Keys(rig.chest, Pitch, 10, -22, -28, -28, -22, 0).Keys(rig.head, Pitch, -20, -24, -30, -30, -24, -20)
            .Keys(rig.jaw, Pitch, 10, 62, 70, 70, 62, 10).Keys(rig.jaw, Length, 0, 0.4f, 0.5f, 0.5f, 0.4f, 0)
            .Cycle(rig.head, Roll, [-9, 9], repeats: 19).Cycle(rig.tail, Yaw, [-12, 12], repeats: 13);
        foreach (var arm in rig.arms)
        {
            float raised = arm.side * 74, spread = arm.side * 40;
            clip.Keys(arm.upper, Roll, 0, raised, raised, raised, raised, 0)
                .Keys(arm.lower, Yaw, 0, spread, spread, spread, spread, 0)
                .Keys(arm.foot, Pitch, 0, -50, -70, -70, -50, 0);
        }

        return clip;
    }

    /// <summary>Rears, hangs there, and brings both scythes down as the wound is dealt.</summary>
    static AnimationClip slash(CreatureRig rig)
    {
        // The tracks have seven keys each, and the blow falls on the fifth, where the body goes
        // from -12 to 26 and the chest from -32 to 38. A key added to one track alone would put it
        // out of time with the others.
        var clip = once("Attack1", 0.9f)
            .Keys(rig.body, Z, 0, -8, -12, -12, 26, 30, 6).Keys(rig.chest, Pitch, 0, -20, -30, -32, 38, 42, 10)
            .Keys(rig.head, Pitch, -20, 0, 10, 10, -44, -48, -24).Keys(rig.jaw, Pitch, 10, 30, 50, 55, 30, 20, 10);
        foreach (var arm in rig.arms)
        {
            clip.Keys(arm.upper, Pitch, 0, -70, -110, -116, -74, -60, -14)
                .Keys(arm.upper, Yaw, 0, arm.side * 20, arm.side * 30, arm.side * 30, arm.side * -16, arm.side * -20, 0)
                .Keys(arm.lower, Pitch, 0, 20, 40, 40, 50, 50, 10).Keys(arm.foot, Pitch, 0, -20, -40, -40, -30, 0, 0);
        }

        return clip;
    }

    /// <summary>Coils back, and the head shoots out on its neck.</summary>
    static AnimationClip bite(CreatureRig rig)
    {
        // Timed on seven keys like the slash: the jaw is widest, at 76, on the fifth as the head
        // shoots out, and shut on the sixth.
        var clip = once("Attack2", 0.9f)
            .Keys(rig.body, Z, 0, -10, -18, -18, 28, 32, 6).Keys(rig.body, Y, 0, -4, -9, -9, -2, -4, 0)
            .Keys(rig.chest, Pitch, 0, 4, 6, 6, 48, 52, 12)
            .Keys(rig.chest, Height, 0, -0.1f, -0.15f, -0.15f, 0.3f, 0.3f, 0)
            .Keys(rig.head, Pitch, -20, -26, -34, -34, -76, -52, -26).Keys(rig.jaw, Pitch, 10, 36, 60, 70, 76, 0, 10)
            .Keys(rig.tail, Pitch, 0, 20, 34, 34, -24, -30, 0);
        foreach (var arm in rig.arms)
        {
            clip.Keys(arm.upper, Roll, 0, arm.side * 30, arm.side * 50, arm.side * 50, arm.side * 60, arm.side * 40, 0);
        }

        return clip;
    }
}
