namespace Tarnwright.Engine;

/// <summary>
/// Where a rectangle sits in its parent. The corner and edge forms pin the rectangle's own matching point to the
/// parent's; <see cref="At"/> then moves it, with x to the right and y up.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    public static Anchor Fill => Inset(0);

    public static Anchor Inset(float margin) => Inset(margin, margin, margin, margin);

    public static Anchor Inset(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        new Vector2(0.5f),
        new Vector2(left - right, bottom - top) / 2,
        -new Vector2(left + right, top + bottom));

    public static Anchor Center(float width, float height) => Pinned(0.5f, 0.5f, width, height);

    public static Anchor Top(float width, float height) => Pinned(0.5f, 1, width, height);

    public static Anchor Bottom(float width, float height) => Pinned(0.5f, 0, width, height);

    public static Anchor Left(float width, float height) => Pinned(0, 0.5f, width, height);

    public static Anchor Right(float width, float height) => Pinned(1, 0.5f, width, height);

    public static Anchor TopLeft(float width, float height) => Pinned(0, 1, width, height);

    public static Anchor TopRight(float width, float height) => Pinned(1, 1, width, height);

    public static Anchor BottomLeft(float width, float height) => Pinned(0, 0, width, height);

    public static Anchor BottomRight(float width, float height) => Pinned(1, 0, width, height);

    /// <summary>A strip along the top, as wide as the parent less a margin at each side.</summary>
    public static Anchor TopBand(float height, float margin = 0) => Band(1, height, margin);

    public static Anchor BottomBand(float height, float margin = 0) => Band(0, height, margin);

    /// <summary>A strip along the left, as tall as the parent less a margin at each end.</summary>
    public static Anchor LeftBand(float width, float margin = 0) => Column(0, width, margin);

    public static Anchor RightBand(float width, float margin = 0) => Column(1, width, margin);

    public Anchor At(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    private static Anchor Pinned(float x, float y, float width, float height)
    {
        var point = new Vector2(x, y);
        return new Anchor(point, point, point, Vector2.Zero, new Vector2(width, height));
    }

    private static Anchor Band(float y, float height, float margin) =>
        new(new Vector2(0, y), new Vector2(1, y), new Vector2(0.5f, y), Vector2.Zero, new Vector2(-2 * margin, height));

    private static Anchor Column(float x, float width, float margin) =>
        new(new Vector2(x, 0), new Vector2(x, 1), new Vector2(x, 0.5f), Vector2.Zero, new Vector2(width, -2 * margin));
}
