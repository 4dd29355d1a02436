namespace Tarnwright;

/// <summary>Opens the store page, while a newer version than this one is out.</summary>
public sealed class DynamicActionUpdate : DynamicAction
{
    public override bool isValid => Game.instance.thisVersion < Game.instance.latestVersion;

    public override void execute() => Url.open(Url.GOOGLE_STORE);
}
