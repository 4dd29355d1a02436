/*
 * Connects the game to Facebook through one client, which must be initialized before login can use
 * it. Waking starts that if needed, and the callback then tells the menu whether a saved id and a
 * live session agree. A login that yields a user id replaces the saved social ids and goes on to
 * the game's server. Screenshots are posted by a routine of their own.
 */
using System.Text.RegularExpressions;

namespace Tarnwright;

/// <summary>Signs the player in and out of Facebook, and posts screenshots there.</summary>
public sealed partial class FBFunctions : Component
{
    public static FBFunctions instance { get; private set; } = null!;

    /// <summary>
    /// Asks the client's session, not the saved id, so the two can differ.
    /// </summary>
    public static bool isConnected => client.UserId != null;

    static IFacebookClient client => SignInClients.Facebook;

    /// <summary>
    /// Keeps the key and matches the value up to a quote, ampersand, comma, space or brace:
    /// access_token=abc&amp;x=1 is logged as access_token=(withheld)&amp;x=1.
    /// </summary>
    [GeneratedRegex("""(?<name>token[a-z_]*"?\s*[:=]\s*"?)[^"&,\s}]+""", RegexOptions.IgnoreCase)]
    private static partial Regex token { get; }

    public static void login()
    {
        if (client.IsInitialized)
        {
            client.LogIn("public_profile", onLogin);
        }
        else
        {
            Message.show(Localize.text("Facebook sign-in is not available on this device."));
        }
    }

    public static void logout() => client.LogOut();

    public static IEnumerable<Wait> postScreenshot()
    {
        // The picture is complete only once the frame has been drawn.
        yield return Wait.EndOfFrame;
        // The local time can bring slashes and colons, which file names may not allow.
        string filename = Common.filenameSafe($"QORN_Screenshot_{Time.LocalNow}.png");
        var form = new WebForm
        {
            Files = { ["image"] = (filename, Display.CapturePng()) },
            Texts = { ["name"] = "This is a cool screenshot." },
        };
        Log.Info($"trying to post screenshot: {filename}");
        client.Request("me/photos", form, result => Log.Info($"postScreenshot Result: {result?.Raw}"));
    }

    protected override void OnWake()
    {
        instance = this;
        if (client.IsInitialized)
        {
            client.ActivateApp();
        }
        else
        {
            client.Initialize(onInitializeFacebook);
        }
    }

    static void onInitializeFacebook()
    {
        if (!client.IsInitialized)
        {
            Log.Info("Failed to Initialize the Facebook SDK");
            return;
        }
        client.ActivateApp();
        if (PlayerData.fbId.Length > 0 && isConnected)
        {
            Game.instance.mainMenu.facebookConnected();
            return;
        }
        Log.Info($"onInitializeFacebook: fbId={PlayerData.fbId}");
        // Offline, the menu is not told of a disconnection, since a missing session then proves
        // little.
        if (Web.IsReachable)
        {
            Game.instance.mainMenu.facebookDisconnected();
        }
    }

    static void onLogin(FacebookResult? result)
    {
        // The order matters: null must be caught before the properties are read, and an error is
        // named ahead of a cancellation. The text serves the log alone.
        string line = result switch
        {
            null => "FB Connect Null Response",
            { Error.Length: > 0 } => "FB Connect Error:\n" + result.Error,
            { IsCancelled: true } => "FB Connect Cancelled\n" + result.Raw,
            { Raw.Length: 0 } => "FB Connect Empty Response",
            _ => "FB Connect Success\n" + result.Raw,
        };
        // Whoever reads an access token can act as the player.
        Log.Info(token.Replace(line, "${name}(withheld)"));

        // The client's user id decides whether the login counts, not the result logged above.
        if (client.UserId is not { } userId)
        {
            Log.Info("User cancelled login");
            return;
        }
        PlayerData.clearSocialIds();
        PlayerData.fbId = userId;
        SocialConnect.connectToServer("");
    }
}
