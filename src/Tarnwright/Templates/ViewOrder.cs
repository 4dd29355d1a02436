namespace Tarnwright;

/// <summary>Which camera or canvas is drawn over which. All but the display's are 1080 units high everywhere.</summary>
public static class ViewOrder
{
    public const int WORLD = 0;
    public const int FISHING = 5;
    public const int HUD = 10;
    public const int SCREENS = 20;
    public const int DIALOGS = 30;
    public const int DEVELOPER = 38;
    public const int NOTICE = 40;
    public const int TUTORIAL = 50;
}
