/*
 * Puts the animals on the island for a new or loaded game, takes them away when the game is torn
 * down, and brings the creature out at night. startNewGame calls createAnimals and loadGame calls
 * loadAnimals; both need the map's tiles to exist first. Either way the game gets a dog, while a
 * null creature means that there is none. wakeCreature runs from the nightly chores, at the minute
 * when the night becomes darkest.
 */
namespace Tarnwright;

// The comings and goings of the boars, the dog, the creature and the gulls.
public sealed partial class InGame
{
    const int DOG_START_DISTANCE = 2;
    const int CREATURE_START_DISTANCE = 6;

    public required Func<Node> boarTemplate { get; init; }
    public required Func<Node> dogTemplate { get; init; }
    public required Func<Node> creatureTemplate { get; init; }
    public required Func<Node> seagullTemplate { get; init; }
    public required Node seagullParent { get; init; }

    public Dog? dog { get; set; }
    public Creature? creature { get; set; }

    static Vector2int randomDogTile(Tile playerTile) =>
        Chance.Pick(playerTile.surroundingTilesInclusive(DOG_START_DISTANCE)).tileCoord;

    void createAnimals()
    {
        for (int i = 0; i < Animal.MAX_BOARS; i++)
        {
            Animal.populateAnimal(Animal.Type.BOAR, boarTemplate);
        }
        // A creature is present from the start on BRUTAL alone. When no empty dirt tile turns up
        // for its lair, the game begins without one.
        if (difficulty == Difficulty.BRUTAL
            && Tile.randomEmptyTile(TileTerrain.DIRT, CREATURE_START_DISTANCE) is { } lair)
        {
            creature = Creature.create(creatureTemplate, lair.tileCoord, Creature.Mode.HIDING);
        }
        dog = Dog.create(dogTemplate, randomDogTile(player.tile), Dog.Mode.FOLLOWING, 0, Dog.STARTING_NUTRITION);
        ui.dogStatusUI.setIcon();
    }

    /// <summary>Comes before the items, some of which the dog and the creature carry.</summary>
    void loadAnimals(GameGlobals saved, Tile playerTile)
    {
        Animal.animalsKilled = saved.animalsKilled;
        Animal.load();
        // Both coordinates must be above zero for a creature to be restored: a saved (0, 5) leaves
        // the game without one. The dog's tile gets the same test below, but failing it only moves
        // the dog to a random tile near the player.
        if (saved.creatureTile is { x: > 0, y: > 0 })
        {
            creature = Creature.create(creatureTemplate, saved.creatureTile, saved.creatureMode);
        }
        Vector2int dogTile = saved.dogTile is { x: > 0, y: > 0 } ? saved.dogTile : randomDogTile(playerTile);
        dog = Dog.create(dogTemplate, dogTile, saved.dogObjective, saved.dogLoyalty, saved.dogNutrition);
        dog.isSeen = saved.isDogSeen;
        ui.dogStatusUI.setIcon();
    }

    void cleanupAnimals()
    {
        // A game can be left while the arrow is in flight, before flyArrow has hidden it.
        arrow.Active = false;
        Animal.cleanup();
        creature?.cleanup(doDestroy: true);
        dog?.cleanup(doDestroy: true);
        (creature, dog) = (null, null);
        Seagull.cleanup();
    }

    void wakeCreature()
    {
        if (difficulty == Difficulty.HARD && day == Creature.HATCH_DAY && creature == null)
        {
            hatchPod();
        }
        // Tested afresh and not as an else, so a creature hatched just above is revealed on the
        // same night.
        if (creature != null)
        {
            startRoutine(creature.reveal());
        }
    }

    void hatchPod()
    {
        Log.Info("Hatching the pod.");
        // The pattern asks for a pod that lies on a tile, and copies the tile and the discovery
        // flag, since the shell takes both over once the pod is freed.
        if (ItemType.find("Strange Pod")!.getItemOfType() is not { tile: { } nest, isDiscovered: var wasFound } pod)
        {
            Log.Warning("Strange Pod not found for hatching.");
            return;
        }
        pod.free();
        Item shell = Item.create(ItemType.find("Hatched Pod")!, nest);
        if (wasFound)
        {
            shell.isDiscovered = true;
            shell.addToMiniMap();
        }
        creature = Creature.create(creatureTemplate, nest.tileCoord, Creature.Mode.HIDDEN);
    }
}
