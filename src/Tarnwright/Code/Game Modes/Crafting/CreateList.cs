namespace Tarnwright;

/// <summary>The screen that lists what the player can make, or is part of the way to making.</summary>
public sealed partial class CreateList : GameMode
{
    const float NARROWEST_PHONE_WITH_AVATAR = 1.59f;
    const float PHONE_MAGNIFICATION = 1.2f;

    // The room that a tablet's narrowest window keeps between the panel and the screen's edges.
    const float TABLET_EDGE_ROOM = 36;

    public required Func<Node> listItemPrefab { get; init; }
    public required Node layout { get; init; }
    public required Node board { get; init; }
    public required ScrollView scroller { get; init; }

    /// <summary>Heads the list when the header does not.</summary>
    public required Node title { get; init; }

    public required Node emptyNotice { get; init; }
    public required Node cancelTaskButton { get; init; }
    public required Label headerLabel { get; init; }
    public required Node deconstructButton { get; init; }
    public required Label deconstructLabel { get; init; }
    public required Image avatarImage { get; init; }

    /// <summary>The types that the view is limited to; empty for the normal view.</summary>
    public List<ItemType> forcedPossibleItems { get; set; } = [];

    /// <summary>With exactly one forced type, the only one of its recipes to show.</summary>
    public int forcedPossibleItemBomIndex { get; set; } = PossibleItem.NO_RECIPE;

    /// <summary>The type whose crafting options are showing: every listed recipe has a line of it.</summary>
    public ItemType? forcedBOMItemType { get; set; }

    public List<PossibleItemScript> possibleItemIcons { get; } = [];

    /// <summary>The window's size when the layout was last fitted to it; none before the first showing.</summary>
    Vector2? fittedWindow;

    public Node listParent => scroller.Content;

    static InGame inGame => InGame.instance;

    public override void show() => show("");

    public void show(string headerText)
    {
        avatarImage.Sprite = inGame.player.avatarType.portrait;
        fitAvatar();
        makePossibleBOMList();
        Sound.play("Open Menu");
        showRows();
        showHeader(headerText);

        deconstructButton.Active = forcedBOMItemType is { canDeconstruct: true };
        if (forcedBOMItemType is { canDeconstruct: true } structure)
        {
            deconstructLabel.Text = Localize.text(
                "Deconstruct this <color=yellow>{0}</color> and recover the items used to build it.",
                structure.localizedNameNoBreaks);
        }
        emptyNotice.Active = possibleItems.Count == 0 && !deconstructButton.Active;
        // At its final height from the first frame, so that a row revealed at once stays where it was shown.
        listParent.Get<Layout>().Arrange();
        fitBoardToRows();
        inGame.worldContents.Active = false;
        base.show();
        if (cancelTaskButton.Active && forcedPossibleItems[0].id == ItemTypeId.FIRE_PIT)
        {
            Tutorial.show("firePitTask");
        }
    }

    public override void hide()
    {
        hideQuietly();
        Sound.play("Close Menu");
    }

    public void hideQuietly()
    {
        destroyRows();
        if (forcedPossibleItems.Count > 0 || forcedBOMItemType != null)
        {
            cleanup();
            makePossibleBOMList();
        }
        base.hide();
        inGame.show();
    }

    public void deconstructItem()
    {
        // A walk that was under way may have ended in front of something else.
        if (inGame.player.lookTile?.obstacle is { } obstacle && obstacle.type == forcedBOMItemType)
        {
            obstacle.deconstruct();
        }
        hide();
    }

    public void cancelTask()
    {
        inGame.ui.tasks.destroyTaskForItem(forcedPossibleItems[0], doAllDependencies: true);
        hide();
        Message.show(Localize.text("Task Cancelled"));
    }

    /// <summary>Returns to the normal view.</summary>
    public void cleanup()
    {
        forcedPossibleItems.Clear();
        forcedPossibleItemBomIndex = PossibleItem.NO_RECIPE;
        forcedBOMItemType = null;
    }

    protected override void OnWake()
    {
        if (MobileDevice.isSmall)
        {
            // Magnified, the layout must be shorter to fit the same screen.
            layout.Scaled(PHONE_MAGNIFICATION);
            layout.Size = new Vector2(0, layout.Rect.Height * (1 / PHONE_MAGNIFICATION - 1));
        }
    }

    /// <summary>Beside the avatar, a narrow window would push the close button off the screen.</summary>
    void fitAvatar() =>
        avatarImage.Node.Active = !MobileDevice.isSmall || MobileDevice.aspectRatio > NARROWEST_PHONE_WITH_AVATAR;

    /// <summary>At 4:3 the avatar and the board are wider than the screen allows with a margin: they shrink a little.</summary>
    void fitTabletWidth()
    {
        if (MobileDevice.isSmall)
        {
            return;
        }
        StackLayout stack = layout.Get<StackLayout>();
        List<Node> shown = layout.Children.Where(child => child.Active).ToList();
        float width = shown.Sum(child => child.Size.X) + stack.Spacing * (shown.Count - 1);
        layout.Scaled(Math.Min(1, (layout.Rect.Width - 2 * TABLET_EDGE_ROOM) / width));
    }

    protected override void OnFrame()
    {
        // The layout's own size is known once it shows, so it is fitted in the first frame that finds the window new.
        if (fittedWindow != Display.Size)
        {
            fittedWindow = Display.Size;
            fitAvatar();
            fitTabletWidth();
        }
        fitBoardToRows();
        if (forcedPossibleItems.Count > 0 || possibleItemIcons.Count == 0)
        {
            return;
        }
        Tutorial.show("createScreen1");
        Tutorial.show("createScreen2");
        Tutorial.show("createScreen3");
        if (!Item.itemExists(ItemType.axe) && Item.itemExists(ItemType.smallFire))
        {
            Tutorial.show("axe3");
        }
    }

    /// <summary>
    /// As tall as its rows, up to the screen's height, so that a short list leaves no bare wood below it; the portrait
    /// keeps level with its top.
    /// </summary>
    void fitBoardToRows()
    {
        float tallest = layout.Rect.Height - 2 * CreateListTemplate.BOARD_MARGIN;
        float needed = emptyNotice.Active
            ? CreateListTemplate.SHORTEST_BOARD
            : listParent.Size.Y + CreateListTemplate.BOARD_CHROME_HEIGHT;
        board.Size = board.Size with { Y = Math.Min(tallest, needed) };
        avatarImage.Node.XY = avatarImage.Node.XY with { Y = board.Size.Y / 2 - CreateListTemplate.AVATAR_DROP };
    }

    void showRows()
    {
        destroyRows();
        possibleItems.Sort(PossibleItem.sortForCreateList);
        foreach (PossibleItem entry in possibleItems)
        {
            var row = listParent.Add(listItemPrefab()).Get<PossibleItemScript>();
            row.init(entry);
            possibleItemIcons.Add(row);
        }
        deconstructButton.BringToFront();
        scroller.Offset = 0;
    }

    void destroyRows()
    {
        foreach (PossibleItemScript row in possibleItemIcons)
        {
            row.Node.Inactive().Destroy();
        }
        possibleItemIcons.Clear();
    }

    void showHeader(string headerText)
    {
        ItemType? task = forcedPossibleItems is [var only] && inGame.ui.tasks.hasActiveTaskForItem(only) ? only : null;
        cancelTaskButton.Active = task != null;
        headerLabel.Text = forcedBOMItemType is { } subject
            ? Localize.text("Crafting Options For <color=yellow>{0}</color>", subject.localizedNameNoBreaks)
            : headerText;
        headerLabel.Node.Active = task == null && headerLabel.Text.Length > 0;
        title.Active = !headerLabel.Node.Active;
    }
}
