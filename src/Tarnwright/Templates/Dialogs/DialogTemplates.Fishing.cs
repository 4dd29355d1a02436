/*
 * Builds the two fishing dialogs: one to choose bait and cast, the other to look up which fish
 * were caught with which bait. As with the other dialogs, the nodes that change at run time are
 * given to the dialog component and also placed in the tree, and the component fills them later.
 * Icon grids take their cell size from ItemIconTemplate, so they follow if the icons change size.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node fishingBait()
    {
        var root = new Node("Fishing Bait", Anchor.Center(1320, 880).At(0, -16));
        // These two nodes go both to the dialog and into the wells below, so index 0 is the left
        // well and index 1 the right.
        Node[] slots = [new("Bait Slot", Anchor.Fill), new("Bait Slot", Anchor.Fill)];
        // Has no height of its own; FitsContent lets it grow with the baits so that the scroll
        // view can move it.
        var list = new Node("Available Baits", Anchor.TopBand(0))
        {
            new GridLayout
            {
                CellSize = ItemIconTemplate.anchor.Size,
                Spacing = new(30, 72),
                Padding = new(16, 64),
                IsCentered = true,
                FitsContent = true,
            },
            new DeviceUIGridCellSizer { smallDeviceSize = new Vector2(176) },
        };
        // The cast button finds the dialog through the root at the click, because the variable
        // cannot be used inside its own initializer. The window spans 816 to 1256 of the 1320
        // width; the help button starts at 816 and the cast button ends at 1256, so moving the
        // window means moving both.
        var dialog = new FishingBaitDialog
        {
            selectedBaitAnchors = slots,
            availableBaitsListGrid = list,
            selectedBaitWindow = Theme.darkPanel(Anchor.Center(440, FishingBaitDialog.WINDOW_HEIGHT).At(376, 44)).With(
                Theme.lightText(Anchor.TopBand(60).At(0, -22), key: "On the Hook").Node,
                Theme.picture(Anchor.Top(110, 130).At(0, -84), FishingTemplates.art("Hook")).Node,
                Theme.well(Anchor.Bottom(152, 152).At(-92, 88)).With(slots[0]),
                Theme.well(Anchor.Bottom(152, 152).At(92, 88)).With(slots[1])),
            castButton = Theme.button(
                "Cast",
                Anchor.BottomRight(310, 124).At(-64, 76),
                () => root.Get<FishingBaitDialog>().closeAndCast(),
                Theme.mainButtonColor),
            helpButton = Theme.glyphButton(
                "Help", Anchor.BottomRight(104, 104).At(-400, 86), FishingModeUI.helpClicked),
            noBaitLabel = Theme.lightText(Anchor.Inset(50), 34, "fishing_no_bait").Node,
        };
        // The label for having no bait sits beside the scroll view and not in it, so it neither
        // scrolls nor takes a cell in the grid.
        return root.With(dialog).With(
            Theme.dialogFrame("Choose Bait", dialog.closeClicked),
            Theme.inkText(Anchor.TopBand(60, margin: 64).At(0, -88), 34, "fishing_bait_advice").Node,
            Theme.darkPanel(Anchor.BottomLeft(730, 656).At(64, 64))
                .With(Theme.scrollView(Anchor.Inset(18), list, out _), dialog.noBaitLabel),
            dialog.selectedBaitWindow,
            dialog.helpButton,
            dialog.castButton);
    }

    static Node fishCatches()
    {
        // The fish start 92 down to clear the header, which ends at 20 + 60 = 80.
        var dialog = new FishCatchesDialog
        {
            baitParent = iconRows("Baits", Anchor.Inset(0, 24, 0, 0), columns: 6, gap: 56),
            fishParent = iconRows("Fish", Anchor.Inset(0, 92, 0, 0), columns: 7, gap: 34),
            selectedBaitHeader = Theme.lightText(Anchor.TopBand(60, margin: 30).At(0, -20), 44),
        };
        dialog.selectedBaitHeader.Color = QORNColor.yellow;
        // The panels nearly touch: the upper ends at 144 + 436 = 580, and the lower starts at 960
        // - 62 - 304 = 594. Extra height for one must come from the other.
        return new Node("Fish Catches", Anchor.Center(1320, 960).At(0, -16))
        {
            dialog,
            Theme.dialogFrame("Fish Catches", dialog.closeClicked),
            Theme.inkText(Anchor.TopBand(56, margin: 64).At(0, -82), 34, "fish_catches_advice").Node,
            Theme.darkPanel(Anchor.TopBand(436, margin: 64).At(0, -144)).With(dialog.baitParent),
            Theme.darkPanel(Anchor.BottomBand(304, margin: 64).At(0, 62))
                .With(dialog.selectedBaitHeader.Node, dialog.fishParent),
        };

        // Unlike the bait list, these grids have fixed columns and neither scroll nor grow, so the
        // icons have to fit the panel.
        static Node iconRows(string name, Anchor anchor, int columns, float gap) => new(name, anchor)
        {
            new GridLayout
            {
                CellSize = ItemIconTemplate.anchor.Size,
                Spacing = new(gap, 70),
                Columns = columns,
                IsCentered = true,
            },
        };
    }
}
