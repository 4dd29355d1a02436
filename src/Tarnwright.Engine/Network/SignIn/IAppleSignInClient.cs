namespace Tarnwright.Engine;

/// <summary>
/// What the game needs of a Sign in with Apple client. Answers arrive during <see cref="Update"/>. A login answers
/// with the user's id, or with null for a credential that is no Apple ID; a failure gives its authorization error code.
/// </summary>
public interface IAppleSignInClient
{
    event Action CredentialsRevoked;

    void GetCredentialState(string userId, Action<AppleCredentialState> answer, Action<string> failed);

    void QuickLogIn(Action<string?> answer, Action<string> failed);

    void LogInWithAppleId(Action<string?> answer, Action<string> failed);

    void Update();
}
