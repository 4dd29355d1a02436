namespace Tarnwright;

/// <summary>Where the player touches, or last touched, the screen.</summary>
public static class TouchInput
{
    const int DEV_PANEL_FINGERS = 3;

    /// <summary>Keeps its value after the finger lifts.</summary>
    public static Vector2 lastPosition { get; private set; }

    public static Vector2 position => Pointers.TouchPosition(0);

    public static bool isTouching => Pointers.TouchCount > 0;

    public static void update()
    {
        if (isTouching)
        {
            lastPosition = position;
        }
        if ((Pointers.TouchCount == DEV_PANEL_FINGERS || Keyboard.WasPressed(Key.F12)) && !GameEnv.isProd)
        {
            Game.instance.devPanel.show();
        }
    }
}
