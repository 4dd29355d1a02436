/*
 * Builds the three pages that open over the developer panel: the log, the player search and the
 * list of seen tutorials. Each page method makes a scrolling list, gives the list or its view to a
 * component, adds that component to the page and returns it, so the caller reaches the page
 * through the component's Node. Rows are not built here: the component receives a factory method
 * such as logEntry and can call it for each row.
 */
namespace Tarnwright;

// The pages that open over the panel.
public static partial class DevPanelTemplate
{
    const float LOG_TEXT_SIZE = 26;

    static DevLog logPage()
    {
        // The ground reaches GAP beyond the list on each side: its side inset is 40 - 12 = 28 and
        // its top 96 - 12 = 84.
        Node list = scrollingList(TOP, out ScrollView view);

        // Red lines cannot be read on wood.
        var ground = new Node("Ground", Anchor.Inset(MARGIN - GAP, TOP - GAP, MARGIN - GAP, MARGIN - GAP))
        {
            new Image { Color = Color.Black, CornerRadius = GAP },
        };
        return page("Log", () => Game.instance.devPanel.hideLog()).With(ground, list)
            .Add(new DevLog { entryTemplate = logEntry, scrollView = view });
    }

    static Node logEntry()
    {
        var label = new Label { FontSize = LOG_TEXT_SIZE, Align = TextAlign.Left };
        var entry = new DevLogEntry { label = label };
        // The band starts with no height; FitToText sizes it to the label.
        return new Node("Log Entry", Anchor.TopBand(0))
        {
            entry,
            label,
            new FitToText(label),
            new HitArea(),
            new PointerEvents { Clicked = entry.toggleStack },
        };
    }

    static DevPanelPlayerIdPicker playerPage(out TextField playerIdInput)
    {
        // The list starts one row lower than on the other pages, at 96 + 96 + 2 * 12 = 216, to
        // leave room for the search row.
        Node list = scrollingList(TOP + ROW_HEIGHT + 2 * GAP, out ScrollView view);
        var picker = new DevPanelPlayerIdPicker { buttonTemplate = playerButton, list = view.Content };
        playerIdInput = input("Part of a player id");
        playerIdInput.Node.Anchor = Anchor.TopLeft(900, ROW_HEIGHT).At(MARGIN, -TOP);
        Node search = button("Get Player Ids", picker.getPlayerIds);
        // In the frame of 1360 the field of 900, this button of 356 and two margins of 40 leave a
        // gap of 24.
        search.Anchor = Anchor.TopRight(356, ROW_HEIGHT).At(-MARGIN, -TOP);
        return page("Players", picker.hide).With(playerIdInput.Node, search, list).Add(picker);
    }

    static Node playerButton()
    {
        var player = new DevPanelPlayerIdButton { label = caption("") };
        Node node = button(player.label, player.click).With(player);
        node.Anchor = Anchor.Top(900, ROW_HEIGHT);
        return node;
    }

    static DevPanelTutorials tutorialPage()
    {
        Node list = scrollingList(TOP, out ScrollView view);
        var tutorials = new DevPanelTutorials { tutorialTemplate = tutorialRow, list = view.Content };
        return page("Tutorials Seen", tutorials.hide).With(list).Add(tutorials);
    }

    static Node tutorialRow()
    {
        var row = new DevPanelTutorial
        {
            label = Theme.lightText(Anchor.Inset(92, 0, 0, 0), Theme.SMALL_SIZE).aligned(TextAlign.Left),
            toggle = Theme.toggle(Anchor.Left(64, 64).At(8, 0)),
        };
        // Wired after the initializer, because the handler is a method of the row itself.
        row.toggle.Changed = row.toggleSeen;
        return new Node("Tutorial Row", Anchor.TopBand(68)) { row, row.toggle.Node, row.label.Node };
    }

    static Node scrollingList(float top, out ScrollView view)
    {
        // The rows start with no height and FitsContent grows them, which the scroll view needs
        // from its content.
        var rows = new Node("Rows", Anchor.TopBand(0)) { new StackLayout { FitsContent = true, Spacing = GAP } };
        return Theme.scrollView(Anchor.Inset(MARGIN, top, MARGIN, MARGIN), rows, out view);
    }
}
