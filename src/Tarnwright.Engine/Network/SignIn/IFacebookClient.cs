namespace Tarnwright.Engine;

/// <summary>What the game needs of a Facebook client. Every answer arrives on the main thread.</summary>
public interface IFacebookClient
{
    bool IsInitialized { get; }

    /// <summary>The user of the current access token; null while nobody is logged in.</summary>
    string? UserId { get; }

    /// <summary>Calls back when it is done; <see cref="IsInitialized"/> then tells whether it worked.</summary>
    void Initialize(Action done);

    void ActivateApp();

    void LogIn(string readPermission, Action<FacebookResult?> answer);

    void LogOut();

    /// <summary>Gets a path of the Graph API, or posts the form to it when one is given.</summary>
    void Request(string path, WebForm? form, Action<FacebookResult?> answer);
}
