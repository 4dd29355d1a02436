namespace Tarnwright.Engine;

/// <summary>The host's sign-in clients.</summary>
public static class SignInClients
{
    public static IFacebookClient Facebook { get; private set; } = null!;

    /// <summary>Null where Sign in with Apple is not supported.</summary>
    public static IAppleSignInClient? Apple { get; private set; }

    internal static void Begin(HostServices host) => (Facebook, Apple) = (host.Facebook, host.Apple);
}
