namespace Tarnwright.Engine;

/// <summary>
/// Where a host puts its input events. However fast they came, the game sees a press, the movement after it and the
/// release in frames of their own, so neither a quick click nor a quick drag is ever lost.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(Kind Kind, Action Apply)> _events = new();

    private enum Kind
    {
        Move,
        Button,
        Other,
    }

    public bool IsEmpty => _events.Count == 0;

    /// <summary>Moves the pointer to a point in pixels from the lower-left corner.</summary>
    public void MoveTo(Vector2 point) => _events.Enqueue((Kind.Move, () => Pointers.MoveTo(point)));

    public void Press() => _events.Enqueue((Kind.Button, Pointers.Press));

    public void Release() => _events.Enqueue((Kind.Button, Pointers.Release));

    /// <summary>Turns the wheel by notches; positive is away from the player.</summary>
    public void TurnWheel(float notches) => _events.Enqueue((Kind.Other, () => Pointers.TurnWheel(notches)));

    /// <summary>Reports every finger on a touch screen. The first must also be reported as the pointer.</summary>
    public void SetFingers(Vector2[] points) => _events.Enqueue((Kind.Other, () => Pointers.SetFingers(points)));

    public void PressKey(Key key) => _events.Enqueue((Kind.Other, () => Keyboard.Press(key)));

    public void Type(string text) => _events.Enqueue((Kind.Other, () => Keyboard.Type(text)));

    internal void Deliver()
    {
        Keyboard.NextFrame();
        Pointers.NextFrame();
        var wasDragged = false;
        while (_events.TryPeek(out var next) && !(next.Kind == Kind.Button && wasDragged))
        {
            _events.Dequeue().Apply();
            if (next.Kind == Kind.Button)
                return;
            wasDragged |= next.Kind == Kind.Move && Pointers.IsDown;
        }
        // Things also move under a pointer that stands still.
        Pointers.RefreshHover();
    }
}
