namespace Tarnwright.Engine;

/// <summary>A value from 0 to 1, chosen by pressing or dragging along the node's width.</summary>
public sealed class Slider : PointerEvents
{
    private readonly Node _handle;
    private readonly Image _fill;

    /// <param name="handle">A child that is kept at the value.</param>
    /// <param name="fill">An image that is filled up to the value.</param>
    public Slider(Node handle, Image fill)
    {
        (_handle, _fill) = (handle, fill);
        Value = 0;
        Pressed = FollowPointer;
        Dragged = _ => FollowPointer();
    }

    public float Value
    {
        get => _fill.Fill;
        set
        {
            _fill.Fill = Math.Clamp(value, 0, 1);
            _handle.AnchorMin = _handle.AnchorMax = new Vector2(_fill.Fill, 0.5f);
        }
    }

    /// <summary>Called when the player, never the code, changes the value.</summary>
    public Action<float>? Changed { get; set; }

    private void FollowPointer()
    {
        var before = Value;
        Value = (Node.ToLocal(Pointers.Position).X - Node.Rect.Min.X) / Node.Rect.Width;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
