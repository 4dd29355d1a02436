/*
 * Brings the dog, a boar or the creature within the random player's reach, partly by setting game
 * state and partly by real presses. AnimalMoves pairs each method with the condition it depends
 * on; TameDog can start the petting that StrokeDog needs.
 */
namespace Tarnwright.Tests;

// Short cuts to the animals.
internal sealed partial class Monkey
{
    private Move[] AnimalMoves =>
    [
        new(0.6, TameDog, () => IsAtRest, LeadsTo: "Petting"),
        new(2, CommandDog, () => IsAtRest),
        new(20, StrokeDog, () => World.dog?.dogPettingMode is not null),
        new(0.6, Hunt, () => IsAtRest),
        new(0.4, MeetCreature, () => IsAtRest && World.creature is not null),
    ];

    private void TameDog()
    {
        _game.Dog.isSeen = true;
        _game.Dog.adjustLoyalty(Dog.MAX_LOYALTY);
        if (FreeTileNear(1) is { } tile)
            Carry(_game.Dog, tile);
        if (OneIn(2))
            _game.Dog.setDogObjective(Dog.Mode.PETTING);
    }

    private void CommandDog()
    {
        // The command buttons sit in the dog's menu, so the panel is clicked first if that menu is
        // closed.
        if (Scene.Find("Dog Panel") is { } panel && !World.ui.dogStatusUI.modeMenu.Active)
            Click(panel.WorldRect.Center);
        Click(AnyOf(Target.All<DogModeButton>().FindAll(command => command.Node.Get<Button>().Interactable)));
    }

    private void StrokeDog()
    {
        Press(Display.Size / 2);
        // Makes 0 to 29 strokes, each ending three tenths of the way from the centre to a random
        // point.
        for (var strokes = _random.Next(30); strokes > 0; strokes--)
            MoveTo(Vector2.Lerp(Display.Size / 2, AnyPoint(), 0.3f));
    }

    private void Hunt()
    {
        if (FreeTileNear(2) is not { } tile)
            return;
        Provide("Bow");
        Provide("Arrow");
        _game.PutBoar(tile);
        Click(_game.PointOf(tile));
        if (World.ui.shootBowButton.Active)
            Click(World.ui.shootBowButton.WorldRect.Center);
    }

    private void MeetCreature()
    {
        if (FreeTileNear(3) is { } tile)
            Carry(World.creature!, tile);
        while (!World.isDarkestNight)
            _game.PassMinutes(1);
    }

    /// <summary>
    /// Null when no tile at that distance is safe, so Pick never gets an empty list.
    /// </summary>
    private Tile? FreeTileNear(int distance) =>
        Player.tile.surroundingTiles(distance).FindAll(Player.isTileSafeToStopOn) is [_, ..] free ? Pick(free) : null;

    /// <summary>
    /// A walker on its way is left alone. Otherwise updateTiles must follow the new position.
    /// </summary>
    private static void Carry(LivingThing walker, Tile tile)
    {
        if (walker.isWalking)
            return;
        walker.tilePosition = tile.tileCoord;
        walker.updateTiles();
    }
}
