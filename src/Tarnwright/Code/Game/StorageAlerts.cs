namespace Tarnwright;

/// <summary>Tells the player when the saved data was found damaged, and when it cannot be written.</summary>
public sealed class StorageAlerts : Component
{
    protected override void OnStart()
    {
        Preferences.CommitFailed += () => tell(Localize.text("commit_failed_message"));
        if (Preferences.DamagedCopy is { } copy)
        {
            Log.Warning($"The saved data was damaged, and has been set aside as {copy}");
            tell(Localize.text("store_damaged_message_{0}", Path.GetFileName(copy)));
        }
    }

    void tell(string message) => StartRoutine(showWhenDialogsRest(message));

    // Asked for while a dialog slides in, the message would wait unseen until that one is closed.
    static IEnumerable<Wait> showWhenDialogsRest(string message)
    {
        yield return Wait.Until(() => !Dialogs.instance.isClosingOrOpening);
        GenericDialog.showDialog(message);
    }
}
