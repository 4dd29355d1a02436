/*
 * Builds the whole scene of a running game and returns it as one node, with the InGame controller
 * as an out parameter. World objects are made first, then the display and the crafting screens,
 * and then InGame receives references to them all; only at the end are the parts nested. The world
 * and the head-up display start inactive, so the scene shows neither until they are activated.
 * Things that appear during play are passed as factory methods instead of finished nodes.
 */
namespace Tarnwright;

/// <summary>The scene of a running game: the world, the camera that follows the player, and the canvas above.</summary>
public static class InGameTemplate
{
    /// <summary>The controller's own node is the canvas; the world is its sibling, so each can show alone.</summary>
    public static Node create(out InGame inGame)
    {
        var world = new Node("World Contents");
        var terrain = new Node("Terrain");
        var camera = new Camera
        {
            World = world,
            Background = Palette.deepSea,
            FirstLiveLayer = WorldLayer.RIPPLES,
            LeastLight = WorldTemplates.moonlight,
            UnlitLayer = WorldLayer.UNLIT,
        };
        Node player = PlayerTemplate.create();
        // The player and the camera are siblings under one positioner, so moving it moves both and
        // keeps the player in the same place in the view.
        var positioner = new Node("Player Positioner") { player, new Node("World Camera") { camera } };
        Node marker = WorldTemplates.destinationMarker();
        Node fireflies = WorldTemplates.fireflies();
        // The map's size in world units. The fireflies' emitter is centred on half of it and given
        // all of it as area, so they cover the whole map from its origin to its far corner.
        var mapSize = new Vector2(Map.MAPWIDTH * Tile.TILESPACINGX, Map.MAPHEIGHT * Tile.TILESPACINGY);
        fireflies.XY = mapSize / 2;
        fireflies.Get<ParticleEmitter>().Area = mapSize;
        Node rain = WorldTemplates.rain(camera);
        // Add returns the component it was given, so storm is the RainStorm itself and sits on the
        // same node as the emitter it drives.
        var storm = rain.Add(new RainStorm { particles = rain.Get<ParticleEmitter>() });
        Node arrow = WorldTemplates.arrow().Inactive();
        var gulls = new Node("Seagulls");
        world.Add([terrain, arrow, gulls, marker, positioner, rain, fireflies]);

        // Used twice: as a component of the display's node below and as InGame's canvasScaler.
        var canvas = new InterfaceCanvas { Order = ViewOrder.HUD };
        var hut = new ItemLocation { locationType = ItemLocationType.HUT };
        var unseenIcons = new Node("Unseen Item Icons");
        var listener = new Node("Audio Listener");
        Node facingRing = FacingRingTemplate.create();
        Node createMeter = CreateMeterTemplate.create();
        Node createList = CreateListTemplate.create();
        // The group is both the fader's target and a component of the Day Count node, so the fade
        // reaches the label beside it. The fader sits on the parent node, outside the group.
        var dayGroup = new Group();
        var dayFader = new AlphaFader { canvasGroup = dayGroup, fadeUpTime = 1, fadeDownTime = 1.5f };
        var dayLabel = new Label { FontSize = 130, IsBold = true, Color = Palette.parchment, Outline = Palette.ink };
        var timeLabel = new Label { FontSize = 40, IsBold = true, Outline = Palette.ink };

        // Receives both display builders uncalled, so neither variant is built here.
        var uiSwitcher = new DeviceUISwitcher
        {
            tabletTemplate = HudTemplate.tablet,
            smallDeviceTemplate = HudTemplate.phone,
        };

        // Hands back the heart image as well, because InGame needs it apart from the controls it
        // belongs to.
        Node pettingControls = AnimalTemplates.pettingControls(out Image pettingHeart);
        Node fishingControls = FishingTemplates.controls();

        // Members ending in Template or Prefab get method references, so InGame can build an
        // instance whenever it needs one; the others get the very objects that are nested below.
        // The icon indexer looks a sprite up by name under art/items. A new part must be both
        // assigned here and placed in the tree, or it will be known to InGame but never shown.
        inGame = new InGame
        {
            canvasScaler = canvas,
            uiSwitcher = uiSwitcher,
            hut = hut,
            storm = storm,
            createList = createList.Get<CreateList>(),
            createMeter = createMeter.Get<CreateMeter>(),
            unseenItemIconsParent = unseenIcons,
            player = player.Get<PlayerCharacter>(),
            playerPositioner = positioner,
            worldContents = world,
            terrainParent = terrain,
            worldCamera = camera,
            audioListenerTransform = listener,
            destinationSprite = marker.Get<SpriteRenderer>(),
            fireflies = fireflies.Get<ParticleEmitter>(),
            faceDirectionUI = facingRing.Get<Group>(),
            dayCountFader = dayFader,
            dayCountLabel = dayLabel,
            timeLabel = timeLabel,
            itemIconSpriteIndexer = new SpriteIndexer("Item Icons", name => Sprite.Find($"art/items/{name}")),
            tilePrefab = TileTemplate.create,
            itemTemplate = ItemIconTemplate.create,
            boarTemplate = AnimalTemplates.boar,
            dogTemplate = AnimalTemplates.dog,
            creatureTemplate = AnimalTemplates.creature,
            seagullTemplate = AnimalTemplates.seagull,
            seagullParent = gulls,
            arrow = arrow,
            dogPettingModeUI = pettingControls,
            dogPettingModeHeartMeter = pettingHeart,
            fishingModePrefab = FishingTemplates.scene,
            fishingModeUI = fishingControls.Get<FishingModeUI>(),
            waterRipplePrefab = WorldTemplates.waterRipple,
        };

        // InGame sits on the display's node, so that node is what it gets as its own. Crafting has
        // a separate canvas with the order of the screens and is a sibling of the display, so
        // hiding the display leaves it alone.
        return new Node("In Game")
        {
            world.Inactive(),
            listener,
            pettingControls,
            new Node("Hut Store") { hut },
            unseenIcons.Inactive(),
            new Node("Head-Up Display")
            {
                inGame,
                canvas,
                new Node("World Collider", Anchor.Fill) { new HitArea(), new WorldCollider() },
                new Node("Variants", Anchor.Fill) { uiSwitcher },
                // Over the display: the thought bubble floats beside her head, where the ring's north arrow lies.
                facingRing.Inactive(),
                fishingControls,
                new Node("Day Banner", Anchor.Center(900, 170).At(0, 220))
                {
                    dayFader,
                    new Node("Day Count", Anchor.Fill) { dayGroup, dayLabel },
                },
                new Node("Time Label", Anchor.Top(200, 60).At(0, -10)) { timeLabel },
            }.Inactive(),
            new Node("Crafting") { new InterfaceCanvas { Order = ViewOrder.SCREENS }, createMeter, createList },
        };
    }
}
