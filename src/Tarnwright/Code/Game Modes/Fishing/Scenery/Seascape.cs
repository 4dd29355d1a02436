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

    /// <summary>The sea by day, from the horizon to the beach.</summary>
    static readonly uint[] depths = [0x155FA6, 0x1A7FC0, 0x2199CB, 0x2BAED3, 0x41C2D5, 0x64D3D6, 0x93E6D6];

    public Gradient sea { get; } = new(depths.Length);
    public required IReadOnlyList<ModelView> views { get; init; }
    public required IReadOnlyList<Graphic> paintings { get; init; }

    public void light(float ambient, Color daylight, Color reflection)
    {
        var shade = new Color(
            Math.Max(ambient, leastAmbient.R), Math.Max(ambient, leastAmbient.G), Math.Max(ambient, leastAmbient.B));
        Color sun = daylight.Shaded(SUN_INTENSITY);
        var lit = new Color(shade.R + sun.R, shade.G + sun.G, shade.B + sun.B);
        lit = lit with { B = Math.Max(lit.B, LEAST_BLUE * lit.R) };
        for (int i = 0; i < depths.Length; i++)
        {
            // Water mirrors most where it is seen flattest.
            float mirroring = reflection.A * MathF.Pow(1 - i / (depths.Length - 1f), 3.5f);
            sea.Colors[i] = Color.Lerp(Color.FromRgb(depths[i]) * lit, reflection.WithAlpha(1), mirroring);
        }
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
