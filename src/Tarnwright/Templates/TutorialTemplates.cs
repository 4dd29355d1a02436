namespace Tarnwright;

/// <summary>The layer that tutorials are shown on, and their box.</summary>
public static class TutorialTemplates
{
    public static Node layer()
    {
        var mask = new Image { Color = Palette.night };
        var uiAnchor = new Node("Highlighted Control");
        Node arrow = pointer();
        Node boxRect = box(() => Tutorial.instance.closeTutorial(), out Label label);
        var highlight = new TutorialHighlight { uiAnchor = uiAnchor, arrow = arrow, box = boxRect };
        var display = new Node("Tutorial Display", Anchor.Fill)
        {
            new NewPressesOnly(),
            new Node("Mask", Anchor.Fill)
            {
                mask,
                highlight,
                new PointerEvents { Clicked = () => Tutorial.instance.maskClicked() },
            },
            uiAnchor,
            boxRect,
            arrow,
        };
        return new Node("Tutorial Layer")
        {
            new InterfaceCanvas { Order = ViewOrder.TUTORIAL },
            new Tutorial
            {
                tutorialData = Assets.ReadText("tutorials.json") ?? "",
                display = display,
                mask = mask,
                boxRect = boxRect,
                label = label,
                highlight = highlight,
            },
            display,
        };
    }

    /// <summary>
    /// A panel that is as tall as its text; a click anywhere on it closes it, but not one that was under way when it
    /// came up.
    /// </summary>
    public static Node box(Action close, out Label label)
    {
        var padding = new Vector2(70, 76);
        label = Theme.inkText(Anchor.Inset(padding.X, padding.Y - 12, padding.X, padding.Y + 12));
        return Theme.panel(Anchor.Center(1080, 0)).Named("Tutorial Box")
            .With(
                new FitToText(label) { Padding = padding, TallestText = 340 },
                new PointerEvents { Clicked = close },
                new NewPressesOnly())
            .With(
                label.Node,
                Theme.glyph("Info", Anchor.TopLeft(104, 104).At(-30, 30)),
                Theme.button("Got it", Anchor.Bottom(260, 92).At(0, -30), close, Theme.mainButtonColor));
    }

    // Its tip is at its origin, and it points up.
    static Node pointer() => new("Arrow")
    {
        new Node("Bob")
        {
            new PositionLooper { position1 = new(0, -60), position2 = new(0, -84), speed = 6 },
            Theme.glyph("Pointer Arrow", Anchor.Center(112, 112)),
        },
    };
}
