namespace Tarnwright;

/// <summary>
/// Where an avatar's joints are, in world pixels from between its feet: x to its left, y up, z ahead.
/// </summary>
/// <param name="lift">How far the whole body is off its standing height.</param>
/// <param name="arm">The arm on a side, -1 for right and 1 for left.</param>
/// <param name="leg">The leg on a side.</param>
public sealed record AvatarPose(float lift, Func<int, AvatarPose.Limb> arm, Func<int, AvatarPose.Limb> leg)
{
    public const float HIP_HEIGHT = 42;
    public const float HEAD_HEIGHT = 106;

    const float HIP_WIDTH = 7.5f;
    const float SHOULDER_HEIGHT = 73;
    const float SHOULDER_WIDTH = 16.5f;
    const float ARM_BONE = 14;
    const float LEG_BONE = 18.5f;

    public bool hasBow { get; private init; }

    public static AvatarPose standing(bool isInWater) => new(
        0,
        side => armAt(side, swing: -4, bend: isInWater ? 50 : 16, spread: isInWater ? 32 : 13),
        side => legAt(side, swing: 0, bend: 0));

    /// <summary>A moment of a jog, or of wading with the arms held clear; a phase of 1 is two steps.</summary>
    public static AvatarPose walking(float phase, bool isInWater)
    {
        var angle = phase * MathF.Tau;
        var stride = MathF.Sin(angle);
        return new AvatarPose(
            (isInWater ? 2 : 3) * stride * stride - 3,
            side => isInWater
                ? armAt(side, swing: 12 - side * 30 * stride, bend: 55, spread: 48)
                : armAt(side, swing: -8 - side * 48 * stride, bend: 72 - side * 16 * stride, spread: 14),
            // The knee folds most while the leg is brought forward from behind.
            side => legAt(side, swing: 12 + side * 38 * stride, bend: 44 + side * 40 * MathF.Cos(angle + 0.6f)));
    }

    /// <summary>Feet apart, the bow in the left hand and the string drawn with the right.</summary>
    public static AvatarPose aiming() => new(
        -1,
        side => side > 0
            ? new Limb(shoulder(side), new Vector3(10, 70, 20), new Vector3(-1, 69, 40))
            : new Limb(shoulder(side), new Vector3(-21, 66, -9), new Vector3(-6, 69, 6)),
        side => legAt(side, swing: 4 + side * 18, bend: 8))
    { hasBow = true };

    static Vector3 shoulder(int side) => new(side * SHOULDER_WIDTH, SHOULDER_HEIGHT, 0);

    static Limb armAt(int side, float swing, float bend, float spread)
    {
        var elbow = shoulder(side) + ARM_BONE * bone(swing, side * spread);
        return new Limb(shoulder(side), elbow, elbow + ARM_BONE * bone(swing + bend, side * spread / 2));
    }

    static Limb legAt(int side, float swing, float bend)
    {
        var hip = new Vector3(side * HIP_WIDTH, HIP_HEIGHT, 0);
        var knee = hip + LEG_BONE * bone(swing, side * 2);
        return new Limb(hip, knee, knee + LEG_BONE * bone(swing - bend, 0));
    }

    /// <summary>The direction of a hanging bone swung forward and spread to the left, in degrees.</summary>
    static Vector3 bone(float swing, float spread)
    {
        var (forward, down) = MathF.SinCos(float.DegreesToRadians(swing));
        var (outward, along) = MathF.SinCos(float.DegreesToRadians(spread));
        return new Vector3(outward, -down * along, forward * along);
    }

    /// <summary>An arm (shoulder, elbow, hand) or a leg (hip, knee, ankle).</summary>
    public readonly record struct Limb(Vector3 root, Vector3 joint, Vector3 end);
}
