namespace Tarnwright.Engine;

/// <summary>
/// Receives the pointer events of its node and of everything below it. A press, a drag and a turn of the wheel each
/// go to the nearest such component above the hit that listens for that kind; entering and leaving reach them all.
/// The place of an event is <see cref="Pointers.Position"/>.
/// </summary>
public class PointerEvents : Component
{
    public Action? Entered { get; set; }

    public Action? Left { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>Follows every press, wherever the pointer has gone; early when another node takes the drag.</summary>
    public Action? Released { get; set; }

    /// <summary>After a release over the pressed node, unless the press became somebody's drag.</summary>
    public Action? Clicked { get; set; }

    public Action? DragStarted { get; set; }

    /// <summary>Given each step of a drag, in screen pixels.</summary>
    public Action<Vector2>? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    public Action<float>? WheelTurned { get; set; }

    /// <summary>When false, presses and drags stop here and do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    internal virtual bool WantsPress => Pressed is not null || Released is not null || Clicked is not null;

    internal bool WantsDrag => DragStarted is not null || Dragged is not null || DragEnded is not null;

    /// <summary>Whether this component and every group above it take input.</summary>
    internal bool Responds
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Find<Group>() is { Interactable: false })
                    return false;
            }
            return IsRunning && Interactable;
        }
    }
}
