namespace Tarnwright;

/// <summary>The panel of the player's three meters.</summary>
public static class StatusMetersTemplate
{
    public const float WIDTH = 400;
    public const float HEIGHT = 204;

    const float ROW_HEIGHT = 54;

    public static Node create(Anchor anchor)
    {
        var meters = new StatusMeters
        {
            glow = dropGlow(),
            nutritionMeter = meter("Nutrition", "Food", Palette.fire, Anchor.TopBand(ROW_HEIGHT, 20).At(0, -19)),
            hydrationMeter = meter("Hydration", "Water", Palette.shallows, Anchor.TopBand(ROW_HEIGHT, 20).At(0, -73)),
            healthMeter = meter("Health", "Health", Palette.berry, Anchor.TopBand(ROW_HEIGHT, 20).At(0, -127)),
            healthUpParticles = hearts("Heart", direction: 90),
            healthDownParticles = hearts("Heart Empty", direction: -90),
        };
        meters.healthMeter.Node.With(meters.healthUpParticles.Node, meters.healthDownParticles.Node);
        return Theme.darkPanel(anchor).Named("Status Meters")
            .With(meters)
            .With(meters.nutritionMeter.Node, meters.hydrationMeter.Node, meters.healthMeter.Node, meters.glow);
    }

    /// <summary>A symbol, and a bar with its name on it.</summary>
    public static Meter meter(string key, string glyph, Color color, Anchor anchor)
    {
        Label label = Theme.lightText(Anchor.Inset(78, 0, 0, 2), 27, key).aligned(TextAlign.Left);
        var row = new Node($"{key} Meter", anchor)
        {
            Theme.bar(Anchor.Inset(60, 3, 2, 3), color, out Image fill),
            Theme.glyph(glyph, Anchor.Left(52, 52).At(2, 0)),
            label.Node,
        };
        return row.Add(new Meter { label = label, bar = fill });
    }

    /// <summary>The pulsing rim that marks a panel as a place to drop the dragged item.</summary>
    public static Node dropGlow() => new Node("Glow", Anchor.Inset(-16))
    {
        Theme.skin("Glow"),
        new PulsateAlpha { min = 0.6f },
        new HitArea(),
        new DropTarget(),
    }.Inactive();

    // They rise from the bar's far end, where the names of the meters above leave the bars bare.
    static ParticleEmitter hearts(string glyph, float direction) =>
        new Node(glyph).At(110, 0).Add(new ParticleEmitter(Sprite.Load($"art/glyphs/{glyph}"))
        {
            Area = new Vector2(100, 20),
            Direction = (direction - 12, direction + 12),
            Speed = (40, 130),
            Lifetime = (0.7f, 1.3f),
            Scale = (0.2f, 0.32f),
        });
}
