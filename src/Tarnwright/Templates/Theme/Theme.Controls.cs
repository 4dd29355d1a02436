namespace Tarnwright;

public static partial class Theme
{
    public const float BUTTON_HEIGHT = 104;

    const float FINGER_SIZE = 128;

    /// <summary>The colour of the one button on a screen that most players want.</summary>
    public static Color mainButtonColor => Palette.grass;

    /// <summary>A plank with a text of the localisation table on it.</summary>
    public static Node button(string key, Anchor anchor, Action clicked, Color? color = null) =>
        button(anchor, clicked, buttonText(key), plank(color)).Named(key);

    /// <summary>A plank whose label and colour the code will change.</summary>
    public static Node button(Anchor anchor, Action clicked, Label label, Image background) => new("Button", anchor)
    {
        new Button { Clicked = clicked },
        background.Node,
        label.Node,
    };

    public static Label buttonText(string? key = null) => lightText(Anchor.Inset(22, 8, 22, 16), BODY_SIZE, key);

    public static Image plank(Color? color = null)
    {
        Image plank = solid("Plank", Anchor.Fill).Get<Image>();
        plank.Color = color ?? QORNColor.defaultButtonColor;
        return plank;
    }

    /// <summary>A wooden disc with a symbol of art/glyphs on it.</summary>
    public static Node roundBadge(string glyphName, Anchor anchor) => solid("Round Button", anchor)
        .With(glyph(glyphName, Anchor.Inset(anchor.Size.Y * 0.17f).At(0, anchor.Size.Y * 0.02f)));

    public static Node glyphButton(string glyphName, Anchor anchor, Action clicked) =>
        roundBadge(glyphName, anchor).Named(glyphName + " Button").With(new Button { Clicked = clicked });

    /// <summary>The close button on the top right corner of a panel.</summary>
    public static Node closeButton(Action clicked) =>
        glyphButton("Close", Anchor.TopRight(104, 104).At(26, 26), clicked)
            .With(new DeviceUIRectSizer { smallDeviceSize = new Vector2(FINGER_SIZE) });

    /// <summary>Makes a small dialog, which has the room for it, larger on a phone.</summary>
    public static DeviceUIScaler phoneMagnifier() => new() { smallDeviceScale = 1.25f };

    /// <summary>The wooden sign over the top edge of a panel. Keep content 100 units below that edge.</summary>
    public static Node titleSign(Label title, float width = 620) =>
        new("Title", Anchor.Top(width, 112).At(0, 36)) { skin("Banner"), title.Node };

    public static Label titleText(string? key = null) => lightText(Anchor.Inset(52, 10, 52, 14), TITLE_SIZE, key);

    /// <summary>A dialog's panel with its title and its close button.</summary>
    public static Node dialogFrame(string titleKey, Action closeClicked) =>
        panel(Anchor.Fill).With(titleSign(titleText(titleKey)), closeButton(closeClicked));

    /// <summary>A bar in a hollow; the image that is returned is the part that fills.</summary>
    public static Node bar(Anchor anchor, Color color, out Image fill)
    {
        fill = skin("Bar");
        fill.Color = color;
        return well(anchor).Named("Bar").With(new Node("Fill", Anchor.Inset(4)) { fill });
    }

    public static Slider slider(Anchor anchor)
    {
        var handle = new Node("Handle", Anchor.Center(64, 64)) { skin("Round Button") };
        Anchor across = Anchor.Fill with { Min = new(0, 0.5f), Max = new(1, 0.5f), Size = new(0, 34) };
        Node track = bar(across, Palette.grass, out Image fill);
        var node = new Node("Slider", anchor) { new Node("Reach", Anchor.Inset(-32, 0, -32, 0)) { new HitArea() } };
        return node.With(track, handle).Add(new Slider(handle, fill));
    }

    /// <summary>A box with a tick.</summary>
    public static Toggle toggle(Anchor anchor)
    {
        Node tick = glyph("Check", Anchor.Inset(4));
        return well(anchor).Named("Toggle").With(new HitArea()).With(tick).Add(new Toggle(tick));
    }

    public static TextField textField(Anchor anchor, string placeholder = "")
    {
        Label label = inkText(Anchor.Inset(22, 8, 22, 8), SMALL_SIZE).aligned(TextAlign.Left);
        return card(anchor).Named("Text Field").With(label.Node)
            .Add(new TextField(label) { Placeholder = placeholder });
    }

    /// <summary>
    /// A window, with a scroll bar, onto the content: a node anchored as a top band (a left band when horizontal)
    /// whose layout fits its children.
    /// </summary>
    /// <summary>With a colour to fade to, an end of a vertical list fades out while there is more beyond it.</summary>
    public static Node scrollView(
        Anchor anchor, Node content, out ScrollView view, bool isHorizontal = false, Color? fadeTo = null)
    {
        const float FADE_HEIGHT = 64;
        const float BAR_WIDTH = 14;
        const float BAR_ROOM = 24;
        var thumb = new Node("Thumb", Anchor.Fill)
        {
            new Image { Color = Palette.rope.Shaded(0.9f), CornerRadius = 7 },
        };
        view = new ScrollView(content) { IsHorizontal = isHorizontal, Thumb = thumb };
        Anchor window = isHorizontal ? Anchor.Inset(0, 0, 0, BAR_ROOM) : Anchor.Inset(0, 0, BAR_ROOM, 0);
        var windowNode = new Node("Window", window) { new Clip(), new HitArea(), view, content };
        if (fadeTo is { } edge)
        {
            Node startFade = fade("Start Fade", Anchor.TopBand(FADE_HEIGHT), edge, edge.WithAlpha(0));
            Node endFade = fade("End Fade", Anchor.BottomBand(FADE_HEIGHT), edge.WithAlpha(0), edge);
            windowNode.With(new ScrollEdgeFades { view = view, startFade = startFade, endFade = endFade })
                .With(startFade, endFade);
        }
        return new Node("Scroll View", anchor)
        {
            windowNode,
            new Node("Scroll Bar", isHorizontal ? Anchor.BottomBand(BAR_WIDTH) : Anchor.RightBand(BAR_WIDTH))
            {
                new Image { Color = Palette.ink.WithAlpha(0.45f), CornerRadius = 7 },
                thumb,
            },
        };
    }

    static Node fade(string name, Anchor anchor, Color top, Color bottom)
    {
        var gradient = new Gradient(colorCount: 2);
        (gradient.Colors[0], gradient.Colors[1]) = (top, bottom);
        return new Node(name, anchor) { gradient }.Inactive();
    }
}
