/*
 * Builds the hut's screen as two views over one backdrop: the main choices, and the storage with
 * the player's list beside the hut's. Both views fill the root, and the HutDialog component, added
 * last, receives the two of them along with the grids and labels that it fills. Click handlers
 * look that component up through the root when they run, so the tree can be built before the
 * dialog exists. Two helpers give the choices and the lists their common form.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    // Far enough in that the two choices keep clear of the screen's edge at 4:3, where the picture is cropped most.
    const float CHOICE_X = 420;

    static Node hut()
    {
        var root = new Node("Hut", Anchor.Fill) { new Clip() };
        Node backdrop = Theme.backdrop("Hut Interior");
        var main = new Node("Main Content", Anchor.Fill)
        {
            hutChoice("Sleep", "Sleep", Anchor.Bottom(400, 120).At(-CHOICE_X, 380), () => dialog().sleepClicked()),
            hutChoice("Storage", "Chest", Anchor.Bottom(400, 120).At(CHOICE_X, 380), () => dialog().storageClicked()),
            hutChoice(
                "Deconstruct", "Deconstruct", Anchor.Bottom(440, 104).At(0, 30), () => dialog().deconstructClicked()),
            Theme.glyphButton("Close", Anchor.TopRight(120, 120).At(-30, -30), () => dialog().closeClicked()),
        };

        // The left list's title has no fixed text and goes to the dialog as inventoryHeaderLabel,
        // whereas the right list is simply titled "Hut".
        Label header = Theme.titleText();
        Label emptyLabel = Theme.lightText(Anchor.Center(540, 110).At(0, 190));
        Label moveLabel = Theme.lightText(Anchor.Center(520, 140).At(0, -310), 34);
        // The button and the second label are children of the empty label's node, so they move,
        // show and hide along with it.
        emptyLabel.Node.With(
            Theme.button("Store in Hut", Anchor.Center(420, 104).At(0, -150), () => dialog().moveContainerToHut()),
            moveLabel.Node);
        Node back = Theme.glyphButton("Back", Anchor.TopLeft(104, 104).At(-6, 32), () => dialog().closeContainer());
        Node close = Theme.glyphButton(
            "Close", Anchor.TopRight(104, 104).At(6, 32), () => dialog().storageCloseClicked());
        var storage = new Node("Storage Content", Anchor.Fill)
        {
            shelf(header, x: -352, out GridLayout inventoryGrid).With(emptyLabel.Node, back),
            shelf(Theme.titleText("Hut"), x: 352, out GridLayout hutGrid).With(close),
            Theme.card(Anchor.Bottom(1388, 68).At(0, 12))
                .With(Theme.inkText(Anchor.Inset(20, 4, 20, 8), 34, "hut_storage_hint").Node),
        };

        // The component is made last because it takes parts of the finished tree, such as the two
        // grids that shelf hands out.
        return root.With(backdrop, main, storage).With(new HutDialog
        {
            mainContent = main,
            storageContent = storage,
            hutBackground = backdrop.Get<Image>(),
            hutListGrid = hutGrid,
            inventoryListGrid = inventoryGrid,
            emptyContainerLabel = emptyLabel,
            moveToContainerLabel = moveLabel,
            containerCloseButton = back,
            inventoryHeaderLabel = header,
        });

        // Called inside click handlers, after the component has been added to root. Calling it
        // while the tree is still being built would come too early.
        HutDialog dialog() => root.Get<HutDialog>();
    }

    /// <summary>
    /// The key serves twice, as the label's text key and in the node's name: "Sleep" gives "Hut
    /// Sleep Button". The text's left inset of 120 clears the glyph, which ends at 24 + 88 = 112.
    /// </summary>
    static Node hutChoice(string key, string glyph, Anchor anchor, Action clicked) =>
        Theme.button(anchor, clicked, Theme.lightText(Anchor.Inset(120, 8, 22, 16), 44, key), Theme.plank())
            .Named($"Hut {key} Button")
            .With(Theme.glyph(glyph, Anchor.Left(88, 88).At(24, 4)));

    /// <summary>One of the two lists of the storage view.</summary>
    static Node shelf(Label title, float x, out GridLayout grid)
    {
        grid = new GridLayout
        {
            CellSize = new Vector2(ItemIconTemplate.SIZE),
            Spacing = new Vector2(22, 70),
            Padding = new Vector2(8, 10),
            IsCentered = true,
            FitsContent = true,
        };
        // The icons' node starts with no height and its grid makes it fit. The 60 below it
        // lengthens the scrolled content, so that what hangs under the last row of icons can be
        // scrolled into view.
        var content = new Node("Content", Anchor.TopBand(0))
        {
            new StackLayout { FitsContent = true },
            new Node("Icons", Anchor.TopBand(0)) { grid },
            new Node("Room For Names", Anchor.TopBand(60)),
        };
        // With x at -352 and 352, panels 684 wide span -694 to -10 and 10 to 694. That leaves a
        // gap of 20 and a total of 1388, the width of the hint card below them, so these numbers
        // have to change together.
        return Theme.darkPanel(Anchor.Center(684, 920).At(x, 10)).With(
            Theme.scrollView(Anchor.Inset(26, 90, 24, 26), content, out _),
            Theme.titleSign(title, width: 460));
    }
}
