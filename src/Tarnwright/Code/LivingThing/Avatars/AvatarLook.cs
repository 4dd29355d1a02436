namespace Tarnwright;

/// <summary>How the rig dresses an avatar's arms and legs. Lengths run from 0 (bare) to 1 (all covered).</summary>
public sealed class AvatarLook(JSON avatar)
{
    /// <summary>Width of the body, 1 being average.</summary>
    public float build { get; } = avatar.getFloat("look.build", 1);

    public Color skin { get; } = Common.colorFromHex(avatar.getString("look.skin"));
    public Color shoes { get; } = Common.colorFromHex(avatar.getString("look.shoes"));
    public Color sleeves { get; } = Common.colorFromHex(avatar.getString("look.sleeves"));
    public float sleeveLength { get; } = avatar.getFloat("look.sleeveLength");
    public Color trousers { get; } = Common.colorFromHex(avatar.getString("look.trousers"));
    public float trouserLength { get; } = avatar.getFloat("look.trouserLength");
}
