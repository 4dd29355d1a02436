namespace Tarnwright;

/// <summary>A message with no button; its opener closes it when the work is done.</summary>
public sealed class PleaseWaitDialog : Dialog
{
    public required Label label { get; init; }

    public static void showDialog(string message) =>
        Dialogs.instance.show("Please Wait", new() { ["message"] = message }, shouldAddToStack: true);

    public override void init() => label.Text = Common.getValueWithDefault(args, "message", "") ?? "";
}
