/*
 * Builds the screen of save slots as a row of cards, one for each of SaveSlotScreen.slotNumbers
 * and in that order. Each SaveSlot component is made with its parts, wired to its own button and
 * added to its card, and the screen keeps the components while the row shows their nodes.
 */
namespace Tarnwright;

public static partial class MenuTemplates
{
    /// <summary>
    /// Negative, so that it darkens an unusable slot's button.
    /// </summary>
    const float UNUSABLE_SLOT_LIGHT = -0.28f;

    public static SaveSlotScreen saveSlotScreen()
    {
        var root = new Node("Save Slot Screen", Anchor.Fill).Inactive();
        SaveSlotScreen screen = root.Add(new SaveSlotScreen
        {
            saveSlots = [.. SaveSlotScreen.slotNumbers.Select(saveSlot)],
            headerLabel = Theme.titleText(),
        });
        root.With(
            scenery("Camp", flame().At(0, -474).Scaled(1.2f)),
            header(screen.headerLabel),
            cardRow(screen.saveSlots.Select(slot => slot.Node)),
            backButton(screen.doneClicked));
        return screen;
    }

    static SaveSlot saveSlot(int slotNo)
    {
        var slot = new SaveSlot
        {
            // An empty slot that cannot be resumed is dimmed, not faded: the night scene showed through it in a pale wedge.
            button = new Button { UnusableAlpha = 1, UnusableLight = UNUSABLE_SLOT_LIGHT },
            background = Theme.plank(),
            characterIcon = Theme.picture(Anchor.Top(250, 350).At(0, -36)),
            dayLabel = Theme.inkText(Anchor.Top(260, 150).At(0, -400), 44).bold(),
            difficultyLabel = Theme.lightText(Anchor.Inset(14, 6, 14, 8), 34),
            unusedLabel = notice("Empty", "world/obstacles/Palm Tree"),
            damagedLabel = notice("Damaged", "glyphs/Deconstruct"),
        };
        // The label's box is 150 high; top alignment keeps the text just under the portrait, and a
        // long text stays on one line.
        slot.dayLabel.VerticalAlign = VerticalAlign.Top;
        slot.dayLabel.Wraps = false;
        slot.button.Clicked = slot.slotClicked;
        // Add returns the slot instead of the card, which is how the screen gets components and
        // still finds each card through slot.Node.
        return card($"Slot {slotNo}", slot.button, slot.background).With(
            slot.characterIcon.Node,
            slot.dayLabel.Node,
            Theme.darkPanel(Anchor.Bottom(230, 66).At(0, 40)).With(slot.difficultyLabel.Node),
            slot.unusedLabel,
            slot.damagedLabel).Add(slot);

        // Its well has the same anchor as the character icon, so a notice takes the portrait's
        // place.
        static Node notice(string key, string picture) => new(key, Anchor.Fill)
        {
            Theme.well(Anchor.Top(250, 350).At(0, -36)).With(art(picture, Anchor.Inset(28)).Node),
            Theme.inkText(Anchor.Bottom(270, 180).At(0, 36), 44, key).bold().Node,
        };
    }
}
