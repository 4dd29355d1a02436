namespace Tarnwright;

// The dog in close-up on the beach, and the controls over it.
public static partial class AnimalTemplates
{
    /// <summary>The dog is modelled in pixels, and the scene in units fifty times as long.</summary>
    const float PETTING_SCALE = 0.02f;

    /// <summary>A little above the top of the dog's skull, where the hearts rise from.</summary>
    const float CROWN_HEIGHT = 19;

    public static Node petting()
    {
        DogRig rig = DogRig.closeUp();
        rig.root.Scaled(PETTING_SCALE).Rotation = new Vector3(0, 205, 0);
        rig.head.Add(zone("Head", new Blob(0, 0, 5, 23, 16, 19)));
        rig.body.Add(zone("Body", new Blob(0, -5, 14, 21, 24, 32)));
        Node crown = rig.head.Add(new Node("Crown").At(0, CROWN_HEIGHT, 0));
        var camera = new ModelCamera { FieldOfView = 22 };
        var stage = new Node("Stage")
        {
            new Node("Camera") { Rotation = new(9, 0, 0) }.With(camera).At(0, 1.84f, -6),
            sun(out Light light),
            rig.root,
        };
        var view = new ModelView { Stage = stage, Camera = camera, BlocksPointer = true };
        Node backdrop = Theme.backdrop("Shore");
        ParticleEmitter hearts = risingHearts(), rain = closeRain(), drips = fallingDrips();
        return new Node("Dog Petting", Anchor.Fill)
        {
            backdrop,
            new Node("Shadow", Anchor.Bottom(620, 190).At(30, 10)) { new Image(art("Blob Shadow")) { Alpha = 0.6f } },
            new Node("Dog", Anchor.Fill) { view, stage },
            new Node("Drips") { drips }.At(0, 350),
            new Node("Rain") { rain },
            // They fade out below the hint at the top, which they must never cover.
            new Node("Hearts", Anchor.Inset(0, HINT_ROOM, 0, 0)) { new Clip(), hearts },
            new DogPetting
            {
                view = view,
                backdrop = backdrop.Get<Image>(),
                worldLight = light,
                ambientLight = skylight,
                anim = rig.root.Add(PettingClips.animator(rig)),
                heartParticles = hearts,
                crown = crown,
                rainParticles = [rain, drips],
            },
        };
    }

    // The band at the top that holds the hint, and a little air below it.
    const float HINT_ROOM = 130;

    public static Node pettingControls(out Image heartMeter) => new Node("Dog Petting UI")
    {
        new InterfaceCanvas { Order = ViewOrder.SCREENS },
        DogPanelTemplate.heart(Anchor.TopLeft(220, 220).At(40, -36), out heartMeter),
        Theme.lightText(Anchor.TopBand(80, margin: 280).At(0, -24), key: "dog_petting_hint").Node,
        Theme.glyphButton("Close", Anchor.TopRight(128, 128).At(-36, -36), () => InGame.instance.closeDogPettingMode())
            .Named("Stop Petting"),
    }.Inactive();

    static Node zone(string trigger, Blob shape) =>
        new($"{trigger} Zone") { new HitZone(shape), new DogPettingTarget { animTriggerName = trigger } };

    /// <summary>Hearts that bubble up off the top of the head and drift apart, gone before the hint.</summary>
    static ParticleEmitter risingHearts() => new(Sprite.Load("art/glyphs/Heart"))
    {
        IsEmitting = false,
        Rate = 9,
        Area = new Vector2(120, 30),
        Lifetime = (0.8f, 1.1f),
        Speed = (70, 120),
        Direction = (20, 160),
        Scale = (0.25f, 0.45f),
        Growth = 1.7f,
        Angle = (-20, 20),
        Spin = (-25, 25),
        FadeIn = 0.08f,
        FadeOut = 0.6f,
    };

    static ParticleEmitter closeRain() => new(WorldArt.effect("Raindrop"))
    {
        IsEmitting = false,
        Color = new Color(0.82f, 0.9f, 1, 0.6f),
        Rate = 420,
        Area = new Vector2(2800, 1600),
        Lifetime = (0.25f, 0.4f),
        Speed = (1700, 2200),
        Direction = -100,
        Angle = -10,
        Scale = (1.2f, 2.4f),
        FadeIn = 0.2f,
    };

    /// <summary>Rain that splashes off the dog's head.</summary>
    static ParticleEmitter fallingDrips() => new(WorldArt.effect("Droplet"))
    {
        IsEmitting = false,
        Color = new Color(0.62f, 0.8f, 1, 0.65f),
        Rate = 26,
        Area = new Vector2(380, 50),
        Lifetime = (0.4f, 0.7f),
        Speed = (80, 240),
        Direction = (20, 160),
        Gravity = new Vector2(0, -1500),
        Scale = (1, 2),
    };
}
