namespace Tarnwright;

/// <summary>A line that hangs between two points of a stage, drawn as that stage's view sees it.</summary>
public sealed class FishingLine : Graphic
{
    const int POINT_COUNT = 32;
    const float FULL_SAG = 1.5f;
    const float FULL_SWAY = 3;
    const float SWAY_SPEED = 1.7f;
    const float WIDTH = 2.6f;

    /// <summary>A darker edge, without which the line is lost against clouds and sand.</summary>
    static readonly Color edge = new(0.1f, 0.2f, 0.3f, 0.3f);

    readonly Vector2[] points = new Vector2[POINT_COUNT];

    public required ModelView view { get; init; }
    public required Node start { get; init; }
    public required Node end { get; init; }

    public float sagAmplitude { get; set; } = FishingMode.LINE_SAG_AMPLITUDE;
    public float swayMultiplier { get; set; } = FishingMode.LINE_SWAY;

    protected override void Draw(Painter painter)
    {
        Vector3 from = start.WorldPosition, to = end.WorldPosition;
        for (int i = 0; i < POINT_COUNT; i++)
        {
            float along = i / (POINT_COUNT - 1f);
            float sway = swayMultiplier * FULL_SWAY * MathF.Sin(Time.Elapsed * SWAY_SPEED - along * MathF.PI);
            Vector3 point = Vector3.Lerp(from, to, along)
                + new Vector3(sway, -sagAmplitude * FULL_SAG, 0) * 4 * along * (1 - along);

            // Slack line floats.
            point.Y = Math.Max(point.Y, Math.Min(0, float.Lerp(from.Y, to.Y, along)));
            points[i] = Node.ToLocal(view.PointOf(point));
        }
        painter.DrawLine(points, WIDTH * 2, edge);
        painter.DrawLine(points, WIDTH, Color);
    }
}
