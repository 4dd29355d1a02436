/*
 * Keeps the running listeners on the hit node and its ancestors, nearest first, and rebuilds that
 * list before a press, release or wheel turn picks its target from it. A press chooses its press
 * target and drag target separately, so a button can take one and the scroll view around it the
 * other. Later moves and the release act on those two.
 */
namespace Tarnwright.Engine;

/// <summary>Turns the pointer's movements into events on the <see cref="PointerEvents"/> that it touches.</summary>
internal sealed class PointerRouter
{
    private List<PointerEvents> _entered = [];
    private List<PointerEvents> _enteredBefore = [];
    private PointerEvents? _pressed;
    private PointerEvents? _dragged;
    private bool _isDragging;

    public Node? Hovered { get; private set; }

    public void RefreshHover()
    {
        Hovered = Pointers.HitTest(Pointers.Position);
        (_entered, _enteredBefore) = (_enteredBefore, _entered);
        _entered.Clear();
        for (var node = Hovered; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is PointerEvents { IsRunning: true } listener)
                    _entered.Add(listener);
            }
        }
        // Leaving is raised before entering; a listener in both lists hears neither.
        foreach (var listener in _enteredBefore)
            SetHovered(listener, _entered.Contains(listener));
        foreach (var listener in _entered)
            SetHovered(listener, true);
    }

    public void Press()
    {
        RefreshHover();
        // Must precede the handlers, since a text field takes the focus in its Pressed.
        Keyboard.Focus = null;
        _isDragging = false;
        _dragged = Nearest(static listener => listener.WantsDrag);
        _pressed = Nearest(static listener => listener.WantsPress);
        if (_pressed is null)
            return;
        _pressed.IsPressed = true;
        Raise(_pressed, _pressed.Pressed);
    }

    public void Drag(Vector2 step)
    {
        if (_dragged is not { IsRunning: true } dragged)
            return;
        if (!_isDragging)
        {
            // The first step is the whole travel since the press: with a threshold of 10, two
            // moves of 6 along a line give nothing, then 12.
            step = Pointers.Position - Pointers.PressPosition;
            if (step.Length() < Pointers.DragThreshold)
                return;
            _isDragging = true;
            // A slider takes both on one node and stays pressed; a button in a scroll view is
            // released here.
            if (_pressed?.Node != dragged.Node)
                EndPress();
            Raise(dragged, dragged.DragStarted);
        }
        Log.Guard((dragged, step), static drag => drag.dragged.Dragged?.Invoke(drag.step));
    }

    public void Release()
    {
        RefreshHover();
        // Decided before EndPress clears the target; Responds is asked again afterwards, as the
        // Released handler may have changed it.
        var clicked = !_isDragging && _pressed == Nearest(static listener => listener.WantsPress) ? _pressed : null;
        EndPress();
        if (clicked is { Responds: true })
            Raise(clicked, clicked.Clicked);
        if (_isDragging && _dragged is not null)
            Raise(_dragged, _dragged.DragEnded);
        _dragged = null;
    }

    public void TurnWheel(float notches)
    {
        RefreshHover();
        if (Nearest(static listener => listener.WheelTurned is not null) is { } listener)
            Log.Guard(notches, listener.WheelTurned!);
    }

    private static void SetHovered(PointerEvents listener, bool isHovered)
    {
        if (listener.IsHovered == isHovered)
            return;
        listener.IsHovered = isHovered;
        Raise(listener, isHovered ? listener.Entered : listener.Left);
    }

    private static void Raise(PointerEvents listener, Action? handler)
    {
        if (handler is not null && !listener.Node.IsDestroyed)
            Log.Guard(handler, static call => call());
    }

    /// <summary>
    /// If the nearest interested listener does not respond, no ancestor is tried, so a disabled
    /// button stops the press.
    /// </summary>
    private PointerEvents? Nearest(Predicate<PointerEvents> wants) =>
        _entered.Find(wants) is { Responds: true } listener ? listener : null;

    private void EndPress()
    {
        if (_pressed is not { } pressed)
            return;
        // Cleared first, so a press that a drag ended is not released twice.
        _pressed = null;
        pressed.IsPressed = false;
        Raise(pressed, pressed.Released);
    }
}
