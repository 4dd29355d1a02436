namespace Tarnwright.Engine;

/// <summary>Evenly spaced keys for one channel of one part.</summary>
internal sealed record Track(Node Part, Channel Channel, float[] Keys, int Repeats, float Phase, bool Loops)
{
    /// <summary>The value at a fraction of the clip, on a smooth curve that never overshoots a key.</summary>
    public float ValueAt(float fraction)
    {
        var place = Loops ? (fraction * Repeats + Phase) % 1 * Keys.Length : fraction * (Keys.Length - 1);
        var index = (int)place;
        var t = place - index;
        float from = Key(index), to = Key(index + 1);
        return from + (to - from) * t * t * (3 - 2 * t)
            + Slope(index) * t * (1 - t) * (1 - t) - Slope(index + 1) * t * t * (1 - t);
    }

    private float Key(int index) =>
        Keys[Loops ? (index + Keys.Length) % Keys.Length : Math.Clamp(index, 0, Keys.Length - 1)];

    private float Slope(int index)
    {
        float arriving = Key(index) - Key(index - 1), leaving = Key(index + 1) - Key(index);
        return arriving * leaving > 0 ? 2 * arriving * leaving / (arriving + leaving) : 0;
    }
}
