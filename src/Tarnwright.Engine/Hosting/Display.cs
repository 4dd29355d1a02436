using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>The surface that the game is drawn on. Screen points are pixels from its lower-left corner.</summary>
public static class Display
{
    private const float TabletDiagonalInches = 10;
    private const float PhoneDiagonalInches = 5.8f;

    public static Vector2 Size { get; internal set; }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    /// <summary>The density that the window would have if it were the screen of the device it stands in for.</summary>
    public static float DotsPerInch =>
        Size.Length() / (Device.Facts.IsPhone ? PhoneDiagonalInches : TabletDiagonalInches);

    /// <summary>Draws the scene as it stands into a PNG file's bytes.</summary>
    public static byte[] CapturePng()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        View.DrawAll(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }
}
