/*
 * Sends the stored social ids and the player id to the service and acts on the reply. The connect
 * routine waits behind a dialog, then connectCallback links the player through finishLink, asks
 * which of two players to keep, or drops the social id again. The answer to that question comes
 * back through choiceCallback, which either disconnects or starts a second round that carries the
 * chosen id.
 */
namespace Tarnwright;

/// <summary>Links the player to the Facebook or Apple user who has just signed in.</summary>
public static class SocialConnect
{
    /// <summary>The player took the server's account, so its slots must win at the next start-up exchange.</summary>
    public static bool didChooseServer { get; set; }

    /// <param name="chosenPlayerId">The player to keep when the user belongs to another; empty at first.</param>
    public static void connectToServer(string chosenPlayerId) => Game.instance.StartRoutine(connect(chosenPlayerId));

    static IEnumerable<Wait> connect(string chosenPlayerId)
    {
        // With both ids stored the link counts as Facebook. It is settled before the wait, so an
        // id that changes meanwhile does not alter which sign-in the outcome is reported for.
        bool isApple = PlayerData.fbId.Length == 0 && PlayerData.appleId.Length > 0;
        (JSON? response, bool isSuccessful)? reply = null;
        APIManager.call(
            "connectFB", (_, response, isSuccessful) => reply = (response, isSuccessful),
            "playerId", PlayerData.playerId,
            "chosenPlayerId", chosenPlayerId,
            "fbId", PlayerData.fbId,
            "appleId", PlayerData.appleId,
            "game", SaveDB.GAME);
        // The wait tests the pair and not the response inside it, so a failed call with a null
        // response ends it too.
        yield return Wait.For(
            PleaseWaitDialog.showDuring(Localize.text("Connecting..."), [Wait.Until(() => reply != null)]));
        connectCallback(isApple, reply!.Value.response, reply.Value.isSuccessful);
    }

    static void connectCallback(bool isApple, JSON? response, bool isSuccessful)
    {
        if (!isSuccessful)
        {
            // The device still has its own account, whose slots must not be passed over.
            didChooseServer = false;
            GenericDialog.showDialog(isApple
                ? Localize.text("Error while signing into Apple. Please try again.")
                : Localize.text("Error while connecting to facebook. Please try again."));
        }
        else if (response?.getString("existingPlayerId") is { } existingPlayerId
            && PlayerData.isUsableId(existingPlayerId))
        {
            // Nothing is stored yet: the device keeps its player id until a later reply brings a
            // newPlayerId.
            FBConnectChoiceDialog.showDialog(existingPlayerId, choiceCallback);
            Analytics.Record(
                "connectFacebookChoose", new Dictionary<string, object> { ["existingPlayerId"] = existingPlayerId });
        }
        else if (response?.getString("newPlayerId") is { } newPlayerId && PlayerData.isUsableId(newPlayerId))
        {
            finishLink(isApple, newPlayerId);
        }
        else
        {
            // An id that is empty or longer than MAX_ID_LENGTH ends here too, because isUsableId
            // turns it down.
            Log.Error("No newPlayerId in social connect response.");
            didChooseServer = false;
            Action disconnect = isApple ? PlayerData.disconnectApple : PlayerData.disconnectFacebook;
            disconnect();
        }
    }

    static void finishLink(bool isApple, string newPlayerId)
    {
        ServerLog.logFormat("Setting playerId to {0} after social connect", newPlayerId);
        // Read before the setter overwrites the stored id, since the record below needs both.
        string oldPlayerId = PlayerData.playerId;
        PlayerData.playerId = newPlayerId;
        Analytics.Record("socialConnect", new Dictionary<string, object>
        {
            ["oldPlayerId"] = oldPlayerId,
            ["playerId"] = newPlayerId,
            ["fbId"] = PlayerData.fbId,
            ["appleId"] = PlayerData.appleId,
        });
        if (isApple)
        {
            Game.instance.mainMenu.appleConnected();
        }
        else
        {
            Game.instance.mainMenu.facebookConnected();
        }
        Game.instance.refreshGame();
    }

    static void choiceCallback(Dictionary<string, object?> args)
    {
        switch (Common.getValueWithDefault(args, "choice", ""))
        {
            case FBConnectChoiceDialog.CANCEL:
                // The arguments read here do not tell which sign-in led to the dialog, so both ids
                // are cleared.
                PlayerData.disconnectFacebook();
                PlayerData.disconnectApple();
                break;
            case FBConnectChoiceDialog.DEVICE:
                connectToServer(PlayerData.playerId);
                break;
            case FBConnectChoiceDialog.FACEBOOK:
                // Raised before the call, because a failed reply lowers it again in
                // connectCallback.
                didChooseServer = true;
                connectToServer(Common.getValueWithDefault(args, "existingPlayerId", "") ?? "");
                break;
        }
    }
}
