namespace Tarnwright;

/// <summary>The dog's panel above the player's meters, and the menu of commands that opens above it.</summary>
public static class DogPanelTemplate
{
    const float HEIGHT = 110;
    const float BUTTON_SIZE = 92;

    /// <summary>
    /// Above the panel, the menu takes the nearest task card's place; beside it, as on a phone, whose cards stand side by
    /// side above the panel, it keeps clear of them.
    /// </summary>
    public static Node create(bool isMenuBeside)
    {
        Node loyalty = heart(Anchor.Right(70, 70).At(-18, 2), out Image loyaltyFill);
        var buttons = new Node("Buttons", Anchor.Inset(0, 32, 0, 18))
        {
            new StackLayout { IsHorizontal = true, Spacing = 3, Alignment = 0.5f },
        };
        // Either way it keeps clear of the inventory that the dog is fed from.
        const float MENU_HEIGHT = TaskTemplates.TASK_HEIGHT + 10;
        const float MENU_GAP = 8;
        Anchor place = isMenuBeside
            ? new Anchor(Vector2.One, Vector2.One, Vector2.UnitY, new Vector2(MENU_GAP, 0),
                new Vector2(StatusMetersTemplate.WIDTH, MENU_HEIGHT))
            : Anchor.TopBand(MENU_HEIGHT, margin: -5).At(0, MENU_HEIGHT + 3);
        Node menu = Theme.darkPanel(place).Named("Dog Mode Menu").With(buttons).Inactive();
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
        Node progress = heart(Anchor.TopRight(38, 38).At(2, 10), out Image progressFill);
        var command = new DogModeButton
        {
            button = new Button(),
            icon = Theme.picture(Anchor.Inset(16).At(0, 2)),
            heartMeter = progressFill,
            label = Theme.lightText(Anchor.BottomBand(36, margin: -6).At(0, -40), 26),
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
