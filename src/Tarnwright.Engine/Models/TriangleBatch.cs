using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>One frame's triangles in film coordinates, drawn from the farthest to the nearest in one call.</summary>
internal sealed class TriangleBatch
{
    // The canvas takes whole arrays, so theirs grow and shrink in steps and the spare triangles have no area.
    private const int CornersPerStep = 3 * 256;

    private readonly List<SKPoint> _points = [];
    private readonly List<SKColor> _colors = [];
    private readonly List<SKPoint> _inStrip = [];
    private readonly List<long> _places = [];
    private readonly List<int> _firstCorners = [];
    private readonly List<int> _inSight = [];
    private SKPoint[] _sortedPoints = [];
    private SKColor[] _sortedColors = [];
    private SKPoint[] _sortedInStrip = [];
    private readonly SKPaint _paint = new() { Color = SKColors.White };
    private SKVertices? _prepared;
    private Vector2 _min;
    private Vector2 _max;

    public bool IsEmpty => _points.Count == 0;

    /// <summary>The light of the bands, for the banded triangles.</summary>
    public BandStrip Bands { get; } = new();

    public SKRect Bounds => new(_min.X, _min.Y, _max.X, _max.Y);

    public void Clear()
    {
        _prepared?.Dispose();
        _prepared = null;
        _points.Clear();
        _colors.Clear();
        _inStrip.Clear();
        _places.Clear();
        _firstCorners.Clear();
        (_min, _max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
    }

    /// <summary>
    /// A polygon, as a fan from its first corner. Unless it is banded, the light is in its corners' colours already;
    /// if it is, each of its points is lit by the band that the point's facing of the sun falls in.
    /// </summary>
    public void Add(ReadOnlySpan<Corner> polygon, bool isBanded, Lens lens, int order, float depth)
    {
        for (var i = 2; i < polygon.Length; i++)
        {
            _places.Add(PlaceOf(order, depth));
            _firstCorners.Add(_points.Count);
            Add(polygon[0], isBanded, lens);
            Add(polygon[i - 1], isBanded, lens);
            Add(polygon[i], isBanded, lens);
        }
    }

    /// <summary>Sorts and gathers every triangle now, so that drawing them later costs only the call.</summary>
    public void Prepare()
    {
        _prepared?.Dispose();
        _prepared = Gather(window: null);
    }

    /// <summary>Draws them in white light, on whichever thread has the batch.</summary>
    public void Draw(SKCanvas canvas)
    {
        _paint.Shader = Bands.Shader;
        if (_prepared is not null)
        {
            canvas.DrawVertices(_prepared, SKBlendMode.Modulate, _paint);
            return;
        }
        using var vertices = Gather(canvas.LocalClipBounds);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, _paint);
    }

    /// <summary>The triangles from the farthest to the nearest, leaving out those beside the window.</summary>
    private SKVertices Gather(SKRect? window)
    {
        CollectionsMarshal.AsSpan(_places).Sort(CollectionsMarshal.AsSpan(_firstCorners));
        _inSight.Clear();
        foreach (var first in _firstCorners)
        {
            if (window is not { } seen || !IsBeside(seen, _points[first].X, _points[first + 1].X, _points[first + 2].X))
                _inSight.Add(first);
        }

        var count = 3 * _inSight.Count;
        if (_sortedPoints.Length <= count || _sortedPoints.Length > count + 3 * CornersPerStep)
        {
            var length = (count / CornersPerStep + 2) * CornersPerStep;
            (_sortedPoints, _sortedColors) = (new SKPoint[length], new SKColor[length]);
            _sortedInStrip = new SKPoint[length];
        }

        for (var i = 0; i < count; i++)
        {
            var corner = _inSight[i / 3] + i % 3;
            (_sortedPoints[i], _sortedColors[i]) = (_points[corner], _colors[corner]);
            _sortedInStrip[i] = _inStrip[corner];
        }

        _sortedPoints.AsSpan(count).Clear();
        return SKVertices.CreateCopy(SKVertexMode.Triangles, _sortedPoints, _sortedInStrip, _sortedColors);
    }

    private static bool IsBeside(SKRect window, float a, float b, float c) =>
        Math.Max(a, Math.Max(b, c)) < window.Left || Math.Min(a, Math.Min(b, c)) > window.Right;

    /// <summary>One number that sorts by order and then from far to near.</summary>
    private static long PlaceOf(int order, float depth)
    {
        var bits = BitConverter.SingleToInt32Bits(-depth);
        return ((long)order << 32) + (bits < 0 ? bits ^ int.MaxValue : bits);
    }

    private void Add(in Corner corner, bool isBanded, Lens lens)
    {
        var point = lens.Project(corner.Position);
        _inStrip.Add(isBanded ? BandStrip.At(corner.Sunward) : BandStrip.Unbanded);
        var color = Vector4.Clamp(corner.Color, Vector4.Zero, Vector4.One) * byte.MaxValue;
        (_min, _max) = (Vector2.Min(_min, point), Vector2.Max(_max, point));
        _points.Add(new SKPoint(point.X, point.Y));
        _colors.Add(new SKColor((byte)color.X, (byte)color.Y, (byte)color.Z, (byte)color.W));
    }
}
