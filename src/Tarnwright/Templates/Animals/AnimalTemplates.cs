/*
 * Builds the node trees for the island's animals: boar, dog, creature and seagull each make a new
 * tree, creating the renderers, sounds and emitters first and then handing the same instances to
 * the component that drives the animal. The boar is a flat sprite with flip books, and the gull is
 * made of drawn wings on a looped clip. The dog and the creature are 3D rigs, which filmed sets on
 * a stage with a sloping camera and a sun and shows as a picture in the world. The smaller helpers
 * make the shadows, ground rings and lights that these trees share.
 */
namespace Tarnwright;

/// <summary>How the boars, the dog, the creature and the gulls are put together.</summary>
public static partial class AnimalTemplates
{
    /// <summary>How far the island's cameras look down, in degrees: the slant that its art is drawn at.</summary>
    const float CAMERA_PITCH = 28;

    /// <summary>
    /// How far the bird is drawn above its shadow. It is also shifted left by a fifth of this, 260
    /// / 5 = 52, while the shadow stays at the root's own position.
    /// </summary>
    const float GULL_HEIGHT = 260;

    /// <summary>With the sun, this lights a model from the upper left in the warm shades of the drawn art.</summary>
    static readonly Color skylight = new(0.82f, 0.75f, 0.74f);

    public static Node boar()
    {
        // The books run from north onwards, so the one for a direction is at walks[dir - 1], the
        // same offset that BoarFrames uses. They are passed to Animal and also attached to the
        // node by With.
        FlipBook[] walks = [.. Enumerable.Range(Direction.NORTH, Direction.COUNT).Select(BoarFrames.flipBook)];
        var picture = new SpriteRenderer();
        var voice = new AudioSource { IsPositional = true };
        // The squeal has a source of its own, so it does not take the place of the voice's clip. A
        // missing sound or clip leaves Clip null instead of throwing here.
        var squeal = new AudioSource { IsPositional = true, Clip = SoundData.find("Boar Die")?.getClip()?.clip };
        var dieSound = new DieSound { source = squeal };
        return new Node("Boar")
        {
            picture,
            voice,
            new Node("Die Sound") { squeal, dieSound },
            new Animal { spriteRenderer = picture, walkingFlipBook = walks, audioSource = voice, dieSound = dieSound },
        }.With(walks);
    }

    public static Node dog()
    {
        // The rig's root is hung on the stage inside filmed, so whatever is added to the root,
        // such as the waterline ring, is filmed along with the model.
        var rig = new DogRig();
        Node waterline = rig.root.Add(surfaceRing("Waterline", SurfaceRing.foam()));
        var shadow = new SpriteRenderer(art("Blob Shadow")) { Alpha = Dog.SHADOW_VISIBLE_ALPHA };
        var voice = new AudioSource { IsPositional = true };
        RenderTexToSprite film = filmed(rig, reach: 110, scale: 1.45f);
        // petting is handed over as a method, not called, so the close-up scene is not built along
        // with the dog.
        return new Node("Dog")
        {
            voice,
            groundMark(shadow),
            film.Node,
            new Dog
            {
                anim = rig.root.Add(DogClips.animator(rig)),
                threeDCamera = film.picture.Camera,
                threeDParent = rig.root,
                surfaceRing = waterline,
                materials = rig.materials,
                renderTexToSprite = film,
                blobShadow = shadow,
                audioSource = voice,
                stickObject = rig.stick,
                dogPettingModePrefab = petting,
            },
        };
    }

    public static Node creature()
    {
        var rig = new CreatureRig();
        Node brokenGround = rig.root.Add(surfaceRing("Broken Ground", SurfaceRing.brokenEarth()));
        var shadow = new SpriteRenderer(art("Creature Shadow"));
        var voice = new AudioSource { IsPositional = true };
        Node glow = WorldTemplates.light(reach: 300, new Color(0.82f, 0.68f, 1)).At(0, 100);
        ParticleEmitter dust = flyingEarth();
        // A reach of 210 gives a picture 420 units square, which the scale of 1.45 brings to 609;
        // the dog's 110 gives 220 and 319. A pose that stretches past the reach is cut off at the
        // picture's edge.
        RenderTexToSprite film = filmed(rig, reach: 210, scale: 1.45f);
        // The dust stands at a depth of -1, nearer than the picture's -0.5, so that the earth
        // flies up in front of the creature.
        return new Node("Creature")
        {
            voice,
            glow,
            groundMark(shadow),
            film.Node,
            new Node("Dust") { dust }.At(0, 0, -1),
            new Creature
            {
                anim = rig.root.Add(CreatureClips.animator(rig)),
                threeDCamera = film.picture.Camera,
                threeDParent = rig.root,
                surfaceRing = brokenGround,
                gaze = rig.gaze,
                materials = rig.materials,
                renderTexToSprite = film,
                blobShadow = shadow,
                audioSource = voice,
                lightSprite = glow.Get<LightSpot>(),
                dust = dust,
            },
        };
    }

    public static Node seagull()
    {
        // Bird and shadow are the same shape in two colours and layers. Each sits inside a
        // squashed node, and the inner node is the one given to Seagull, so turning it leaves the
        // direction of the squash as it was.
        Node bird = gullShape(Color.White, WorldLayer.SKY);
        Node shadow = gullShape(new Color(0.1f, 0.2f, 0.16f, 0.16f), WorldLayer.GROUND_MARK);
        var voice = new AudioSource { IsPositional = true, Volume = 0.5f };
        return new Node("Seagull")
        {
            voice,
            new Node("Shadow") { Scale = new(0.8f, 0.5f, 1) }.With(shadow),
            new Node("Flight") { Scale = new(1, 0.8f, 1) }.With(bird).At(-GULL_HEIGHT / 5, GULL_HEIGHT),
            new Seagull { rotator = bird, shadowRotator = shadow, audioSource = voice },
        };
    }

    /// <summary>A ring in a material of its own, drawn first so that it lies under whatever rises from it.</summary>
    static Node surfaceRing(string name, Mesh ring) =>
        new Node(name) { new MeshRenderer(ring, new Material { Shading = Shading.Unlit, Order = -1 }) }.Inactive();

    static Sprite? art(string name) => Sprite.Load($"art/animals/{name}");

    /// <summary>
    /// Changes the layer of the renderer it is given and wraps that same instance, so the reference
    /// that the caller keeps as blobShadow is the one on show.
    /// </summary>
    static Node groundMark(SpriteRenderer mark)
    {
        mark.Layer = WorldLayer.GROUND_MARK;
        return new Node("Shadow") { mark };
    }

    /// <summary>
    /// Gives out the light besides its node because the petting scene passes it on as worldLight;
    /// filmed has no use for it and discards it.
    /// </summary>
    static Node sun(out Light light)
    {
        light = new Light { Intensity = 0.27f };
        return new Node("Sun") { Rotation = new(48, 38, 0) }.With(light);
    }

    /// <summary>A picture that takes in so much around the model's feet, at so many pixels to its unit.</summary>
    static RenderTexToSprite filmed(Rig rig, float reach, float scale)
    {
        // The camera stands at the stage's origin, by the model's feet, so part of the model is
        // behind it. The negative near plane, -420 for a reach of 210, keeps that part in the
        // picture.
        var camera = new ModelCamera
        {
            OrthographicSize = reach,
            NearClip = -2 * reach,
            FarClip = Creature.NORMAL_CLIPPING_FAR_DISTANCE,
        };
        var stage = new Node("Stage")
        {
            new Node("Camera") { Rotation = new(CAMERA_PITCH, 0, 0) }.With(camera),
            sun(out _),
            rig.root,
        };
        var picture = new ModelView { Stage = stage, Camera = camera, Ambient = skylight, IsSmall = true };

        // A little nearer than its tile, so that it is not hidden by the player or the grass that it shares one with.
        Node node = new Node("Picture", Anchor.Center(2 * reach, 2 * reach)) { picture, stage };
        node.At(0, 0, -0.5f).Scaled(scale);
        // Add returns the component, through which callers reach both the node to place in their
        // tree and the camera.
        return node.Add(new RenderTexToSprite { picture = picture });
    }

    /// <summary>
    /// Starts switched off and waits for its owner to turn it on. Earth is thrown within 40 degrees
    /// of straight up and falls back: the fastest, at 340, peaks after 340 / 600 = 0.57 seconds,
    /// about 96 units up.
    /// </summary>
    static ParticleEmitter flyingEarth() => new(WorldArt.effect("Smoke"))
    {
        Color = Palette.darkWood,
        IsEmitting = false,
        Rate = 90,
        Area = new Vector2(190, 40),
        Lifetime = (0.4f, 0.8f),
        Speed = (90, 340),
        Direction = (50, 130),
        Gravity = new Vector2(0, -600),
        Scale = (0.1f, 0.42f),
        Spin = (-200, 200),
    };

    /// <summary>A gull from above, heading right, that beats its wings a few times and then glides.</summary>
    static Node gullShape(Color color, int layer)
    {
        Node left = part("Gull Wing"), right = part("Gull Wing");
        // The second wing is the same drawing flipped over, so its height at rest is -1.
        right.Scale = new Vector3(1, -1, 1);
        // The four dips to -0.5 are the wingbeats, and the shallow sag to -0.1 and back is the
        // glide. Keys are added to the height at rest, so the right wing needs them negated: -0.5
        // takes the left from 1 to 0.5, and its negation takes the right from -1 to -0.5.
        float[] beats = [0, -0.5f, 0.05f, -0.5f, 0.05f, -0.5f, 0.05f, -0.5f, 0, -0.05f, -0.1f, -0.1f, -0.05f, 0, 0, 0];
        AnimationClip flight = AnimationClip.Loop("Fly", seconds: 3.6f, fadeSeconds: 0)
            .Keys(left, Channel.Height, beats)
            .Keys(right, Channel.Height, [.. beats.Select(beat => -beat)]);
        return new Node("Gull") { left, right, part("Gull Body"), new Animator(flight) };

        Node part(string name) => new(name) { new SpriteRenderer(art(name)) { Color = color, Layer = layer } };
    }
}
