namespace Tarnwright;

/// <summary>The fishing scene's picture: painted layers and model views in one frame, under one light.</summary>
public sealed class Seascape : Component
{
    /// <summary>How much of the daylight colour is added to the ambient light, on models and paintings alike.</summary>
    public const float SUN_INTENSITY = 0.5f;

    /// <summary>Blue for each part of red. Orange light alone would turn the sea to mud.</summary>
    const float LEAST_BLUE = 0.8f;

    /// <summary>Moonlight, which keeps the night readable.</summary>
    static readonly Color leastAmbient = new(0.42f, 0.5f, 0.42f);

    public required IReadOnlyList<ModelView> views { get; init; }
    public required IReadOnlyList<Graphic> paintings { get; init; }

    public void light(float ambient, Color daylight)
    {
        var shade = new Color(
            Math.Max(ambient, leastAmbient.R), Math.Max(ambient, leastAmbient.G), Math.Max(ambient, leastAmbient.B));
        Color sun = daylight.Shaded(SUN_INTENSITY);
        var lit = new Color(shade.R + sun.R, shade.G + sun.G, shade.B + sun.B);
        lit = lit with { B = Math.Max(lit.B, LEAST_BLUE * lit.R) };
        foreach (ModelView view in views)
        {
            view.Ambient = shade;
        }
        foreach (Graphic painting in paintings)
        {
            painting.Color = lit.WithAlpha(painting.Alpha);
        }
    }

    protected override void OnStart() => coverScreen();

    protected override void OnFrame() => coverScreen();

    void coverScreen()
    {
        Vector2 needed = Node.Parent!.Rect.Size / Node.Size;
        Node.Scaled(Math.Max(needed.X, needed.Y));
    }
}
