namespace Tarnwright;

/// <summary>What the game is, and the player's account id.</summary>
public sealed class AboutScreenDialog : Dialog
{
    /// <summary>Its parent is the row that is shown once the player has an id.</summary>
    public required Label playerIdlabel { get; init; }

    public required Node loadFromServerButton { get; init; }
    public required Node privacyPolicyButton { get; init; }

    public static void showDialog() => Dialogs.instance.show("About Screen");

    public override void init()
    {
        playerIdlabel.Text = PlayerData.playerId;
        playerIdlabel.Node.Parent!.Active = PlayerData.playerId != "";
        loadFromServerButton.Active = PlayerData.playerId != "" && GameEnv.shouldBeAbleToReachServer;
        privacyPolicyButton.Active = Url.isKnown(Url.PRIVACY_POLICY);
        loadFromServerButton.Parent!.Active = loadFromServerButton.Active || privacyPolicyButton.Active;
    }

    public void loadFromServerClicked()
    {
        Sound.play("Button");
        GenericDialog.confirm(
            Localize.text("load_from_server_confirmation"), () => Game.instance.StartRoutine(SaveDB.loadFromServer()));
    }

    public void privacyPolicyClicked() => Url.open(Url.PRIVACY_POLICY);
}
