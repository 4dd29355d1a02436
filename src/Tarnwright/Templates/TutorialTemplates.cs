namespace Tarnwright;

/// <summary>The layer that tutorials are shown on, and their box.</summary>
public static class TutorialTemplates
{
    // The dark edge of the pointer's own art.
    const float BRACKET_OUTLINE_SHADE = 0.48f;

    public static Node layer()
    {
        var mask = new Image { Color = Palette.night };
        var uiAnchor = new Node("Highlighted Control");
        Node arrow = pointer();
        Node bracket = TutorialTemplates.bracket();
        Node boxRect = box(() => Tutorial.instance.closeTutorial(), out Label label);
        var highlight = new TutorialHighlight
        {
            uiAnchor = uiAnchor,
            arrow = arrow,
            bracket = bracket,
            box = boxRect,
            label = label,
        };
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
            bracket,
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
    public static Node box(Action close, out Label label) => box(Anchor.Center(1080, 0), new(70, 76), close, out label);

    public static Node box(Anchor anchor, Vector2 padding, Action close, out Label label)
    {
        label = Theme.inkText(Anchor.Inset(padding.X, padding.Y - 12, padding.X, padding.Y + 12));
        return Theme.panel(anchor).Named("Tutorial Box")
            .With(
                new FitToText(label) { Padding = padding, TallestText = 340 },
                new PointerEvents { Clicked = close },
                new NewPressesOnly())
            .With(
                label.Node,
                Theme.glyph("Info", Anchor.TopLeft(104, 104).At(-30, 30)),
                Theme.button("Got it", Anchor.Bottom(260, 92).At(0, -30), close, Theme.mainButtonColor));
    }

    /// <summary>
    /// A bar along the edge of a row, with its ends turned up toward the row, so that the arrow under it points at the
    /// whole row and not at the one item in the middle. It lies below the row unless turned.
    /// </summary>
    static Node bracket()
    {
        const float OUTLINE = 4;
        const float END_RISE = 22;
        Color outline = Palette.gold.Shaded(BRACKET_OUTLINE_SHADE);
        Anchor[] pieces =
        [
            Anchor.Fill,
            Anchor.TopLeft(TutorialHighlight.BRACKET_THICKNESS, TutorialHighlight.BRACKET_THICKNESS + END_RISE)
                .At(0, END_RISE),
            Anchor.TopRight(TutorialHighlight.BRACKET_THICKNESS, TutorialHighlight.BRACKET_THICKNESS + END_RISE)
                .At(0, END_RISE),
        ];
        var node = new Node("Bracket");
        // Every outline goes under every fill, so that no seam shows where the ends meet the bar.
        foreach (Anchor piece in pieces)
        {
            node.Add(new Node("Outline", piece) { new Image { Color = outline, CornerRadius = OUTLINE * 2 } });
        }
        foreach (Anchor piece in pieces)
        {
            node.Add(new Node("Fill", piece)
            {
                new Node("Inside", Anchor.Inset(OUTLINE)) { new Image { Color = Palette.gold, CornerRadius = OUTLINE } },
            });
        }
        return node.Inactive();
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
