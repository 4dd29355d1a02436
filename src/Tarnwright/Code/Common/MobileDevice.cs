namespace Tarnwright;

/// <summary>What kind of screen the game runs on, for the layouts to choose by.</summary>
public static class MobileDevice
{
    public const float MINIMUM_TABLET_INCHES = 17;
    public const float WIDESCREEN_THRESHOLD = 1.59f;
    public const int TABLET_PIXEL_HEIGHT = 1080;
    public const int SMALL_DEVICE_PIXEL_HEIGHT = 640;

    const float BASE_DOTS_PER_INCH = 160;

    public static float squareInches { get; private set; }

    /// <summary>A phone rather than a tablet.</summary>
    public static bool isSmall => squareInches < MINIMUM_TABLET_INCHES;

    public static float aspectRatio => Common.round(getSafeArea().Width / getSafeArea().Height, 2);

    public static bool isWidescreen => aspectRatio > WIDESCREEN_THRESHOLD;

    public static float dotsPerInch => Display.DotsPerInch;

    public static float screenWidthInches => Display.Width / dotsPerInch;

    public static float screenHeightInches => Display.Height / dotsPerInch;

    /// <summary>The height of the screen in the units of the head-up display's canvas.</summary>
    public static float effectiveScreenHeight => Game.instance.canvasScaler.ReferenceHeight;

    public static float effectiveScreenWidth => effectiveScreenHeight * aspectRatio;

    public static void init() => squareInches = screenWidthInches * screenHeightInches;

    public static Rect getSafeArea() => Display.SafeArea;

    public static float getUIPixelsFromScreenPixels(float screenPixels) =>
        screenPixels * effectiveScreenWidth / Display.Width;

    /// <summary>Makes a press travel as far on a dense screen as on a plain one before it counts as a drag.</summary>
    public static void setDragThreshold()
    {
        int scaled = (int)MathF.Round(Pointers.DragThreshold * dotsPerInch / BASE_DOTS_PER_INCH);
        Pointers.DragThreshold = Math.Max(scaled, Pointers.DragThreshold);
        Log.Info($"Drag threshold set to {Pointers.DragThreshold}");
    }
}
