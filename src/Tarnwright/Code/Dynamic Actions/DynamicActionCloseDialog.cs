namespace Tarnwright;

/// <summary>Only closes the message.</summary>
public sealed class DynamicActionCloseDialog : DynamicAction
{
    public override void execute() => Dialogs.instance.close();
}
