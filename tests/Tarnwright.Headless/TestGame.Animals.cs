namespace Tarnwright.Headless;

// The meadow has no boars and no creature, and its dog is far out at sea, until a test asks for them.
public sealed partial class TestGame
{
    public Dog Dog => World.dog!;

    /// <summary>The tile so many columns east and rows north of the player.</summary>
    public Tile Offset(int east, int north) => Tile.getAt(Player.tilePosition + new Vector2int(east, north))!;

    /// <summary>Replaces the dog with one that the player has met.</summary>
    public Dog PutDog(Tile tile, Dog.Mode objective = Dog.Mode.FOLLOWING, float loyalty = 100, int nutrition = 100)
    {
        World.dog?.cleanup(doDestroy: true);
        World.dog = Dog.create(World.dogTemplate, tile.tileCoord, objective, loyalty, nutrition);
        Dog.isSeen = true;
        World.ui.dogStatusUI.setIcon();
        Frames(2);
        return Dog;
    }

    public Animal PutBoar(Tile tile) => Animal.create(World.boarTemplate, tile.tileCoord, Animal.Type.BOAR);

    public Creature PutCreature(Tile tile, Creature.Mode mode = Creature.Mode.NORMAL) =>
        World.creature = Creature.create(World.creatureTemplate, tile.tileCoord, mode);

    /// <summary>Builds a ring of fences so many steps from a tile.</summary>
    public void FenceIn(Tile tile, int radius) => tile.surroundingTiles(radius).ForEach(at => PutOnGround("Fence", at));

    /// <summary>Presses the button of a command in the dog's menu.</summary>
    public void Command(Dog.Mode mode)
    {
        Until(() => World.ui.isFullyVisible);
        if (Scene.Find("Dog Mode Menu") is null)
            Click("Dog Panel");
        Click($"Dog Button {mode}");
    }

    /// <summary>Rubs to and fro over a zone of the petting scene, and keeps the finger down.</summary>
    public void Stroke(string zone, float seconds)
    {
        var middle = Dog.dogPettingMode!.view.PointOf(Find($"{zone} Zone").WorldPosition);
        Press(middle);
        for (var frame = 1; frame * FrameSeconds <= seconds; frame++)
            MoveTo(middle + new Vector2(MathF.Sin(frame / 5f) * Display.Height / 30, 0));
    }
}
