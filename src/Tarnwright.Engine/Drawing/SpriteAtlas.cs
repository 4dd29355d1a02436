using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// One large texture that holds the sprites in use. A change of texture costs far more than a sprite does, above all on
/// software OpenGL; sprites that share one reach the card in a single call.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    /// <summary>
    /// A full atlas starts afresh, but not so often that a scene which overfills it does little else.
    /// </summary>
    private const int FramesBetweenClearings = 300;

    /// <summary>Each sprite's edge is repeated round it, so that filtering never reaches into a neighbour.</summary>
    private const int Rim = 1;

    private const int ShelfStep = 16;

    /// <summary>
    /// A sprite drawn from a texture of its own costs software OpenGL a copy of its whole texture state, which it keeps
    /// until the frame is shown. The first frame of a scene draws hundreds so, and would take tens of megabytes; after
    /// this many in a frame, the card is made to finish what it has been given.
    /// </summary>
    private const int LoneDrawsPerFinish = 128;

    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<Raster, SKRect?> _places = [];
    private readonly List<Raster> _waiting = [];
    private readonly List<SKRectI> _shelfRooms = [];
    private readonly GRRecordingContext _card;
    private readonly SKSurface _surface;
    private readonly int _side;
    private SKImage _texture;
    private int _framesSinceClearing;
    private int _loneDraws;
    private bool _isFull;

    private SpriteAtlas(GRRecordingContext card, int side)
    {
        (_card, _side) = (card, side);
        _surface = SKSurface.Create(card, budgeted: false, new SKImageInfo(side, side));
        _surface.Canvas.Clear();
        _texture = _surface.Snapshot();
    }

    /// <summary>
    /// The atlas for the next frame on a card: the last frame's, unless the card or the screen is another.
    /// </summary>
    public static SpriteAtlas NextFrame(SpriteAtlas? last, GRRecordingContext card)
    {
        // Sprites are rasterised for the screen, so their room goes with its height.
        var side = Math.Min(card.MaxTextureSize, Display.Height switch { <= 800 => 2048, <= 1200 => 3072, _ => 4096 });
        if (last is not null && last._card.Handle == card.Handle && last._side == side)
        {
            last.TakeInWaiting();
            return last;
        }
        last?.Dispose();
        return new SpriteAtlas(card, side);
    }

    /// <summary>Where to draw a raster from. A newcomer has no place yet, and gets one before the next frame.</summary>
    public (SKImage Texture, SKRect Area)? Find(Raster raster)
    {
        if (!_places.TryGetValue(raster, out var place))
        {
            _places[raster] = null;
            if (raster.ImageFor(_card) is var image && Math.Max(image.Width, image.Height) <= _side / 3)
                _waiting.Add(raster);
        }
        if (place is { } area)
            return (_texture, area);
        if (++_loneDraws % LoneDrawsPerFinish == 0)
            (_card as GRContext)?.Flush(submit: true, synchronous: true);
        return null;
    }

    public void Dispose()
    {
        _texture.Dispose();
        _surface.Dispose();
    }

    private void TakeInWaiting()
    {
        _loneDraws = 0;
        if (++_framesSinceClearing > FramesBetweenClearings && _isFull)
        {
            (_framesSinceClearing, _isFull) = (0, false);
            _places.Clear();
            _waiting.Clear();
            _shelfRooms.Clear();
        }
        if (_waiting.Count == 0)
            return;
        // While a snapshot lives, drawing on its surface would copy the whole texture.
        _texture.Dispose();
        _waiting.Sort((a, b) => b.ImageFor(_card).Height.CompareTo(a.ImageFor(_card).Height));
        foreach (var raster in _waiting)
            _isFull |= !TryAdd(raster);
        _waiting.Clear();
        _texture = _surface.Snapshot();
    }

    private bool TryAdd(Raster raster)
    {
        var image = raster.ImageFor(_card);
        if (FindRoom(image.Width + 2 * Rim, image.Height + 2 * Rim) is not { } room)
            return false;
        var place = SKRect.Inflate(room, -Rim, -Rim);
        using var edges = image.ToShader(
            SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, SKMatrix.CreateTranslation(place.Left, place.Top));
        Replacing.Shader = edges;
        _surface.Canvas.DrawRect(room, Replacing);
        Replacing.Shader = null;
        _places[raster] = place;
        return true;
    }

    /// <summary>Takes room on a shelf of about the height, and opens a new shelf when none has any left.</summary>
    private SKRectI? FindRoom(int width, int height)
    {
        var shelf = _shelfRooms.FindIndex(room =>
            room.Width >= width && room.Height >= height && room.Height < height + height / 3 + ShelfStep);
        if (shelf < 0)
        {
            var top = _shelfRooms.Count == 0 ? 0 : _shelfRooms[^1].Bottom;
            var bottom = top + (height + ShelfStep - 1) / ShelfStep * ShelfStep;
            if (bottom > _side)
                return null;
            shelf = _shelfRooms.Count;
            _shelfRooms.Add(new SKRectI(0, top, _side, bottom));
        }
        var free = _shelfRooms[shelf];
        _shelfRooms[shelf] = free with { Left = free.Left + width };
        return SKRectI.Create(free.Left, free.Top, width, height);
    }
}
