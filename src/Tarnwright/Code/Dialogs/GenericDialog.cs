/*
 * Packs the message, up to two buttons and an optional early callback into the argument map, from
 * which init fills the controls once the dialog is created. A click writes the choice into the
 * same map, runs the early callback and closes; the ordinary callback gets the map after the
 * dialog has gone. The confirm helper builds a No and Yes question on top of this.
 */
namespace Tarnwright;

/// <summary>The message box. Its "choice" is the button's number, or -1 for the close button.</summary>
public sealed class GenericDialog : Dialog
{
    public required Node closeButton { get; init; }
    public required Node buttonRow { get; init; }
    public required Label label { get; init; }
    public required Label button0Label { get; init; }
    public required Label button1Label { get; init; }
    public required Image button0BG { get; init; }
    public required Image button1BG { get; init; }

    /// <summary>A button with an empty text is left out; with neither there is a close button instead.</summary>
    public static void showDialog(
        string message,
        string buttonText0 = "",
        string buttonText1 = "",
        DialogCallbackDelegate? callback = null,
        DialogCallbackDelegate? preCloseCallback = null,
        bool shouldAddToStack = true,
        Dictionary<string, object?>? args = null)
    {
        (ButtonOption option0, ButtonOption option1) = (optionFor(buttonText0), optionFor(buttonText1));
        showDialog(message, option0, option1, callback, preCloseCallback, shouldAddToStack, args);
    }

    public static void showDialog(
        string message,
        ButtonOption buttonOption0,
        ButtonOption buttonOption1,
        DialogCallbackDelegate? callback = null,
        DialogCallbackDelegate? preCloseCallback = null,
        bool shouldAddToStack = true,
        Dictionary<string, object?>? args = null)
    {
        // A map passed by the caller is itself written to, so its other entries reach the
        // callbacks too. Entries under the four names below are overwritten.
        args ??= [];
        args["message"] = message;
        args["buttonOption0"] = buttonOption0;
        args["buttonOption1"] = buttonOption1;
        args["preCloseCallback"] = preCloseCallback;
        Dialogs.instance.show("Generic", args, callback, shouldAddToStack);
    }

    /// <summary>Asks a question with the buttons No and Yes.</summary>
    public static void confirm(string question, Action onYes) =>
        showDialog(question, Localize.text("No"), Localize.text("Yes"), args =>
        {
            // No gives 0 and the close button gives -1, so neither runs the action.
            if (isYes(args))
            {
                onYes();
            }
        });

    /// <summary>Whether a question with the buttons No and Yes was answered with the second.</summary>
    public static bool isYes(Dictionary<string, object?> answer) => answer.GetValueOrDefault("choice") is 1;

    public override void init()
    {
        label.Text = Common.getValueWithDefault(args, "message", "") ?? "";
        bool hasButton0 = setUpButton("buttonOption0", button0Label, button0BG);
        bool hasButton1 = setUpButton("buttonOption1", button1Label, button1BG);
        // Guarantees a way out when both buttons are left out.
        closeButton.Active = !hasButton0 && !hasButton1;
        buttonRow.Active = !closeButton.Active;
    }

    public void buttonClicked(int buttonNo)
    {
        Sound.play("Button");
        args["choice"] = buttonNo;
        // Runs at once, with the choice already stored and the dialog still open, whereas the
        // ordinary callback waits for the closing animation.
        Common.getValueWithDefault<DialogCallbackDelegate>(args, "preCloseCallback", null)?.Invoke(args);
        Dialogs.instance.close(this);
    }

    /// <summary>
    /// Takes the same path as the buttons, so both callbacks find a choice here as well.
    /// </summary>
    public override void closeClicked() => buttonClicked(-1);

    /// <summary>
    /// The colour follows from comparing with the localised No and Yes, so a caller must pass
    /// exactly those texts to get their colours.
    /// </summary>
    static ButtonOption optionFor(string text) => new(
        text,
        text == Localize.text("No") ? QORNColor.noButtonColor
        : text == Localize.text("Yes") ? QORNColor.yesButtonColor
        : QORNColor.defaultButtonColor);

    bool setUpButton(string key, Label buttonLabel, Image background)
    {
        // A missing option is treated like one with an empty text, which hides the button.
        ButtonOption option = Common.getValueWithDefault<ButtonOption>(args, key, null) ?? new("", Color.White);
        buttonLabel.Text = option.text;
        background.Color = option.color;
        // Switches the background's parent, so that the whole button disappears, and returns
        // whether it is shown.
        return background.Node.Parent!.Active = option.text != "";
    }

    public sealed record ButtonOption(string text, Color color);
}
