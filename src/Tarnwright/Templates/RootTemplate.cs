/*
 * Assembles the scene as one tree. The game, the menu screens, the developer panel and the loading
 * overlay are built first, because the Game component needs references to them and stands earlier
 * in the tree than they do. Each is then hung in its own place. The canvases carry an explicit
 * Order, which leaves the sequence of the children free to decide when they wake.
 */
namespace Tarnwright;

/// <summary>The whole program's scene.</summary>
public static class RootTemplate
{
    public static Node create()
    {
        Node game = InGameTemplate.create(out InGame inGame);
        Node overlay = loadingOverlay();
        MainMenu mainMenu = MenuTemplates.mainMenu();
        SaveSlotScreen saveSlotScreen = MenuTemplates.saveSlotScreen();
        DevPanel devPanel = DevPanelTemplate.create();
        AvatarScreen avatarScreen = MenuTemplates.avatarScreen();

        // Nodes wake in this order: first what the start-up sequence needs, then what needs the start-up sequence.
        return new Node("Game")
        {
            new Node("Web Client") { new APIManager() },
            SoundTemplates.manager(),
            SoundTemplates.ambience(),
            new Node("Dialog Layer") { new InterfaceCanvas { Order = ViewOrder.DIALOGS }, dialogManager() },
            TutorialTemplates.layer(),
            new Node("Application")
            {
                new Game
                {
                    // It is read from inGame at once, so the in-game template must have filled it
                    // in before this point.
                    canvasScaler = inGame.canvasScaler,
                    mainMenu = mainMenu,
                    saveSlotScreen = saveSlotScreen,
                    avatarScreen = avatarScreen,
                    inGame = inGame,
                    devPanel = devPanel,
                    loading = overlay.Get<Loading>(),
                },
            },
            new Node("Sign-In Clients") { new FBFunctions(), new AppleSignInFunctions() },
            game,
            new Node("Menus")
            {
                new InterfaceCanvas { Order = ViewOrder.SCREENS },
                mainMenu.Node,
                saveSlotScreen.Node,
                avatarScreen.Node,
            },
            new Node("Developer Layer") { new InterfaceCanvas { Order = ViewOrder.DEVELOPER }, devPanel.Node },
            new Node("Notice Layer") { new InterfaceCanvas { Order = ViewOrder.NOTICE }, overlay, noticeBanner() },
        };
    }

    /// <summary>
    /// The Loading script and the fader sit on the outer node, which stays active, while only the
    /// veil below starts inactive. The fader works on the veil's group, so the two must be given
    /// the same object.
    /// </summary>
    static Node loadingOverlay()
    {
        var group = new Group();
        var fader = new AlphaFader { canvasGroup = group, fadeUpTime = 0.25f, fadeDownTime = 0.25f };
        return new Node("Loading", Anchor.Fill)
        {
            new Loading { fader = fader },
            fader,
            new Node("Veil", Anchor.Fill)
            {
                group,
                new Image { Color = Palette.night.WithAlpha(0.6f), BlocksPointer = true },
                Theme.darkPanel(Anchor.Center(600, 200)).With(
                    Theme.glyph("Gear", Anchor.Center(104, 104).At(-180, 0))
                        .With(new RotateObject { eulerAngles = new(0, 0, -120) }),
                    Theme.lightText(Anchor.Inset(190, 40, 40, 40), Theme.TITLE_SIZE, "Loading...").Node),
            }.Inactive(),
        };
    }

    static Node dialogManager()
    {
        // One image serves both as the script's mask and as the node that fills the screen and
        // blocks the pointer behind a dialog.
        var mask = new Image { Color = Palette.night, BlocksPointer = true };
        return new Node("Dialogs", Anchor.Fill)
        {
            new Dialogs { mask = mask },
            new StorageAlerts(),
            new Node("Mask", Anchor.Fill) { mask, new NewPressesOnly() },
        };
    }

    static Node noticeBanner()
    {
        // The node's starting place and the slider's off position both use this, so the banner
        // begins where the slider would park it. It must exceed the banner's height: 160 of text
        // plus 16 above and below is 192, or 230.4 at the small device scale of 1.2.
        const float OFF_SCREEN = 320;
        // The label's inset and the fitted box must use the same padding, or the box would not
        // match the text inside it.
        var padding = new Vector2(76, 16);
        Label label = Theme.lightText(Anchor.Inset(padding.X, padding.Y, padding.X, padding.Y), Theme.BODY_SIZE);
        var slider = new EdgeSlider
        {
            direction = EdgeSlider.Direction.VERTICAL,
            onPosition = -170,
            offPosition = OFF_SCREEN,
        };
        return new Node("Message", Anchor.Fill)
        {
            new Message { label = label, edgeSlider = slider },
            new Node("Message Slider", Anchor.Top(0, 0).At(0, OFF_SCREEN))
            {
                slider,
                new DeviceUIScaler { smallDeviceScale = 1.2f },
                new FitToText(label) { Padding = padding, WidestText = 1000, TallestText = 160, HoldsALine = true },
                Theme.skin("Banner"),
                label.Node,
            },
        };
    }
}
