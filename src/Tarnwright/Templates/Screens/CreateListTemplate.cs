namespace Tarnwright;

/// <summary>The crafting list: the castaway's portrait beside a board of recipes.</summary>
public static class CreateListTemplate
{
    const float BOARD_WIDTH = 1216;

    /// <summary>What the board keeps free around the screen's edges, and takes for its header and frame.</summary>
    public const float BOARD_MARGIN = 20;
    public const float BOARD_CHROME_HEIGHT = SCROLL_TOP + SCROLL_BOTTOM;

    /// <summary>How far the portrait's middle hangs below the board's top edge.</summary>
    public const float AVATAR_DROP = 270;

    /// <summary>The height of a board with no rows, which leaves room for the notice that nothing can be made.</summary>
    public const float SHORTEST_BOARD = 520;

    const float SCROLL_TOP = 130;
    const float SCROLL_BOTTOM = 26;
    const float ROW_HEIGHT = 226;
    const float ROW_PADDING = 24;

    /// <summary>The icons sit above the row's middle, to leave room for their names.</summary>
    const float ICON_RISE = 32;

    public static Node create()
    {
        var root = new Node("Create List", Anchor.Fill);
        Label header = Theme.lightText(Anchor.Inset(150, 0, 150, 0), Theme.BODY_SIZE);
        Label deconstructLabel = Theme.lightText(Anchor.Inset(170, 10, 30, 10), 36).aligned(TextAlign.Left);
        Node deconstruct = row("Deconstruct Button", height: 150, () => list().deconstructItem())
            .With(Theme.glyph("Deconstruct", Anchor.Left(116, 116).At(ROW_PADDING + 6, 0)), deconstructLabel.Node);
        Node cancelTask = Theme.button(
            "Cancel Task", Anchor.Left(360, 88).At(34, 0), () => list().cancelTask(), QORNColor.noButtonColor);
        Node title = Theme.lightText(Anchor.Fill, Theme.TITLE_SIZE, "Crafting").Node;
        Label nothing = Theme.lightText(Anchor.Inset(140), Theme.BODY_SIZE, "crafting_list_empty");
        Image avatar = Theme.picture(Anchor.Center(200, 280));

        var rows = new Node("Rows", Anchor.TopBand(0)) { new StackLayout { FitsContent = true, Spacing = 12 } };
        // The list makes it as tall as its rows.
        Node board = Theme.darkPanel(Anchor.Left(BOARD_WIDTH, SHORTEST_BOARD)).With(
            new Node("Header", Anchor.TopBand(100).At(0, -22)) { title, header.Node, cancelTask },
            Theme.scrollView(
                Anchor.Inset(28, SCROLL_TOP, 26, SCROLL_BOTTOM),
                rows.With(deconstruct),
                out ScrollView scroller,
                fadeTo: Palette.darkWood),
            nothing.Node,
            Theme.glyphButton("Close", Anchor.TopRight(104, 104).At(-22, -20), () => list().hide()));
        var layout = new Node("Layout", Anchor.Fill)
        {
            new StackLayout { IsHorizontal = true, Spacing = 10, Alignment = 0.5f },
            avatar.Node,
            board,
        };

        return root
            .With(new CreateList
            {
                listItemPrefab = recipeRow,
                layout = layout,
                board = board,
                scroller = scroller,
                title = title,
                headerLabel = header,
                cancelTaskButton = cancelTask,
                emptyNotice = nothing.Node,
                deconstructButton = deconstruct,
                deconstructLabel = deconstructLabel,
                avatarImage = avatar,
            })
            .With(Theme.backdrop("Shore"), layout)
            .Inactive();

        CreateList list() => root.Get<CreateList>();
    }

    static Node recipeRow()
    {
        const float PRODUCT_X = ROW_PADDING + ItemIconTemplate.SIZE / 2;
        var script = new PossibleItemScript
        {
            productParent = new Node("Product", Anchor.Left(0, 0).At(PRODUCT_X, ICON_RISE)),
            bomItemsParent = new Node("Ingredients", Anchor.Left(0, 0).At(PRODUCT_X + 184, ICON_RISE)),
            readyMark = mark("Create", "Craft", Theme.mainButtonColor),
            taskMark = mark("Task", "Task", QORNColor.defaultButtonColor),
        };
        return row("Recipe", ROW_HEIGHT, script.onClick).With(script).With(
            script.productParent,
            Theme.glyph("Back", Anchor.Left(44, 44).At(PRODUCT_X + 70, ICON_RISE)),
            script.bomItemsParent,
            script.readyMark,
            script.taskMark);
    }

    /// <summary>The whole row takes the click, and lights up under the pointer.</summary>
    static Node row(string name, float height, Action clicked)
    {
        Image surface = Theme.skin("Well");
        surface.BlocksPointer = true;
        var sheen = new Image { Color = Palette.sand.WithAlpha(0.16f), CornerRadius = 14, Enabled = false };
        return new Node(name, Anchor.TopBand(height))
        {
            surface,
            new PointerEvents
            {
                Clicked = clicked,
                Entered = () => sheen.Enabled = true,
                Left = () => sheen.Enabled = false,
            },
            new Node("Sheen", Anchor.Fill) { sheen },
        };
    }

    /// <summary>Tells what a click on the row will do.</summary>
    static Node mark(string key, string glyph, Color color) => new(key, Anchor.Right(122, 150).At(-10, 0))
    {
        Theme.plank(color).Node,
        Theme.glyph(glyph, Anchor.Top(76, 76).At(0, -14)),
        Theme.lightText(Anchor.BottomBand(40, margin: 6).At(0, 18), 26, key).Node,
    };
}
