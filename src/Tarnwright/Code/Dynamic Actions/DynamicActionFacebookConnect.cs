namespace Tarnwright;

/// <summary>Starts the Facebook sign-in, for a player who has none.</summary>
public sealed class DynamicActionFacebookConnect : DynamicAction
{
    public override bool isValid => PlayerData.fbId.Length == 0;

    public override void execute() => FBFunctions.login();
}
