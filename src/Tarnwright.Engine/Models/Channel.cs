namespace Tarnwright.Engine;

/// <summary>One of the nine numbers of a part's transform, which a clip adds its keys to.</summary>
public enum Channel
{
    X,
    Y,
    Z,

    /// <summary>Degrees about x: above zero the front dips, and a hanging leg swings back.</summary>
    Pitch,

    /// <summary>Degrees about y: above zero the front turns right.</summary>
    Yaw,

    /// <summary>Degrees about z: above zero the right side lifts.</summary>
    Roll,
    Width,
    Height,
    Length,
}
