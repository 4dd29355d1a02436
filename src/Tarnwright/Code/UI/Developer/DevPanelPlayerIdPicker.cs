/*
 * Asks the server for player ids matching the panel's input, lists the usable ones as buttons, and
 * on a pick restarts the game as that player. The buttons list tracks what was created, so a new
 * listing or a hide can destroy it.
 */
namespace Tarnwright;

/// <summary>Lists the server's players, so that a developer can play as one of them.</summary>
public sealed class DevPanelPlayerIdPicker : Component
{
    readonly List<DevPanelPlayerIdButton> buttons = [];

    public required Func<Node> buttonTemplate { get; init; }
    public required Node list { get; init; }

    static DevPanel panel => Game.instance.devPanel;

    public void show() => Node.Active = true;

    public void hide()
    {
        removeButtons();
        Node.Active = false;
    }

    public void getPlayerIds()
    {
        removeButtons();
        APIManager.call("getPlayerIds", listPlayerIds, "game", SaveDB.GAME, "playerId", panel.playerIdInput.Text);
    }

    public void pickPlayerId(string playerId)
    {
        hide();
        // Local save data is cleared first and the refresh comes last, so it runs with the new id
        // in place.
        panel.clearLocalSaveData();
        PlayerData.playerId = playerId;
        Game.instance.refreshGame();
    }

    void listPlayerIds(JSON? request, JSON? response, bool isSuccessful)
    {
        // Replies to two requests could otherwise both add buttons; a null response leaves the
        // list empty.
        removeButtons();
        foreach (string playerId in (response?.getStringArray("playerIds") ?? []).Where(PlayerData.isUsableId))
        {
            Common.createItemForLayout(buttonTemplate, list, buttons).init(playerId);
        }
    }

    void removeButtons()
    {
        buttons.ForEach(button => button.Node.Destroy());
        buttons.Clear();
    }
}
