using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tarnwright.Engine;

/// <summary>
/// The strokes of one SVG text. Parsing takes longer than a frame can spare, and art is usually loaded well before it
/// is shown, so a host with a window has it done ahead on another thread.
/// </summary>
public sealed class SvgDrawing
{
    private static BlockingCollection<SvgDrawing>? _waiting;

    private readonly Lazy<SKPicture?> _picture;

    /// <param name="svg">Makes the text; it is called once, on whichever thread first needs the strokes.</param>
    internal SvgDrawing(Func<string> svg)
    {
        // The picture alone is kept: the document behind it is a hundred times the size.
        _picture = new Lazy<SKPicture?>(() => SKSvg.CreateFromSvg(svg()).Picture);
        _waiting?.Add(this);
    }

    internal SKPicture? Picture => _picture.Value;

    /// <summary>From now on, parses art in the background as it is loaded. The parser warms up at once.</summary>
    public static void StartParsingAhead()
    {
        if (_waiting is not null)
            return;
        _waiting = [];
        _ = new SvgDrawing(() => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1 1"><path d="M0 0H1V1Z"/></svg>""");
        new Thread(ParseWaiting) { Name = "Art parser", IsBackground = true }.Start();
    }

    private static void ParseWaiting()
    {
        foreach (var drawing in _waiting!.GetConsumingEnumerable())
        {
            try
            {
                _ = drawing.Picture;
            }
            catch (Exception)
            {
                // The failure is kept with the drawing, and is raised and logged when it is first drawn.
            }
        }
    }
}
