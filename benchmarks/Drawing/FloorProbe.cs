/*
 * Draws a bare tiled scene in the probe's window and reports the launch, frame and memory figures
 * that the game's own are divided by. The pictures and the paint are made once, a first frame ends
 * the launch, and 400 more are timed. Each frame lays the tiles, multiplies the light over them
 * and presents the result, in that order.
 */
using SkiaSharp;
using Svg.Skia;
using Tarnwright.Desktop;

namespace Tarnwright.Benchmarks;

/// <summary>The least that any island costs: with no engine, one picture on every tile, under a light map.</summary>
internal sealed class FloorProbe : Probe
{
    /// <summary>Pixels to a world unit at the widest zoom.</summary>
    private const float Scale = 720f / 1600;

    private const int Frames = 400;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    protected override void Measure(DesktopOptions options)
    {
        using var grass = Rasterise("art/world/terrain/Grass0.svg");
        using var light = SKSurface.Create(new SKImageInfo(192, 108));
        using var multiply = new SKPaint { BlendMode = SKBlendMode.Modulate };
        var screen = SKRect.Create(Window.PixelSize.X, Window.PixelSize.Y);
        var spacing = new Vector2(Tile.TILESPACINGX, Tile.TILESPACINGY) * Scale;

        Frame();
        ReportLaunch();
        var frames = TimeFrames(Frames, Frame);
        Report(Figure.Frame, Percentile(frames, 50));
        // Of 400 sorted times this takes index 396, the fourth longest.
        Report(Figure.SlowFrame, Percentile(frames, 99));
        ReportPeakMemory();

        void Frame()
        {
            var canvas = Window.Surface.Canvas;
            canvas.Clear(SKColors.Black);
            for (var row = -1; row * spacing.Y < screen.Height; row++)
            {
                // Odd columns sit half a row lower, and -1 & 1 is 1, so column -1 does too; row -1
                // fills the gap that this leaves at the top.
                for (var column = -1; column * spacing.X < screen.Width; column++)
                    canvas.DrawImage(grass, column * spacing.X, (row + (column & 1) / 2f) * spacing.Y, Smooth);
            }
            light.Canvas.Clear(SKColors.SlateBlue);
            using var lightMap = light.Snapshot();
            canvas.DrawImage(lightMap, screen, Smooth, multiply);
            Window.Present();
        }
    }

    private static SKImage Rasterise(string path)
    {
        using var svg = SKSvg.CreateFromSvg(Assets.ReadText(path)!);
        var size = svg.Picture!.CullRect.Size;
        // Scaled once here, so that no frame pays for it.
        using var surface = SKSurface.Create(new SKImageInfo((int)(size.Width * Scale), (int)(size.Height * Scale)));
        surface.Canvas.Scale(Scale);
        surface.Canvas.DrawPicture(svg.Picture);
        return surface.Snapshot();
    }
}
