namespace Tarnwright;

/// <summary>The whole program's scene, from back to front.</summary>
public static class RootTemplate
{
    public static Node create()
    {
        var hudCanvas = new InterfaceCanvas { Order = ViewOrder.HUD };
        return new Node("Game")
        {
            new Game { canvasScaler = hudCanvas },
            SoundTemplates.manager(),
            SoundTemplates.ambience(),
            new Node("Head-Up Display") { hudCanvas },
            new Node("Screens") { new InterfaceCanvas { Order = ViewOrder.SCREENS } },
            new Node("Dialog Layer") { new InterfaceCanvas { Order = ViewOrder.DIALOGS }, dialogManager() },
            new Node("Notice Layer") { new InterfaceCanvas { Order = ViewOrder.NOTICE }, noticeBanner() },
        };
    }

    static Node dialogManager()
    {
        var mask = new Image { Color = Palette.night, BlocksPointer = true };
        return new Node("Dialogs", Anchor.Fill)
        {
            new Dialogs { mask = mask },
            new StorageAlerts(),
            new Node("Mask", Anchor.Fill) { mask },
        };
    }

    static Node noticeBanner()
    {
        const float OFF_SCREEN = 320;
        var padding = new Vector2(56, 24);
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
                new FitToText(label) { Padding = padding, WidestText = 1000, TallestText = 160 },
                Theme.skin("Banner"),
                label.Node,
            },
        };
    }
}
