using System.Net;

namespace Tarnwright.Tests;

// Play against the real service, over a network that lags and fails, with the developer panel to hand.
internal sealed partial class Monkey
{
    private const string News = """
        [{"id": "news", "isEnabled": true, "action": "url:web_site", "buttonText": "OK", "messages": {"en": "Hello!"}}]
        """;

    /// <summary>These wreck a game on purpose, or want a name that exists.</summary>
    private static readonly string[] DrasticCommands = ["Clear", "Reset", "Free", "Pick", "Create", "Add", "Show"];

    private OnlineWorld? _online;
    private bool _isLagging;
    private bool _isOutage;

    private Move[] OnlineMoves => _online is null ? [] :
    [
        new(1, Lag, () => !_isLagging),
        new(0.3, FailRequests, () => !_isOutage),
        new(8, MendNetwork, () => _isLagging || _isOutage),
        new(2, SignIn, () => Screens.IsBareMainMenu, LeadsTo: "Sign In"),
        new(2, FBFunctions.login, () => Screens.IsBareMainMenu && !FBFunctions.isConnected, "FB Connect Choice"),
        new(0.3, UseDevPanel, () => IsAtRest || Screens.IsBareMainMenu, LeadsTo: "Developer Panel"),
    ];

    /// <summary>The second day on a second device, for which there is news and an account to choose.</summary>
    private TestGame BootOnline()
    {
        _online = new OnlineWorld(News) { EarnsAchievements = true };
        var firstDevice = _online.Start();
        var picture = Display.CapturePng();
        _online.Wire.Intercept = message =>
            _isOutage ? Wire.Reply("", HttpStatusCode.ServiceUnavailable)
            : message.Url.StartsWith(OnlineWorld.ImageBase) ? new() { Content = new ByteArrayContent(picture) }
            : null;
        FBFunctions.login();
        firstDevice.Settle();
        var store = _online.Start().Store;
        _online.Clock.Advance(TimeSpan.FromDays(1));
        var game = _online.Start(store, apple: new ScriptedApple());

        // The newer copy of a save wins, so the two clocks must agree.
        game.Clock.SetUtcNow(_online.Clock.GetUtcNow());
        _online.Wire.Hold = _ => true;
        game.Restart();
        return game;
    }

    private void Lag() => _isLagging = true;

    private void FailRequests() => _isOutage = true;

    private void MendNetwork()
    {
        _isLagging = false;
        AwaitReplies();
        _isOutage = false;
    }

    /// <summary>Replies take real time. Letting them through only between frames lets a seed replay.</summary>
    private void AwaitReplies()
    {
        if (_online is null || _isLagging)
            return;
        _online.Clock.SetUtcNow(_game.Clock.GetUtcNow());
        _online.Wire.Release();
        Web.WaitForReplies(TimeSpan.FromSeconds(30));
        _online.Wire.Hold = _ => true;
    }

    private void SignIn() => Game.instance.mainMenu.appleSignInClicked();

    private void UseDevPanel()
    {
        var panel = Game.instance.devPanel;
        Input.PressKey(Key.F12);
        Deliver();
        Tally.See(Screens.Showing);
        for (var clicks = 0; clicks < 5 && panel.isShowing; clicks++)
        {
            var harmless = Target.All<PointerEvents>().FindAll(
                target => !DrasticCommands.Contains(target.Node.Name.Split(' ')[0]));
            Click(AnyOf(harmless));
            Input.Type(Pick(["x", "<color=", "{0}", "é\U0001F334"]));
            Input.PressKey(Pick([Key.Backspace, Key.Enter]));
            Deliver();
        }
        panel.hide();
    }
}
