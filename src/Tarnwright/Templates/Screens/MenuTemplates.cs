namespace Tarnwright;

/// <summary>The screens before a game: the main menu, the save slots and the choice of avatar and difficulty.</summary>
public static partial class MenuTemplates
{
    static readonly Vector2 cardSize = new(324, 610);

    /// <summary>A backdrop with living things on it, placed in the picture's own units from its centre.</summary>
    public static Node scenery(string backdrop, params Node[] things) =>
        Theme.backdrop(backdrop).With(new Node("Scenery") { new BackdropSpace(), things });

    static Node flame()
    {
        FlipBook flames = WorldTemplates.flameFlipBook();
        return new Node("Flame") { flames, new SpriteRenderer(), new FlipBookPlayer(flames) };
    }

    static Node header(Label title) => Theme.titleSign(title, width: 1080).At(0, -34);

    static Node backButton(Action clicked) => Theme.glyphButton("Back", Anchor.TopLeft(128, 128).At(28, -26), clicked);

    static Node cardRow(IEnumerable<Node> cards) => new("Cards", Anchor.Center(1400, cardSize.Y).At(0, 20))
    {
        new StackLayout { IsHorizontal = true, Spacing = 24, Alignment = 0.5f },
        cards,
    };

    /// <summary>A tall button: parchment on a painted board.</summary>
    static Node card(string name, Button button, Image board) => new(name, Anchor.Center(cardSize.X, cardSize.Y))
    {
        button,
        board.Node,
        Theme.card(Anchor.Inset(16, 16, 16, 24)),
    };

    static Image art(string path, Anchor anchor) => Theme.picture(anchor, Sprite.Load($"art/{path}"));
}
