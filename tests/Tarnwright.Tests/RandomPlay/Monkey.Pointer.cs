/*
 * Supplies the pointer moves that the random player draws from, each with a weight, an action and
 * sometimes a condition. A move chooses a point through AnyPoint, AnyControl or AnyOf, then queues
 * input, and Deliver runs frames until the queue is empty. The button's state carries over between
 * moves: PressAndHold leaves it down, which makes LetGo possible. Choices come from the seeded
 * _random, so an added or reordered draw changes what a seed plays.
 */
namespace Tarnwright.Tests;

// The hand on the mouse. It never waits for a slide to end, and may hold the button down through other moves.
internal sealed partial class Monkey
{
    /// <summary>
    /// Weights count only against the other moves possible at that moment, so they need not add up
    /// to 100.
    /// </summary>
    private Move[] PointerMoves =>
    [
        new(30, ClickControl),
        new(5, DoubleClick),
        new(4, ClickAnywhere),
        new(6, TapTile, () => Screens.IsBareIsland),
        new(3, TapAhead, () => Screens.IsBareIsland),
        new(45, DragItem, () => Screens.IsBareIsland),
        new(15, TapItem, () => Screens.IsBareIsland || HutDialog.instance is not null),
        new(10, OpenInventory, () => Screens.IsBareIsland && !World.ui.inventory.isShowing),
        new(4, DragAnything),
        new(2, PressAndHold),
        new(40, LetGo, () => Pointers.IsDown),
        new(3, TurnWheel),
        new(1, Pinch),
        new(18, Hesitate),
        new(3, LookOn),
        new(1, FindWayBack),
    ];

    private void ClickControl() => Click(AnyControl());

    private void DoubleClick()
    {
        var point = AnyControl();
        Click(point);
        // The gap is rounded up to whole frames, so with frames of a third of a second it is at
        // most one frame.
        Pass(_random.NextSingle() / 3);
        Click(point);
    }

    private void ClickAnywhere() => Click(AnyPoint());

    private void TapTile() => Click(_game.PointOf(Pick(Player.tile.surroundingTilesInclusive(3))));

    private void TapAhead() => Click(_game.PointOf(Player.lookTile ?? Player.tile));

    private void TapItem() => Click(AnyOf(Target.All<Item>()));

    private void OpenInventory() => Click(_game.Find("Inventory Button").WorldRect.Center);

    private void DragItem()
    {
        Grab(AnyOf(Target.All<Item>()));
        // One drop in four is aimed anywhere, so that misses are played too.
        DropOn(OneIn(4) ? AnyPoint() : AnyOf(Target.All<DropTarget>()));
    }

    private void DragAnything()
    {
        Grab(AnyControl());
        // Makes 0 to 5 strokes, each up to a sixteenth of the screen either way: at most 80 across
        // on a width of 1280.
        for (var strokes = _random.Next(6); strokes > 0; strokes--)
            MoveTo(Pointers.Position + (AnyPoint() - Display.Size / 2) / 8);
        DropOn(AnyPoint());
    }

    private void PressAndHold()
    {
        var point = AnyControl();
        if (OneIn(2))
            Grab(point);
        else
            Press(point);
    }

    private void LetGo() => DropOn(OneIn(2) ? Pointers.Position : AnyOf(Target.All<DropTarget>()));

    private void TurnWheel()
    {
        Input.MoveTo(AnyControl());
        // The upper bound is exclusive, so the turn is from -8 to 8 and may be 0.
        Input.TurnWheel(_random.Next(-8, 9));
        Deliver();
    }

    private void Pinch()
    {
        var first = AnyControl();
        Press(first);
        for (var i = 0; i < 3; i++)
        {
            Input.SetFingers([first, AnyPoint()]);
            Deliver();
        }
        // The fingers are cleared first, then DropOn lets go of the button that Press has held
        // down since the start.
        Input.SetFingers([]);
        DropOn(first);
    }

    private void Hesitate() => Pass(_random.NextSingle() / 2);

    private void LookOn() => Pass(_random.NextSingle() * 8);

    private Vector2 AnyPoint() => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private Vector2 AnyControl() => AnyOf(Target.All<PointerEvents>());

    /// <summary>Chooses a kind first, so that a long list does not crowd out the one button beside it.</summary>
    private Vector2 AnyOf(List<Target> targets) => targets.Count == 0
        ? AnyPoint()
        : Noted(Pick([.. Pick([.. targets.GroupBy(target => target.Kind)])])).Point;

    private void Click(Vector2 point)
    {
        // Press has its input consumed before the release is queued, so the game gets at least one
        // frame with the button down.
        Press(point);
        Input.Release();
        Deliver();
    }

    private void Press(Vector2 point)
    {
        // An earlier move may have left the button down, and this press must start from a released
        // one.
        Input.Release();
        Input.MoveTo(point);
        Input.Press();
        Deliver();
    }

    private void Grab(Vector2 point)
    {
        Press(point);
        // The offset applies to both axes, so the pointer travels about 2.8 times the threshold,
        // enough to count as a drag.
        MoveTo(point + new Vector2(2 * Pointers.DragThreshold));
    }

    private void DropOn(Vector2 point)
    {
        Input.MoveTo(point);
        Input.Release();
        Deliver();
    }

    private void MoveTo(Vector2 point)
    {
        Input.MoveTo(point);
        Deliver();
    }

    private void Deliver()
    {
        while (!Input.IsEmpty)
            Frame();
    }
}
