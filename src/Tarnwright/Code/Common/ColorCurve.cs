/*
 * Keeps key frames in frame order and blends the two that surround a requested time. Time 1 falls
 * on the last key's frame, so frame numbers matter only in proportion. At least two keys are
 * needed, the first at frame 0, or early times find no pair and give the error colour.
 */
namespace Tarnwright;

/// <summary>Colour key frames, blended linearly and sampled from time 0 to 1.</summary>
public sealed class ColorCurve
{
    public readonly record struct ColorCurveKeyFrame(int frame, Color color);

    static readonly Color ERROR_COLOR = new(1, 0, 0, 1);

    readonly List<ColorCurveKeyFrame> keyFrames = [];

    public void addKeyFrame(int frame, Color color)
    {
        keyFrames.Add(new ColorCurveKeyFrame(frame, color));
        keyFrames.Sort((a, b) => a.frame.CompareTo(b.frame));
    }

    public Color getColorAtNormalizedTime(float time)
    {
        if (keyFrames.Count < 2)
        {
            Log.Error("ColorCurve has less than 2 keyframes.");
            return ERROR_COLOR;
        }
        time = Math.Clamp(time, 0, 1);
        // With keys at 0, 10 and 40, time 0.5 gives frame 20, a third of the way from the second
        // key to the third.
        float frame = time * keyFrames[^1].frame;
        for (int i = 1; i < keyFrames.Count; i++)
        {
            ColorCurveKeyFrame from = keyFrames[i - 1], to = keyFrames[i];
            if (frame >= from.frame && frame <= to.frame)
            {
                return Color.Lerp(from.color, to.color, Common.normalizedValue(from.frame, to.frame, frame));
            }
        }
        Log.Error($"Did not find keyframes surrounding the frame {frame}, calculated from normalized time {time}");
        return ERROR_COLOR;
    }
}
