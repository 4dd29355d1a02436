/*
 * Runs a booted game whose only setting is the local environment, and pictures in turn the menu,
 * the loading screen, three dialogs and the developer panel. Log lines that belong to these steps
 * are named to ExpectLog after the steps have run. ShowAndSave opens, settles, saves and then
 * kills a dialog, so that it is not left under the next.
 */
namespace Tarnwright.Gallery;

/// <summary>Signing in, the message of the day and the developer panel.</summary>
internal sealed class OnlineShots : IShots
{
    public void Take(Studio studio)
    {
        // The local environment with no network: the menu's one request fails at once, and nothing else is sent.
        using var game = TestGame.Boot(studio.Options with
        {
            AdjustHost = host => host with { ReadSetting = name => name == Setting.ENVIRONMENT ? "local" : null },
        });
        game.Settle();
        game.ExpectLog("startup");

        // Switched on by hand for the picture, whatever state the menu gave it.
        Game.instance.mainMenu.signIn.fbButtonAndroid.Active = true;
        game.Frames();
        studio.Save("online-menu");

        Game.instance.loading.show();
        game.Seconds(0.5f);
        studio.Save("online-loading");
        Game.instance.loading.hide();

        ShowAndSave("online-sign-in", () => SignInDialog.showDialog(_ => { }));
        ShowAndSave("online-account-choice", () => FBConnectChoiceDialog.showDialog("", _ => { }));
        ShowAndSave("online-message", () => Dialogs.instance.show("MOTD", new() { ["info"] = SampleMessage() }));
        game.ExpectLog("Didn't find a WWW object");

        game.PressKey(Key.F12);
        studio.Save("developer-panel");
        game.Click("Show Log");
        game.Frames(5);
        studio.Save("developer-log");

        void ShowAndSave(string name, Action show)
        {
            show();
            game.SettleDialogs();
            studio.Save(name);
            Dialogs.instance.killAllDialogs();
        }
    }

    /// <summary>
    /// The raw string keeps \n as two characters, which JSON then reads as a line break.
    /// </summary>
    private static MOTDInfo SampleMessage() => new(new JSON("""
        {"action": "close_dialog", "buttonText": "OK",
         "messages": {"en": "<b>Welcome back, castaway!</b>\nThe fish are biting today."}}
        """));
}
