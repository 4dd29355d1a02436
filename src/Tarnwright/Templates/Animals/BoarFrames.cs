/*
 * Makes the boar's walk by rewriting the text of SVG drawings. A flip book from flipBook holds its
 * direction's indexer, which calls draw with a frame name; draw loads the drawing, mirrors it if
 * needed, shifts the hooves and body, and turns the result into a sprite. Directions count from 1,
 * so the arrays are read at dir - 1.
 */
using static System.FormattableString;

namespace Tarnwright;

/// <summary>The boar's walk in six directions, posed and mirrored from four drawings.</summary>
public static class BoarFrames
{
    const int FRAME_COUNT = 6;
    const string STANDING = "Stand";
    const float STRIDE = 7;
    const float HOOF_LIFT = 5;
    const float BOB = 1.6f;

    /// <summary>From north, clockwise: the drawing, and the way it heads before any mirroring, with y down.</summary>
    static readonly (string drawing, Vector2 ahead)[] views =
    [
        ("North", new(0, -0.5f)), ("North East", new(1, -0.3f)), ("South East", new(1, 0.3f)),
        ("South", new(0, 0.5f)), ("South East", new(1, 0.3f)), ("North East", new(1, -0.3f)),
    ];

    static readonly SpriteIndexer[] indexers =
    [
        .. Enumerable.Range(Direction.NORTH, Direction.COUNT)
            .Select(dir => new SpriteIndexer($"Boar {dir}", frame => draw(dir, frame))),
    ];

    public static FlipBook flipBook(int dir) => new()
    {
        animationFrameBaseName = "",
        animationFrameCount = FRAME_COUNT,
        stoppedFrame = STANDING,
        spriteIndexer = indexers[dir - 1],
    };

    static Sprite? draw(int dir, string frame)
    {
        (string drawing, Vector2 ahead) = views[dir - 1];
        if (Assets.ReadText($"art/animals/Boar {drawing}.svg") is not { } svg)
        {
            return null;
        }
        // The two directions past south reuse the eastern drawings flipped, so ahead is still
        // given as if facing east.
        if (dir > Direction.SOUTH)
        {
            svg = pose(svg, "facing", "scale(-1 1)");
        }
        // The standing frame's name is not a number, so it keeps the pose of the drawing.
        if (int.TryParse(frame, out int number))
        {
            (float lift, float back) = MathF.SinCos(number * MathF.Tau / FRAME_COUNT);
            // In frame 1, lift is 0.87 and back is 0.5. Facing south-east, the left hoof moves by
            // (-3.50, -5.38), in the air, and the right by (3.50, 1.05), on the ground.
            svg = pose(svg, "left-step", step(ahead, back, lift));
            svg = pose(svg, "right-step", step(ahead, -back, -lift));
            svg = pose(svg, "body", Invariant($"translate(0 {-BOB * Math.Abs(lift):F2})"));
        }
        return Sprite.FromSvg(svg, $"Boar {dir} {frame}");
    }

    /// <summary>A hoof swings forward through the air, and pushes back along the ground.</summary>
    static string step(Vector2 ahead, float back, float lift)
    {
        Vector2 offset = ahead * (-back * STRIDE) - new Vector2(0, Math.Max(0, lift) * HOOF_LIFT);
        return Invariant($"translate({offset.X:F2} {offset.Y:F2})");
    }

    /// <summary>
    /// Puts a transform where the part's class attribute was, so a part can be posed only once. If
    /// the class is not found, the text comes back unchanged.
    /// </summary>
    static string pose(string svg, string part, string transform) =>
        svg.Replace($"class=\"{part}\"", $"transform=\"{transform}\"", StringComparison.Ordinal);
}
