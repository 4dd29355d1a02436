/*
 * Keeps the bow's target and the hunting flag drawn from it: a new target reruns the check, while
 * other changes, as of tile or items, need updateCanHunt called.
 */
namespace Tarnwright;

public sealed partial class PlayerCharacter
{
    /// <summary>The boar that the bow is aimed at.</summary>
    public Animal? selectedAnimal
    {
        get;
        set
        {
            field = value;
            updateCanHunt();
        }
    }

    public bool canHunt { get; private set; }

    public void updateCanHunt()
    {
        canHunt = selectedAnimal != null && tile.isDry && hasItemOfType("Bow") && hasItemOfType("Arrow");
        InGame.instance.ui.updateBowVisibility(canHunt);
    }
}
