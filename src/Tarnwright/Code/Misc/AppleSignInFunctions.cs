/*
 * Keeps the stored Apple id in step with what Apple's client reports. On waking, a stored id is
 * checked, and anything but an authorized state disconnects it, as does a later revocation. Being
 * connected means only that an id is stored, so disconnect empties it before passing the news on.
 * Without a client for the platform, login and the frame update do nothing.
 */
namespace Tarnwright;

/// <summary>Signs the player in and out with Apple, where the platform supports that.</summary>
public sealed class AppleSignInFunctions : Component
{
    public static AppleSignInFunctions instance { get; private set; } = null!;

    public static bool isConnected => PlayerData.appleId.Length > 0;

    static IAppleSignInClient? client => SignInClients.Apple;

    /// <summary>
    /// Tries the quick way first; its failure is not reported but leads to the full sign-in, whose
    /// failure is.
    /// </summary>
    public static void login() => client?.QuickLogIn(onLogin, _ => client.LogInWithAppleId(onLogin, onError));

    public static void disconnect()
    {
        Log.Info("Disconnected Apple");
        PlayerData.appleId = "";
        disconnected();
    }

    public static void connected() => Game.instance.mainMenu.appleConnected();

    public static void disconnected() => PlayerData.disconnectApple();

    protected override void OnWake()
    {
        instance = this;
        if (client == null)
        {
            return;
        }
        client.CredentialsRevoked += onCredentialsRevoked;
        if (isConnected)
        {
            client.GetCredentialState(PlayerData.appleId, onAppleCredentialState, onError);
        }
        else if (Web.IsReachable)
        {
            disconnect();
        }
    }

    protected override void OnFrame() => client?.Update();

    static void onLogin(string? userId)
    {
        // Without an id the stored ones stay untouched.
        if (userId == null)
        {
            return;
        }
        PlayerData.clearSocialIds();
        PlayerData.appleId = userId;
        Log.Info($"Sign in with Apple login has completed with userId: {userId}");
        SocialConnect.connectToServer("");
    }

    /// <summary>
    /// Only the menu is told: a credential check that fails leaves the stored id in place.
    /// </summary>
    static void onError(string code)
    {
        Log.Info($"Error signing in with Apple: {code}");
        Game.instance.mainMenu.appleDisconnected();
    }

    static void onAppleCredentialState(AppleCredentialState state)
    {
        Log.Info($"User credential state is: {state}");
        if (state == AppleCredentialState.Authorized)
        {
            connected();
        }
        else
        {
            disconnect();
        }
    }

    static void onCredentialsRevoked()
    {
        Log.Info("Apple credentials revoked");
        disconnect();
    }
}
