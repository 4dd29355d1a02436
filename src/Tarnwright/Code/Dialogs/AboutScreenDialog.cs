namespace Tarnwright;

/// <summary>What the game is, and the player's account id.</summary>
public sealed class AboutScreenDialog : Dialog
{
    /// <summary>Its parent is the row that is shown once the player has an id.</summary>
    public required Label playerIdlabel { get; init; }

    public required Node privacyPolicyButton { get; init; }

    public static void showDialog() => Dialogs.instance.show("About Screen");

    public override void init()
    {
        playerIdlabel.Text = PlayerData.playerId;
        playerIdlabel.Node.Parent!.Active = PlayerData.playerId != "";
        privacyPolicyButton.Active = Url.isKnown(Url.PRIVACY_POLICY);
    }

    public void privacyPolicyClicked() => Url.open(Url.PRIVACY_POLICY);
}
