using System.Collections;
using System.Runtime.CompilerServices;

namespace Tarnwright.Clips;

/// <summary>A value over the length of a sound: a constant, or a glide through evenly spaced points.</summary>
[CollectionBuilder(typeof(Curve), nameof(Through))]
internal sealed class Curve(double[] points) : IEnumerable<double>
{
    public static Curve Through(params ReadOnlySpan<double> points) => new([.. points]);

    public static implicit operator Curve(double value) => new([value]);

    public static Curve operator *(double factor, Curve curve) => [.. curve.Select(point => point * factor)];

    /// <summary>The value at a progress from 0 to 1.</summary>
    public double At(double progress)
    {
        var place = progress * (points.Length - 1);
        var before = (int)place;
        return double.Lerp(points[before], points[Math.Min(before + 1, points.Length - 1)], place - before);
    }

    public IEnumerator<double> GetEnumerator() => points.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
