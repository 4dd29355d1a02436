namespace Tarnwright;

/// <summary>Asks where to sign in. Its "platform" is absent when it was only closed.</summary>
public sealed class SignInDialog : Dialog
{
    public const string FACEBOOK = "facebook";
    public const string APPLE = "apple";

    public static void showDialog(DialogCallbackDelegate callback) => Dialogs.instance.show("Sign In", null, callback);

    public void connectClicked(string platform)
    {
        args["platform"] = platform;
        closeClicked();
    }
}
