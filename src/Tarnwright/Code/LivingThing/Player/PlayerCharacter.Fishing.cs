namespace Tarnwright;

public sealed partial class PlayerCharacter
{
    public Item? schoolOfFishAhead => lookTile?.obstacle is { type.name: "School of Fish" } school ? school : null;

    /// <summary>The fishing button gives way to the bow's.</summary>
    public void updateCanFish() => InGame.instance.ui.updateFishingVisibility(
        !canHunt && schoolOfFishAhead != null && hasItemOfType("Fishing Pole"));
}
