/*
 * Plays the Facebook client by calling back inside Initialize and LogIn themselves, so their
 * callers must be ready for an answer before the call returns.
 */
namespace Tarnwright.Tests;

/// <summary>A Facebook client whose every login is cancelled with the raw result given.</summary>
internal sealed class ScriptedFacebook(string rawLogin) : IFacebookClient
{
    public List<(string Path, WebForm? Form)> Requests { get; } = [];

    public bool IsInitialized => true;

    public string? UserId => null;

    public void Initialize(Action done) => done();

    public void ActivateApp()
    {
    }

    public void LogIn(string readPermission, Action<FacebookResult?> answer) =>
        answer(new(rawLogin, IsCancelled: true));

    public void LogOut()
    {
    }

    /// <summary>
    /// Only recorded, never answered; a test reads the path and form afterwards.
    /// </summary>
    public void Request(string path, WebForm? form, Action<FacebookResult?> answer) => Requests.Add((path, form));
}
