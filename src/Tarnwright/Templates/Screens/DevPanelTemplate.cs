/*
 * Builds the developer panel: a main page with a grid of buttons and a row of text commands, and
 * three inactive pages stacked over it. The DevPanel component is made first, because the buttons
 * bind straight to its methods and the commands use its text fields. The private helpers at the
 * end give buttons, captions and pages one look, and the pages in the other part of the class use
 * them too. The whole tree is returned inactive through the component, so a caller shows it
 * through the component's node.
 */
namespace Tarnwright;

/// <summary>The developer panel. Only developers read it, so its texts are not localised.</summary>
public static partial class DevPanelTemplate
{
    const float MARGIN = 40;
    const float TOP = 96;
    const float ROW_HEIGHT = 96;
    const float GAP = 12;

    /// <summary>
    /// Shared by every page, so an open page covers the main one exactly.
    /// </summary>
    static readonly Anchor frame = Anchor.Center(1360, 980).At(0, -14);

    public static DevPanel create()
    {
        // The initializer runs from top to bottom, and playerPage declares the playerIdInput
        // variable that the next line reads, so those two must keep their order.
        var panel = new DevPanel
        {
            jumpAheadLabel = caption(""),
            tutorialsEnabledLabel = caption(""),
            log = logPage(),
            createItemInput = input("Item name"),
            achievementInput = input("Achievement id"),
            showTutorialInput = input("Tutorial id"),
            playerIdPicker = playerPage(out TextField playerIdInput),
            playerIdInput = playerIdInput,
        };
        // Not stored on the panel: the tutorials page is reached only through the List Tutorials
        // button.
        DevPanelTutorials tutorials = tutorialPage();

        Node main = page("Developer Panel", panel.hide).With(
            buttonGrid(panel, tutorials),
            new Node("Commands", Anchor.BottomBand(2 * ROW_HEIGHT, MARGIN).At(0, MARGIN))
            {
                new StackLayout { IsHorizontal = true, Spacing = 2 * GAP, Alignment = 0.5f },
                command(panel.createItemInput, "Create Item", panel.createItem),
                command(panel.achievementInput, "Add Achievement", panel.addAchievement),
                command(panel.showTutorialInput, "Show Tutorial", panel.showTutorial),
            });
        // The pages follow main so that they lie over it. The dark image behind them blocks the
        // pointer, which keeps clicks from the game below.
        return new Node("Dev Panel", Anchor.Fill)
        {
            new Image { Color = Palette.night.WithAlpha(0.85f), BlocksPointer = true },
            main,
            panel.log.Node.Inactive(),
            panel.playerIdPicker.Node.Inactive(),
            tutorials.Node.Inactive(),
        }.Inactive().Add(panel);
    }

    /// <summary>
    /// Four columns take 4 * 308 + 3 * 12 = 1268 of the 1280 units inside the margins. The 22
    /// buttons make six rows, 6 * 96 + 5 * 12 = 636 high, in a space of 980 - 96 - 232 = 652, so a
    /// seventh row would run into the commands.
    /// </summary>
    static Node buttonGrid(DevPanel panel, DevPanelTutorials tutorials) =>
        new("Buttons", Anchor.Inset(MARGIN, TOP, MARGIN, MARGIN + 2 * ROW_HEIGHT))
        {
            new GridLayout { CellSize = new(308, ROW_HEIGHT), Spacing = new(GAP), Columns = 4, IsCentered = true },
            button(panel.jumpAheadLabel, panel.jumpAheadOneHour).Named("Jump Ahead"),
            button("Toggle Clock", panel.toggleClock),
            button("Max Food and Water", panel.maxNutritionHydration),
            button("Max Health", panel.maxHealth),

            button(panel.tutorialsEnabledLabel, panel.toggleTutorialsEnabled).Named("Toggle Tutorials"),
            button("List Tutorials", tutorials.show),
            button("Reset Seen Tutorials", panel.resetAllTutorialsSeen),
            button("Dog Info", panel.dogInfo),

            button("Show Rating Dialog", panel.showRatingDialog),
            button("Forget Rating", panel.clearRatingDialogPrefs),
            button("Forget Shown Messages", panel.clearMOTDViewInfo),
            button("Add Zirconium", panel.addZirconium),

            button("Show Log", panel.showLog),
            button("Log Statistics", panel.debugOutStats),
            button("Log Dialogs", panel.debugOutDialogs),
            button("Pick Player", panel.showPlayerPicker),

            button("Clear Local Saves", panel.clearLocalSaveData, QORNColor.noButtonColor),
            button("Reset Player", panel.resetPlayer, QORNColor.noButtonColor),
            button("Clear Achievements", panel.clearAchievements, QORNColor.noButtonColor),
            button("Clear Statistics", panel.clearStatValues, QORNColor.noButtonColor),

            button("Free Loose Items", panel.freeAllNonObstacles, QORNColor.noButtonColor),
            button("Free Obstacles", panel.freeAllObstacles, QORNColor.noButtonColor),
        };

    /// <summary>
    /// A text field over its button. The node is 2 * 96 - 12 = 180 high, so the field of 76 and the
    /// button of 96 leave 8 between them. Three commands with two gaps of 24 take 1266 of the 1280
    /// units available.
    /// </summary>
    static Node command(TextField field, string text, Action clicked)
    {
        Node action = button(text, clicked);
        action.Anchor = Anchor.BottomBand(ROW_HEIGHT);
        return new Node("Command", Anchor.Left(406, 2 * ROW_HEIGHT - GAP)) { field.Node, action };
    }

    static TextField input(string placeholder)
    {
        TextField field = Theme.textField(Anchor.TopBand(76), placeholder);
        field.Node.Name = placeholder;
        return field;
    }

    /// <summary>
    /// The title is set as plain text after the label is made, not passed to titleText as a key, so
    /// it needs no entry in the localisation table.
    /// </summary>
    static Node page(string title, Action closeClicked)
    {
        Label label = Theme.titleText();
        label.Text = title;
        return Theme.darkPanel(frame).Named(title).With(Theme.titleSign(label), Theme.closeButton(closeClicked));
    }

    static Node button(string text, Action clicked, Color? color = null) =>
        button(caption(text), clicked, color).Named(text);

    /// <summary>
    /// The anchor is only a starting value, which callers such as command and playerButton replace.
    /// Without a colour, Theme.plank uses the default button colour.
    /// </summary>
    static Node button(Label label, Action clicked, Color? color = null) =>
        Theme.button(Anchor.TopBand(ROW_HEIGHT), clicked, label, Theme.plank(color));

    static Label caption(string text)
    {
        Label label = Theme.buttonText();
        (label.Text, label.FontSize) = (text, Theme.SMALL_SIZE);
        return label;
    }
}
