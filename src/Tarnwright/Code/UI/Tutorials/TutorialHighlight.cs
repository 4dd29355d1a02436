namespace Tarnwright;

/// <summary>
/// Lifts one control out of the tutorial's dark mask, points at it, and keeps the text box out of its way. It also
/// stops the pointer everywhere but there, so the control itself takes the press that closes the tutorial.
/// </summary>
public sealed class TutorialHighlight : Graphic
{
    const float ARROW_ROOM = 150;
    const float SIDE_ARROW_ROOM = 40;
    const float SCREEN_MARGIN = 40;

    // Shares of the half width and half height from the middle: beyond the first lie the side panels, beyond the
    // second the top row.
    const float SIDE_SHARE = 0.5f;
    const float TOP_SHARE = 0.5f;

    // With nothing to point at, the box sits low enough to leave the castaway in view.
    const float PLAIN_BOX_TOP = -70;

    Likeness? uiObj;
    bool isPressed;

    public TutorialHighlight() => BlocksPointer = true;

    public required Node uiAnchor { get; init; }

    public required Node arrow { get; init; }

    public required Node box { get; init; }

    /// <summary>Where the highlighted control is, in this node's units; null without one.</summary>
    public Rect? area { get; private set; }

    public void show(Node? control)
    {
        uiAnchor.DestroyChildren();
        uiObj = control == null ? null : uiAnchor.Add(new Node("Highlight")).Add(new Likeness(control));
        area = null;
        isPressed = false;
    }

    protected override bool Contains(Vector2 point) => area?.Contains(point) != true;

    protected override void Draw(Painter painter) { }

    protected override void OnFrame()
    {
        // Not at the press: the next tutorial would come up under the finger and swallow the click.
        isPressed |= Pointers.WasPressed && !Contains(Node.ToLocal(Pointers.PressPosition));
        if (isPressed && (!Pointers.IsDown || Item.isDragging))
        {
            Tutorial.instance.closeTutorial();
        }
    }

    protected override void OnLateFrame()
    {
        box.Get<Layout>().Arrange();
        float half = box.Size.Y / 2;
        float y = PLAIN_BOX_TOP - half;
        area = uiObj?.ScreenArea is { } pixels
            ? Rect.Between(Node.ToLocal(pixels.Min), Node.ToLocal(pixels.Max))
            : null;
        arrow.Active = area != null;
        if (area is { } control)
        {
            bool isLow = control.Center.Y < 0;
            // The panels at the sides are stacked, so an arrow from above or below would lie on a neighbour: those are
            // pointed at from the open world toward the middle. The top row and the map keep it from below.
            bool isAtSide = Math.Abs(control.Center.X) > Node.Rect.Max.X * SIDE_SHARE
                && control.Center.Y < Node.Rect.Max.Y * TOP_SHARE;
            bool isLeft = control.Center.X < 0;
            if (isAtSide)
            {
                arrow.Turned(isLeft ? 90 : -90).XY = new Vector2(isLeft ? control.Max.X : control.Min.X, control.Center.Y);
            }
            else
            {
                arrow.Turned(isLow ? 180 : 0).XY = new Vector2(control.Center.X, isLow ? control.Max.Y : control.Min.Y);
            }
            float besideArrow = isAtSide ? ARROW_ROOM : 0;
            bool isBesideBox = Math.Abs(control.Center.X) > (box.Size.X + control.Width) / 2 + besideArrow;
            // The box keeps clear of the arrow, and of a side arrow's whole control, which the arrow lies beside.
            (float above, float below) = isAtSide
                ? (control.Max.Y + SIDE_ARROW_ROOM, control.Min.Y - SIDE_ARROW_ROOM)
                : (arrow.XY.Y + ARROW_ROOM, arrow.XY.Y - ARROW_ROOM);
            y = isBesideBox ? 0 : isLow ? Math.Max(0, above + half) : Math.Min(0, below - half);
        }
        float reach = Math.Max(0, Node.Rect.Max.Y - SCREEN_MARGIN - half);
        box.XY = new Vector2(0, Math.Clamp(y, -reach, reach));
    }
}
