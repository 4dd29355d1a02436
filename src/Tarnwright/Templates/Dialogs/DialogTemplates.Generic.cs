/*
 * Builds two small dialogs: a message with two buttons, and a waiting notice with a turning gear.
 * Each method makes the dialog component together with the labels and nodes that it will drive,
 * then hangs those same objects in the tree it returns, so a new part has to go in both places.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node generic()
    {
        Node root = Theme.panel(Anchor.Center(1060, 0)).Named("Generic");
        Label label = Theme.inkText(Anchor.TopBand(0, margin: 84));
        // The close button finds the dialog through root at the time of the click, because a
        // lambda inside this initializer cannot use the variable that is still being declared.
        var dialog = new GenericDialog
        {
            label = label,
            closeButton = Theme.closeButton(() => root.Get<GenericDialog>().closeClicked()),
            buttonRow = new Node("Buttons", Anchor.TopBand(Theme.BUTTON_HEIGHT)),
            button0Label = Theme.buttonText(),
            button1Label = Theme.buttonText(),
            button0BG = Theme.plank(),
            button1BG = Theme.plank(),
        };
        // Two buttons of 400 with 48 between them take 848 of the panel's 1060.
        Anchor button = Anchor.Center(400, Theme.BUTTON_HEIGHT);
        dialog.buttonRow.With(new StackLayout { IsHorizontal = true, Spacing = 48, Alignment = 0.5f }).With(
            Theme.button(button, () => dialog.buttonClicked(0), dialog.button0Label, dialog.button0BG),
            Theme.button(button, () => dialog.buttonClicked(1), dialog.button1Label, dialog.button1BG));

        // The panel starts with no height and the stack gives it one from its rows. The close
        // button is tagged as floating so that it is not laid out as a row.
        return root
            .With(Theme.phoneMagnifier())
            .With(dialog, new StackLayout { FitsContent = true, Padding = new(0, 84), Spacing = 48 })
            .With(label.Node.With(new FitToText(label) { TallestText = 480 }), dialog.buttonRow)
            .With(dialog.closeButton.Tagged(Layout.Floating));
    }

    static Node pleaseWait()
    {
        // The left inset of 230 clears the gear, which spans 90 to 210 in the panel's width of
        // 900.
        Label label = Theme.inkText(Anchor.Inset(230, 60, 70, 60));
        return new Node("Please Wait", Anchor.Center(900, 300))
        {
            new PleaseWaitDialog { label = label },
            Theme.phoneMagnifier(),
            Theme.panel(Anchor.Fill),
            Theme.glyph("Gear", Anchor.Center(120, 120).At(-300, 0))
                .With(new RotateObject { eulerAngles = new(0, 0, -120) }),
            label.Node,
        };
    }
}
