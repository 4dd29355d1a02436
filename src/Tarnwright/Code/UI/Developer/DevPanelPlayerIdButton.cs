namespace Tarnwright;

/// <summary>One player in the developer panel's picker.</summary>
public sealed class DevPanelPlayerIdButton : Component
{
    public required Label label { get; init; }

    public void init(string playerId) => label.Text = playerId;

    public void click() => Game.instance.devPanel.playerIdPicker.pickPlayerId(label.Text);
}
