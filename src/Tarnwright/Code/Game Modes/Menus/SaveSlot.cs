/*
 * Draws one save slot as a card and passes clicks on it to the save slot screen. That screen calls
 * refresh with the slot number and the mode, and refresh sorts the slot into one of three states:
 * unused, playable or damaged. It stores isSlotUsed, which the screen reads afterwards to decide
 * whether to ask before overwriting.
 */
namespace Tarnwright;

/// <summary>One slot's card: who is stranded there, for how long and on which difficulty.</summary>
public sealed class SaveSlot : Component
{
    /// <summary>
    /// Indexed by the difficulty number, so the order must follow the constants in Difficulty: 2
    /// gives "Hard".
    /// </summary>
    public static readonly IReadOnlyList<string> difficultyNames = ["Easy", "Medium", "Hard", "Brutal"];

    static readonly Color resumeColor = new(0.5f, 1, 1);
    static readonly Color overwriteColor = new(1, 0.25f, 0.25f);
    static readonly Color unavailableColor = new(0.7f, 0.7f, 0.7f);
    static readonly Color freeColor = new(0.5f, 1, 0.5f);

    public required Button button { get; init; }
    public required Image background { get; init; }
    public required Label dayLabel { get; init; }
    public required Image characterIcon { get; init; }
    public required Node unusedLabel { get; init; }
    public required Node damagedLabel { get; init; }

    /// <summary>Its parent is the box that is shown and hidden with it.</summary>
    public required Label difficultyLabel { get; init; }

    public bool isSlotUsed { get; private set; }

    /// <summary>A game that cannot be read counts too, so that it is never overwritten without a question.</summary>
    public static bool holdsGame(int slotNo) => GameGlobals.load(slotNo) is { } globals
        ? globals.day > 0
        : SaveDB.hasDamagedTable(slotNo);

    public void refresh(int slotNo, bool isLoadMode)
    {
        isSlotUsed = holdsGame(slotNo);
        // Stays null both for an unused slot and for a used one that is unreadable or not
        // playable. Together with isSlotUsed it tells the damaged state from the unused one.
        GameGlobals? globals = isSlotUsed && GameGlobals.load(slotNo) is { isPlayable: true } row ? row : null;

        // An empty slot can be clicked for a new game but not to resume. A damaged slot counts as
        // used and stays clickable in both modes.
        button.Interactable = isSlotUsed || !isLoadMode;
        background.Color = isLoadMode
            ? isSlotUsed ? resumeColor : unavailableColor
            : isSlotUsed ? overwriteColor : freeColor;
        unusedLabel.Active = !isSlotUsed;
        damagedLabel.Active = isSlotUsed && globals == null;
        dayLabel.Node.Active = characterIcon.Node.Active = difficultyLabel.Node.Parent!.Active = globals != null;
        if (globals != null)
        {
            setLabels(globals);
        }
    }

    public void slotClicked() => Game.instance.saveSlotScreen.slotClicked(this);

    void setLabels(GameGlobals globals)
    {
        dayLabel.Text = Localize.text("Day {0}", globals.day) + "\n";
        // A rescuedDay of 0 adds no second line. With day 12 and rescuedDay 9, the card reads "Day
        // 12" and, smaller, "Rescued on Day 9".
        if (globals.rescuedDay > 0)
        {
            dayLabel.Text += $"<size=70%>{Localize.text("Rescued on Day {0}", globals.rescuedDay)}</size>\n";
        }
        difficultyLabel.Text = Localize.text(difficultyNames[globals.difficulty]);
        characterIcon.Sprite = (globals.avatarType ?? AvatarType.allSorted[0]).portrait;
    }
}
