namespace Tarnwright.Engine;

/// <summary>
/// Takes the place of a Facebook client where there is none. Given a user id it logs in as that user, so that account
/// linking can be tried against a local service; without one it fails to initialise.
/// </summary>
public sealed class FacebookStandIn(string? userId) : IFacebookClient
{
    // Like a real client, it remembers a login from one run to the next.
    private const string LoginKey = "facebook_stand_in_user";

    private const string Portrait = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-64 -64 128 128">
          <rect x="-64" y="-64" width="128" height="128" fill="#5b8fc7"/>
          <circle cy="-14" r="25" fill="#f4f1e8"/>
          <path d="M-46 64c0-32 19-47 46-47s46 15 46 47z" fill="#f4f1e8"/>
        </svg>
        """;

    public bool IsInitialized { get; private set; }

    public string? UserId => IsInitialized && Preferences.GetString(LoginKey) == userId ? userId : null;

    public void Initialize(Action done)
    {
        IsInitialized = !string.IsNullOrEmpty(userId);
        done();
    }

    public void ActivateApp() => Log.Info($"A stand-in for Facebook offers the user {userId}.");

    public void LogIn(string readPermission, Action<FacebookResult?> answer)
    {
        if (!IsInitialized)
        {
            answer(new FacebookResult(Error: "There is no Facebook client."));
            return;
        }

        Preferences.SetString(LoginKey, userId!);
        Preferences.Save();
        answer(new FacebookResult($"Logged in as {userId} with {readPermission}."));
    }

    public void LogOut()
    {
        Preferences.Delete(LoginKey);
        Preferences.Save();
    }

    public void Request(string path, WebForm? form, Action<FacebookResult?> answer) => answer(
        UserId is not null && path.StartsWith("me/picture", StringComparison.Ordinal)
            ? new FacebookResult(Picture: Sprite.FromSvg(Portrait))
            : new FacebookResult(Raw: "Nothing was sent.", Error: "There is no Facebook client."));
}
