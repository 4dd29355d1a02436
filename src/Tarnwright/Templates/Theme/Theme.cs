namespace Tarnwright;

/// <summary>The wood, rope and parchment that every screen is made of: surfaces, pictures and text.</summary>
public static partial class Theme
{
    public const float TITLE_SIZE = 54;
    public const float BODY_SIZE = 40;
    public const float SMALL_SIZE = 30;

    /// <summary>A stretchable surface from art/interface, to be carried by a node.</summary>
    public static Image skin(string name) => new(Sprite.Load($"art/interface/{name}"));

    /// <summary>Parchment in a wooden frame, lashed at the corners. Keep content 56 units from its edges.</summary>
    public static Node panel(Anchor anchor) => solid("Panel", anchor);

    /// <summary>Dark wood, for light text and for item icons.</summary>
    public static Node darkPanel(Anchor anchor) => solid("Dark Panel", anchor);

    /// <summary>A slip of parchment: a row of a list, or a card.</summary>
    public static Node card(Anchor anchor) => solid("Card", anchor);

    /// <summary>A shaded hollow in whatever lies behind: the ground of a list, a slot or a bar.</summary>
    public static Node well(Anchor anchor) => new("Well", anchor) { skin("Well") };

    /// <summary>A sprite kept in its own shape.</summary>
    public static Image picture(Anchor anchor, Sprite? sprite = null) =>
        new Node(sprite?.Name ?? "Picture", anchor).Add(new Image(sprite) { Fit = ImageFit.Contain });

    /// <summary>One of the symbols in art/glyphs.</summary>
    public static Node glyph(string name, Anchor anchor) => picture(anchor, Sprite.Load($"art/glyphs/{name}")).Node;

    /// <summary>A picture from art/backdrops that covers the screen and stops the pointer.</summary>
    public static Node backdrop(string name) => new("Backdrop", Anchor.Fill)
    {
        new Image(Sprite.Load($"art/backdrops/{name}")) { Fit = ImageFit.Cover, BlocksPointer = true },
    };

    /// <summary>Ink, for parchment. With a key, the label shows that text of the localisation table.</summary>
    public static Label inkText(Anchor anchor, float size = BODY_SIZE, string? key = null) =>
        place(new Label { FontSize = size, Color = Palette.ink }, anchor, key);

    /// <summary>Bold, light and outlined, for wood and for the world.</summary>
    public static Label lightText(Anchor anchor, float size = BODY_SIZE, string? key = null) =>
        place(new Label { FontSize = size, IsBold = true, Outline = Palette.ink }, anchor, key);

    public static Label aligned(this Label label, TextAlign align, VerticalAlign vertical = VerticalAlign.Middle)
    {
        (label.Align, label.VerticalAlign) = (align, vertical);
        return label;
    }

    public static Label bold(this Label label)
    {
        label.IsBold = true;
        return label;
    }

    static Node solid(string name, Anchor anchor)
    {
        Image surface = skin(name);
        surface.BlocksPointer = true;
        return new Node(name, anchor) { surface };
    }

    static Label place(Label label, Anchor anchor, string? key)
    {
        var node = new Node(key ?? "Label", anchor) { label };
        if (key != null)
        {
            node.Add(new StaticText(key));
        }
        return label;
    }
}
