/*
 * Offers three buttons, each of which stores its constant as the choice and closes the dialog,
 * whose callback then reads it.
 */
namespace Tarnwright;

/// <summary>Asks which account to keep when a sign-in already belongs to another player.</summary>
public sealed class FBConnectChoiceDialog : Dialog
{
    public const string DEVICE = "device";
    public const string FACEBOOK = "facebook";
    public const string CANCEL = "cancel";

    public static void showDialog(string existingPlayerId, DialogCallbackDelegate callback) => Dialogs.instance.show(
        "FB Connect Choice", new() { ["existingPlayerId"] = existingPlayerId }, callback, shouldAddToStack: true);

    public void chooseDevice() => choose(DEVICE);

    public void chooseFacebook() => choose(FACEBOOK);

    public void chooseCancel() => choose(CANCEL);

    /// <summary>
    /// The ordinary close button does not pass through here, so the callback's map then has no
    /// choice entry.
    /// </summary>
    void choose(string choice)
    {
        args["choice"] = choice;
        closeClicked();
    }
}
