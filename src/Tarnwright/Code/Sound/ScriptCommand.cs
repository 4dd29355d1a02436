namespace Tarnwright;

/// <summary>Something that sound data can ask for by name.</summary>
public abstract class ScriptCommand
{
    public abstract void execute(string arg);
}
