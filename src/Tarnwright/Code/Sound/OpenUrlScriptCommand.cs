namespace Tarnwright;

/// <summary>Opens the link stored under a key.</summary>
public sealed class OpenUrlScriptCommand : ScriptCommand
{
    public override void execute(string arg) => Url.open(arg);
}
