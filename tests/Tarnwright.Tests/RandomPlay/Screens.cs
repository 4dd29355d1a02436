/*
 * Tells which screens are showing, by running a named test for each fixed screen and adding the
 * node name of the current dialog. Several can show at once, while the bare checks accept exactly
 * one. The names are also keys: Tally counts them and MonkeyTests compares them with All, so a
 * dialog counts as seen only if its node name equals its key in DialogTemplates.byType.
 */
namespace Tarnwright.Tests;

/// <summary>Every screen and dialog that a player can be looking at.</summary>
internal static class Screens
{
    private const string MainMenu = "Main Menu";
    private const string Island = "Island";

    private static readonly Dictionary<string, Func<bool>> Tests = new()
    {
        [MainMenu] = () => Game.instance.mainMenu.isShowing,
        ["Save Slots"] = () => Game.instance.saveSlotScreen.isShowing,
        ["Avatars"] = () => Game.instance.avatarScreen.isShowing,
        [Island] = () => World.isInProgress && World.worldContents.Active,
        ["Crafting List"] = () => World.createList.isShowing,
        ["Crafting Meter"] = () => World.createMeter.isBusy,
        ["Tutorial"] = () => Tutorial.instance.isOnScreen,
        ["Fishing"] = () => World.fishingMode is not null,
        ["Developer Panel"] = () => Game.instance.devPanel.isShowing,
        ["Loading"] = () => Game.instance.loading.isActive,
        ["Petting"] = () => World.dogPettingModeUI.Active,
    };

    public static IEnumerable<string> All => Tests.Keys.Concat(DialogTemplates.byType.Keys);

    public static List<string> Showing =>
    [
        .. Tests.Where(screen => screen.Value()).Select(screen => screen.Key),
        .. Dialogs.instance.currentDialog is { } dialog ? [dialog.Node.Name] : Array.Empty<string>(),
    ];

    public static bool IsBareMainMenu => IsOnly(MainMenu);

    public static bool IsBareIsland => IsOnly(Island) && !World.player.isSleeping;

    private static InGame World => InGame.instance;

    /// <summary>
    /// An island with the tutorial over it gives two names and fails, as does a lone screen while
    /// the dialog mask is active or a game is starting.
    /// </summary>
    private static bool IsOnly(string screen) =>
        Showing.SequenceEqual([screen]) && !Dialogs.instance.mask.Node.Active && !World.isStarting;
}
