namespace Tarnwright.Tests;

// What the player can do. Each goes through what the game's own controls call, so every rule and refusal applies.
internal sealed partial class ScriptedPlayer
{
    /// <summary>Long frames make a fortnight quick to play; this one still ticks the fastest clock on time.</summary>
    private const float FrameSeconds = 1f / 6;

    private const int MostFramesToWait = 2000;
    private const int MostLegs = 80;
    private const int LegLength = 8;

    /// <summary>Goes and picks an item up, leaving something unwanted if need be. False if it has gone.</summary>
    private bool Fetch(Item item, List<Item> keep)
    {
        if (item.tile is { } tile)
            WalkTo(tile);
        if (item.tile == Player.tile)
        {
            if (Player.isFull)
                PutDown(Player.containerItems.Where(held => !keep.Contains(held)).MinBy(held => held.type.maxUses)!);
            item.onPress();
            item.onRelease();
        }
        return item.location == Player;
    }

    /// <summary>Drinks what a container holds, or throws it away when it is unwanted.</summary>
    private bool Empty(Item container)
    {
        foreach (var liquid in container.containerItems.ToList())
        {
            if (liquid.type.isBeneficialConsumable && Player.hydration < PlayerCharacter.FULL_METER)
                Consume(container);
            else
                DragOnto(liquid, World.ui.trashButton);
        }
        return container.location == Player && container.itemCount == 0;
    }

    private void Consume(Item item) => DragOnto(item, World.ui.statusMeters.glow);

    private void PutDown(Item item) => DragOnto(item, World.canvasRectTransform);

    private void DragOnto(Item item, Node zone)
    {
        Wait(() => World.ui.isFullyVisible || zone == World.canvasRectTransform);
        Settle();
        if (item.location == null)
            return;
        item.onPress();
        item.onDrag();
        game.MoveTo(zone.WorldRect.Center);
        item.onRelease();
    }

    private void Craft(Predicate<PossibleItem> isWanted)
    {
        Settle();
        World.createList.makePossibleBOMList();
        if (World.createList.possibleItems.Find(entry => entry.isReadyToCreate && isWanted(entry)) is { } ready)
            World.createMeter.createItem(ready);
        Wait(() => !World.createMeter.isBusy);
    }

    private void Sleep()
    {
        Player.sleep(isInHut: false);
        Wait(() => !Player.isSleeping);
    }

    /// <summary>Walks in legs, as a player does who can only tap what is on the screen, and clears the way.</summary>
    private void WalkTo(Tile goal, bool toFaceIt = false)
    {
        for (var leg = 0; leg < MostLegs; leg++)
        {
            var path = new Routes(Player).PathTo(goal);
            if (path.Count == 0 || (toFaceIt && path.Count == 1))
            {
                if (path.Count == 1)
                    Face(goal);
                return;
            }
            var open = path.SkipLast(toFaceIt ? 1 : 0).TakeWhile(tile => !Routes.IsBlocked(tile)).Take(LegLength);
            if (open.LastOrDefault(tile => !tile.hasObstacle) is { } stop)
            {
                World.tryMoveToTile(stop, doIgnoreAnimal: true);
                Wait(() => !Player.isWalking);
            }
            else
            {
                Face(path[0]);
                Craft(entry => path[0].obstacle is { } obstacle && Routes.WearsDown(entry.recipe!, obstacle.type));
            }
        }
    }

    private void Face(Tile neighbour)
    {
        World.faceDirectionButtonTouched(Player.tile.directionTo(neighbour));
        game.Frames(1, FrameSeconds);
    }

    /// <summary>Dismisses questions and announcements until the island is in view again.</summary>
    private void Settle()
    {
        if (Dialogs.instance.isShowing || Dialogs.instance.isClosingOrOpening)
            Wait(() => !Dialogs.instance.isShowing && !Dialogs.instance.isClosingOrOpening);
    }

    private void Wait(Func<bool> isOver)
    {
        var frames = 0;
        do
        {
            Assert.True(frames++ < MostFramesToWait, $"The player is stuck on day {World.day}.");
            if (Dialogs.instance is { isClosingOrOpening: false, currentDialog: not (SleepDialog or WinScreenDialog) })
                Dialogs.instance.currentDialog?.closeClicked();
            game.Frames(1, FrameSeconds);
        }
        while (!isOver());
    }
}
