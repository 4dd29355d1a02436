namespace Tarnwright.Engine;

/// <summary>
/// Slides a child that is longer than its node by drag, with momentum, and by wheel. The content is anchored and
/// pivoted at the top, or at the left when the view is horizontal; the node needs a <see cref="Clip"/>.
/// </summary>
public sealed class ScrollView : PointerEvents
{
    private const float UnitsPerNotch = 130;
    private const float Friction = 7;
    private const float SlowestGlide = 4;
    private const float SmallestThumb = 0.1f;

    private float _velocity;
    private float _draggedThisFrame;
    private bool _isDragging;

    public ScrollView(Node content)
    {
        Content = content;
        DragStarted = () => _isDragging = true;
        Dragged = Drag;
        DragEnded = () => _isDragging = false;
        // A glide covers its starting velocity divided by the friction.
        WheelTurned = notches => _velocity -= notches * UnitsPerNotch * Friction;
    }

    public Node Content { get; }

    public bool IsHorizontal { get; init; }

    /// <summary>
    /// A bar that is stretched over the part of its parent that matches the part of the content in view.
    /// </summary>
    public Node? Thumb { get; init; }

    /// <summary>How far the content is scrolled from its start. Setting it ends a glide.</summary>
    public float Offset
    {
        get => IsHorizontal ? -Content.Position.X : Content.Position.Y;
        set
        {
            _velocity = 0;
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, Along(Content.Rect.Size) - Along(Node.Rect.Size));

    /// <summary>Scrolls as little as brings a node of the content wholly into view.</summary>
    public void Reveal(Node node)
    {
        Content.Find<Layout>()?.Arrange();
        var (view, box) = (Node.WorldRect, node.WorldRect);
        var overhang = Vector2.Max(Vector2.Zero, box.Max - view.Max) + Vector2.Min(Vector2.Zero, box.Min - view.Min);
        Offset += (IsHorizontal ? overhang.X : -overhang.Y) / Node.WorldMatrix.M11;
    }

    protected override void OnFrame()
    {
        if (_isDragging)
        {
            _velocity = float.Lerp(_velocity, _draggedThisFrame / Math.Max(Time.Delta, 0.001f), 0.5f);
            _draggedThisFrame = 0;
        }
        else
        {
            var slowed = _velocity * MathF.Exp(-Friction * Time.Delta);
            MoveTo(Offset + (_velocity - slowed) / Friction);
            _velocity = Math.Abs(slowed) < SlowestGlide || Offset == 0 || Offset == MaxOffset ? 0 : slowed;
        }
        PlaceThumb();
    }

    private float Along(Vector2 size) => IsHorizontal ? size.X : size.Y;

    private void Drag(Vector2 pixels)
    {
        var units = (IsHorizontal ? -pixels.X : pixels.Y) / Node.WorldMatrix.M11;
        _draggedThisFrame += units;
        MoveTo(Offset + units);
    }

    private void MoveTo(float offset)
    {
        offset = Math.Clamp(offset, 0, MaxOffset);
        Content.XY = IsHorizontal ? Content.XY with { X = -offset } : Content.XY with { Y = offset };
    }

    private void PlaceThumb()
    {
        if (Thumb?.Parent is not { } track || !(track.Active = MaxOffset > 0))
            return;
        var length = Math.Max(SmallestThumb, Along(Node.Rect.Size) / Along(Content.Rect.Size));
        var start = (1 - length) * Offset / MaxOffset;
        Thumb.AnchorMin = IsHorizontal ? new Vector2(start, 0) : new Vector2(0, 1 - start - length);
        Thumb.AnchorMax = IsHorizontal ? new Vector2(start + length, 1) : new Vector2(1, 1 - start);
    }
}
