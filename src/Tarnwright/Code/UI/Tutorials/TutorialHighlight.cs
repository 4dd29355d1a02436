namespace Tarnwright;

/// <summary>
/// Lifts one control out of the tutorial's dark mask, points at it, and keeps the text box out of its way. It also
/// stops the pointer everywhere but there, so the control itself takes the press that closes the tutorial.
/// </summary>
public sealed partial class TutorialHighlight : Graphic
{
    Node? original;
    Likeness? uiObj;
    bool isPressed;

    public TutorialHighlight() => BlocksPointer = true;

    public required Node uiAnchor { get; init; }

    public required Node arrow { get; init; }

    public required Node bracket { get; init; }

    public required Node box { get; init; }

    public required Label label { get; init; }

    /// <summary>Where the highlighted control is, in this node's units; null without one.</summary>
    public Rect? area { get; private set; }

    public void show(Node? control)
    {
        uiAnchor.DestroyChildren();
        original = control;
        uiObj = control == null ? null : uiAnchor.Add(new Node("Highlight")).Add(new Likeness(control));
        area = null;
        isPressed = false;
        placedFor = 0;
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

    protected override void OnLateFrame() => arrange();
}
