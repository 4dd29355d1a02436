namespace Tarnwright;

/// <summary>The application object: it starts every service in order and drives the game once a frame.</summary>
public sealed partial class Game : Component
{
    /// <summary>Must stay a plain decimal of at least 2.5, or the game takes its own saves for old ones.</summary>
    public const string VERSION = "3.0";

    public static Game instance { get; private set; } = null!;

    /// <summary>The canvas of the head-up display, whose units are larger on a phone.</summary>
    public required InterfaceCanvas canvasScaler { get; init; }

    protected override void OnWake()
    {
        instance = this;
        GameTimer.init();
        MobileDevice.init();
        MobileDevice.setDragThreshold();
        Localize.init();
        AvatarType.init();
    }

    protected override void OnFrame() => TouchInput.update();
}
