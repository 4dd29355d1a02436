/*
 * Keeps the menu's sign-in corner in step with the Facebook and Apple connections. Clicks only
 * open a dialog or begin a login or disconnection; the connected and disconnected methods then
 * switch the buttons, icon and picture frame. The Facebook button is held back until start-up data
 * has been applied, and the player's picture arrives later through its own callback.
 */
namespace Tarnwright;

public sealed partial class MainMenu
{
    public required SignInControls signIn { get; init; }

    public void showSignInButtons()
    {
        Log.Info($"showSignInButtons: {didGetStartupData}");
        // Before a start-up reply is applied this does nothing, so startupDataCallback sets the
        // flag first and then calls it.
        if (didGetStartupData)
        {
            signIn.fbButtonAndroid.Active = true;
            signIn.fbPlayerPicFrame.Active = false;
        }
    }

    public void facebookConnected()
    {
        Log.Info("facebookConnected");
        signIn.fbButtonAndroid.Active = false;
        // The picture frame stays hidden until the callback brings a picture.
        SignInClients.Facebook.Request("me/picture?type=square&height=128&width=128", null, getPlayerPicCallback);
    }

    public void facebookDisconnected()
    {
        Log.Info("facebookDisconnected");
        showSignInButtons();
        // Repeated here because showSignInButtons leaves the frame alone while there is no
        // start-up data.
        signIn.fbPlayerPicFrame.Active = false;
    }

    public void appleConnected()
    {
        Log.Info("appleConnected");
        signIn.signInButtonApple.Active = false;
        signIn.appleSignedInIcon.Active = true;
    }

    public void appleDisconnected()
    {
        Log.Info("appleDisonnected");
        showSignInButtons();
        signIn.appleSignedInIcon.Active = false;
    }

    public void fbConnectClicked()
    {
        Sound.play("Button");
        FBFunctions.login();
    }

    public void whyFacebookClicked()
    {
        Sound.play("Button");
        GenericDialog.showDialog(Localize.text("why_facebook_message"));
    }

    public void appleSignInClicked()
    {
        Sound.play("Button");
        // The dialog offers a choice of platform, which signInCallback turns into the matching
        // login.
        SignInDialog.showDialog(signInCallback);
    }

    public void fbProfileIconClicked()
    {
        Sound.play("Button");
        // The disconnection is handed over as the action to confirm, not run by the click itself.
        GenericDialog.confirm(
            Localize.text("Would you like to disconnect from facebook?"), PlayerData.disconnectFacebook);
    }

    public void appleSignedInClicked()
    {
        Sound.play("Button");
        GenericDialog.confirm(Localize.text("Would you like to sign out from Apple?"), PlayerData.disconnectApple);
    }

    static void signInCallback(Dictionary<string, object?> args)
    {
        // A missing or empty platform means that nothing was chosen, so no login starts and
        // nothing is logged.
        if (Common.getValueWithDefault(args, "platform", "") is not { Length: > 0 } platform)
        {
            return;
        }
        Log.Info($"Connect to {platform}");
        switch (platform)
        {
            case SignInDialog.FACEBOOK:
                FBFunctions.login();
                break;
            case SignInDialog.APPLE:
                AppleSignInFunctions.login();
                break;
            default:
                Log.Warning($"Unknown sign-in platform: {platform}");
                break;
        }
    }

    void getPlayerPicCallback(FacebookResult? result)
    {
        // A null result is logged. A result without a picture changes nothing, so the frame stays
        // as it was.
        if (result == null)
        {
            Log.Warning("null result when requesting player pic");
        }
        else if (result.Picture != null)
        {
            signIn.fbPlayerPic.Sprite = result.Picture;
            signIn.fbPlayerPicFrame.Active = true;
            Log.Info("MainMenu.getPlayerPicCallback()");
            // Once the picture shows, both sign-in buttons go, Apple's included, since the player
            // already has an account connected.
            signIn.fbButtonAndroid.Active = signIn.signInButtonApple.Active = false;
        }
    }

    /// <summary>The menu's corner for signing in and out. All of it starts hidden.</summary>
    public sealed record SignInControls(
        Node fbButtonAndroid, Node fbPlayerPicFrame, Image fbPlayerPic, Node signInButtonApple, Node appleSignedInIcon);
}
