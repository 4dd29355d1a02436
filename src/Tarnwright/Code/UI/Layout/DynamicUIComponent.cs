namespace Tarnwright;

/// <summary>A component that lays itself out when it wakes and again whenever the screen changes.</summary>
public abstract class DynamicUIComponent : Component
{
    (Vector2 size, Rect safeArea, float effectiveHeight) lastScreen;

    static (Vector2, Rect, float) screen =>
        (Display.Size, MobileDevice.getSafeArea(), MobileDevice.effectiveScreenHeight);

    public abstract void refresh();

    protected override void OnWake() => refreshAndRecord();

    protected override void OnFrame()
    {
        if (screen != lastScreen)
        {
            refreshAndRecord();
        }
    }

    void refreshAndRecord()
    {
        refresh();
        lastScreen = screen;
    }
}
