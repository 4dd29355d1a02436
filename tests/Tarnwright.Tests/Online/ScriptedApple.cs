/*
 * Plays the Apple sign-in client by queueing each answer and giving one per Update, in order, so a
 * caller is answered only after its call has returned.
 */
namespace Tarnwright.Tests;

/// <summary>An Apple client whose quick login fails, and whose full login signs in bob.</summary>
internal sealed class ScriptedApple(AppleCredentialState state = AppleCredentialState.Authorized) : IAppleSignInClient
{
    private readonly Queue<Action> _answers = [];

    public event Action? CredentialsRevoked;

    /// <summary>
    /// Queued like the answers, so the event is raised by a later Update.
    /// </summary>
    public void Revoke() => _answers.Enqueue(() => CredentialsRevoked?.Invoke());

    public void GetCredentialState(string userId, Action<AppleCredentialState> answer, Action<string> failed) =>
        _answers.Enqueue(() => answer(state));

    public void QuickLogIn(Action<string?> answer, Action<string> failed) => _answers.Enqueue(() => failed("Unknown"));

    public void LogInWithAppleId(Action<string?> answer, Action<string> failed) =>
        _answers.Enqueue(() => answer("bob"));

    public void Update()
    {
        // An answer that makes a further call only queues it for the next Update.
        if (_answers.TryDequeue(out var answer))
            answer();
    }
}
