using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// Rich text in its node's rectangle. It wraps, and shrinks as far as it must to fit; a side of no length sets no
/// limit. The tags are &lt;b&gt;, &lt;color=#hex&gt; or &lt;#hex&gt;, &lt;size=70%&gt; and &lt;align=left&gt;.
/// </summary>
public sealed class Label(string text = "") : Graphic
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestShare = 0.4f;
    private const float OutlineShare = 0.18f;

    private (string Text, TextStyle Style, Vector2 Room, bool Wraps) _laidOutFor;
    private TextBlock? _block;
    private SKTextBlob?[] _glyphs = [];

    public string Text { get; set; } = text;

    /// <summary>The text without its tags.</summary>
    public string PlainText => RichText.Strip(Text);

    public float FontSize { get; set; } = 36;

    public bool IsBold { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    public bool Wraps { get; set; } = true;

    /// <summary>The colour of a rim around the letters, which sets them off from any background.</summary>
    public Color? Outline { get; set; }

    private TextStyle Style => new(FontSize, IsBold, Align);

    /// <summary>The size of its smallest type once shrunk to fit its rectangle, in its node's units.</summary>
    public float FittedFontSize =>
        LayOut(Node.Rect.Size) is { Runs.Count: > 0 } block ? block.Runs.Min(run => run.Style.Size) : FontSize;

    /// <summary>The size that the text takes, unshrunk, when it may be as wide as given; 0 for any width.</summary>
    public Vector2 Measure(float width = 0) => Break(Style, width).Size;

    protected internal override void Draw(Painter painter)
    {
        var area = Node.Rect;
        var block = LayOut(area.Size);
        var top = (area.Height - block.Size.Y) * (int)VerticalAlign / 2 - area.Max.Y;
        for (var i = 0; Outline is { } outline && i < _glyphs.Length; i++)
        {
            var paint = painter.Solid(outline.WithAlpha(outline.A * Alpha));
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeJoin = SKStrokeJoin.Round;
            paint.StrokeWidth = block.Runs[i].Style.Size * OutlineShare;
            DrawRun(i, paint);
        }
        for (var i = 0; i < _glyphs.Length; i++)
            DrawRun(i, painter.Solid(block.Runs[i].Style.Color?.WithAlpha(Alpha) ?? Color));

        void DrawRun(int index, SKPaint paint)
        {
            var origin = block.Runs[index].Origin;
            if (_glyphs[index] is { } glyphs)
                painter.Canvas.DrawText(glyphs, area.Min.X + origin.X, top + origin.Y, paint);
        }
    }

    protected override void OnDestroyed() => ReleaseGlyphs();

    private TextBlock Break(TextStyle style, float width) =>
        new(RichText.Parse(Text, style), width, Wraps && width > 0);

    private TextBlock LayOut(Vector2 room)
    {
        if (_block is not null && _laidOutFor == (Text, Style, room, Wraps))
            return _block;
        _laidOutFor = (Text, Style, room, Wraps);
        for (var share = 1f; ; share *= ShrinkStep)
        {
            _block = Break(Style with { Size = FontSize * share }, room.X);
            if ((Fits(_block.Size.X, room.X) && Fits(_block.Size.Y, room.Y)) || share < SmallestShare)
                break;
        }
        ReleaseGlyphs();
        _glyphs = [.. _block.Runs.Select(Shape)];
        return _block;

        static SKTextBlob? Shape(TextBlock.Run run) =>
            SKTextBlob.Create(run.Text, Fonts.Get(run.Style.Size, run.Style.IsBold));

        static bool Fits(float length, float room) => room <= 0 || length <= room + 0.5f;
    }

    private void ReleaseGlyphs()
    {
        foreach (var glyphs in _glyphs)
            glyphs?.Dispose();
        _glyphs = [];
    }
}
