namespace Tarnwright;

/// <summary>A message with no button; its opener closes it when the work is done.</summary>
public sealed class PleaseWaitDialog : Dialog
{
    public required Label label { get; init; }

    public static void showDialog(string message) =>
        Dialogs.instance.show("Please Wait", new() { ["message"] = message }, shouldAddToStack: true);

    /// <summary>Shows the message for as long as the work takes, and ends when the dialog has gone.</summary>
    public static IEnumerable<Wait> showDuring(string message, IEnumerable<Wait> work)
    {
        // Work can end before the dialog is in place, and a close at that moment would miss it.
        Wait dialogsAtRest = Wait.Until(() => !Dialogs.instance.isClosingOrOpening);
        yield return dialogsAtRest;
        showDialog(message);
        yield return dialogsAtRest;
        Dialog? shown = Dialogs.instance.currentDialog;

        yield return Wait.For(work);
        yield return dialogsAtRest;
        if (shown is PleaseWaitDialog { Node.IsDestroyed: false })
        {
            Dialogs.instance.close(shown);
            yield return dialogsAtRest;
        }
    }

    public override void init() => label.Text = Common.getValueWithDefault(args, "message", "") ?? "";
}
