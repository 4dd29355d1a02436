namespace Tarnwright;

/// <summary>The dog's panel above the player's meters, and the menu of commands that opens beside it.</summary>
public static class DogPanelTemplate
{
    const float HEIGHT = 110;
    const float BUTTON_SIZE = 128;

    public static Node create()
    {
        Node loyalty = heart(Anchor.Right(70, 70).At(-18, 2), out Image loyaltyFill);
        var buttons = new Node("Buttons", Anchor.Inset(26, 18, 26, 18))
        {
            new StackLayout { IsHorizontal = true, Spacing = 14 },
        };
        Node menu = Theme.darkPanel(Anchor.TopLeft(4 * BUTTON_SIZE + 94, BUTTON_SIZE + 76))
            .Named("Dog Mode Menu").With(buttons).At(StatusMetersTemplate.WIDTH + 12, 0).Inactive();
        Node help = Theme.glyphButton("Help", Anchor.TopRight(76, 76).At(34, 34), DogStatusUI.help);
        var status = new DogStatusUI
        {
            dogIconSpriteIndexer = new SpriteIndexer("art/glyphs"),
            dogModeIcon = Theme.picture(Anchor.Left(72, 72).At(18, 2)),
            glow = StatusMetersTemplate.dropGlow(),
            nutritionMeter = StatusMetersTemplate.meter("Dog", "Food", Palette.fire, Anchor.Center(216, 54).At(4, 2)),
            modeMenu = menu.With(help),
            modeButtonsParent = buttons,
            modeButtonTemplate = modeButton,
            heartEmitter = loyalty.Add(new Node("Hearts")).Add(hearts()),
            overallHeartMeter = loyaltyFill,
            helpButton = help,
        };
        Node face = Theme.darkPanel(Anchor.Fill).Named("Dog Panel")
            .With(new Button { Clicked = status.toggleModeMenu })
            .With(status.dogModeIcon.Node, status.nutritionMeter.Node, loyalty);
        return new Node("Dog Status", Anchor.TopBand(HEIGHT)) { status, face, menu, status.glow }.Inactive();
    }

    /// <summary>An empty heart; the image that is returned fills it.</summary>
    public static Node heart(Anchor anchor, out Image fill)
    {
        fill = Theme.picture(Anchor.Fill, Sprite.Load("art/glyphs/Heart"));
        return Theme.glyph("Heart Empty", anchor).With(fill.Node);
    }

    static Node modeButton()
    {
        Node progress = heart(Anchor.TopRight(48, 48).At(8, 6), out Image progressFill);
        var command = new DogModeButton
        {
            button = new Button(),
            icon = Theme.picture(Anchor.Inset(24).At(0, 2)),
            heartMeter = progressFill,
            label = Theme.lightText(Anchor.BottomBand(36, margin: -6).At(0, -36), 27),
        };
        command.button.Clicked = command.onClick;
        return new Node("Dog Button", Anchor.Top(BUTTON_SIZE, BUTTON_SIZE))
        {
            Theme.skin("Round Button"),
            new HitArea(),
            command,
            command.button,
            command.icon.Node,
            command.label.Node,
            progress,
        };
    }

    static ParticleEmitter hearts() => new(Sprite.Load("art/glyphs/Heart"))
    {
        Area = new Vector2(40, 20),
        Direction = (55, 125),
        Speed = (70, 190),
        Lifetime = (0.8f, 1.4f),
        Scale = (0.2f, 0.36f),
    };
}
