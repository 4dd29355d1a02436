/*
 * Turns an obstacle's name or an item type into a function that builds its node, so that each call
 * yields a new object with scripts of its own. For obstacles, the table of special builders is
 * asked first; a name that is not in it gets a single still picture if its art is found, and null
 * otherwise. Loose items skip the table and need only an icon. The builders stack: a picture with
 * its script comes first, and light, smoke or see-through handling is then added to that same
 * node.
 */
namespace Tarnwright;

// The objects that show items on their tiles.
public static partial class WorldTemplates
{
    /// <summary>
    /// Shrinks the icon alone; the shadow under it keeps its full size.
    /// </summary>
    const float LOOSE_ITEM_SCALE = 0.62f;
    public const float LOOSE_ITEM_LIFT = 23;

    /// <summary>The obstacles that are more than one still picture.</summary>
    static readonly Dictionary<string, Func<Node>> livelyObstacles = new()
    {
        ["Palm Tree"] = () => tall(palm("Coconuts"), 290),
        ["Bare Palm Tree"] = () => tall(palm("Heart"), 290),
        ["Ironwood Tree"] = () => tall(varied("Ironwood Tree", 3), 250),
        ["Bamboo Grove"] = () => tall(varied("Bamboo Grove", 3), 230),
        ["Boulder"] = () => varied("Boulder", 3),
        ["Mangrove"] = () => tall(varied("Mangrove", 2), 200),
        ["Lemon Tree"] = () => tall(still("Lemon Tree", new TileItemScript()), 200),
        ["Reeds"] = () => varied("Reeds", 3),
        ["School of Fish"] = schoolOfFish,
        ["Small Fire"] = () => fire("Small Fire", size: 0.55f, lift: 2, reach: 480),
        ["Medium Fire"] = () => fire("Medium Fire", size: 0.85f, lift: 8, reach: 620),
        ["Large Fire"] = () => fire("Large Fire", size: 1.2f, lift: 16, reach: 800),
        ["Kiln"] = () => glowing("Kiln", 250, firelight).With(smoke(0.7f).At(2, 138)),
        ["Moonlight Mushrooms"] = () => glowing("Moonlight Mushrooms", 200, new Color(0.75f, 0.95f, 1)),
        ["Strange Pod"] = () => glowing("Strange Pod", 260, new Color(0.85f, 0.62f, 1)),
        ["Hatched Pod"] = () => glowing("Hatched Pod", 230, new Color(0.85f, 0.62f, 1)),
        ["Searching Antenna"] = () => glowing("Searching Antenna", 170, lampLight),
        ["Tuned Antenna"] = () => glowing("Tuned Antenna", 280, new Color(0.62f, 1, 0.78f)),
        ["Hut"] = () => tall(still("Hut", new HutScript()), 250, HUT_HALF_WIDTH, showsPlayerThrough: true),
        ["Trap With Boar"] = () => still("Trap With Boar", new TrapWithBoarScript()),
        ["Wet Dew Catcher"] = () => still("Wet Dew Catcher", new WetDewCatcherScript()),
        ["Fence"] = fence,
        ["Closed Gate"] = () => gate("Closed Gate"),
        ["Opened Gate"] = () => gate("Opened Gate"),
    };

    /// <summary>The template of an obstacle type; none when it has no art.</summary>
    public static Func<Node>? obstacle(string name) =>
        livelyObstacles.GetValueOrDefault(name)
        ?? (Sprite.Find($"art/world/obstacles/{name}") == null ? null : () => still(name, new TileItemScript()));

    /// <summary>The template of a type that lies about, as its icon on a shadow. A liquid has none.</summary>
    public static Func<Node>? looseItem(ItemType type) =>
        type.isLiquid || Sprite.Find($"art/items/Item-{type.name}") is not { } icon ? null : () => lying(type, icon);

    /// <summary>
    /// The shadow stays at the node's origin, one layer below the icon, while the icon is raised
    /// above it. A torch also carries its light while it lies there.
    /// </summary>
    static Node lying(ItemType type, Sprite icon)
    {
        var node = new Node(type.name)
        {
            new SpriteRenderer(WorldArt.effect("Shadow")) { Layer = WorldLayer.GROUND_MARK },
            WorldArt.picture(icon).At(0, LOOSE_ITEM_LIFT).Scaled(LOOSE_ITEM_SCALE),
        };
        node.Add(new TileItemScript());
        return type.id == ItemTypeId.TORCH ? node.With(torchLight()) : node;
    }

    /// <summary>
    /// The script becomes part of the node, so pass a new one for each call.
    /// </summary>
    static Node still(string name, TileItemScript script) => WorldArt.picture(WorldArt.obstacle(name)).With(script);

    static Node glowing(string name, float reach, Color color) =>
        still(name, new TileItemScript()).With(light(reach, color));

    /// <summary>How far to either side of its foot a tree hides what stands behind it.</summary>
    const float TRUNK_HALF_WIDTH = 85;

    /// <summary>
    /// Makes the hidden ground 260 units wide, against 170 for a tree.
    /// </summary>
    const float HUT_HALF_WIDTH = 130;

    /// <summary>
    /// Expects a hiddenDepth above the clearance, or the rectangle has no height. The group must be
    /// the same one on the node and in SeeThrough.
    /// </summary>
    static Node tall(
        Node obstacle, float hiddenDepth, float halfWidth = TRUNK_HALF_WIDTH, bool showsPlayerThrough = false)
    {
        const float clearance = 30;
        var group = new Group();
        // Ground north of the foot, centred on it: a depth of 290 with the default width covers x
        // from -85 to 85 and y from 30 to 290.
        var hidden = new Rect(-halfWidth, clearance, 2 * halfWidth, hiddenDepth - clearance);
        return obstacle.With(
            group, new SeeThrough { group = group, hiddenGround = hidden, showsPlayerThrough = showsPlayerThrough });
    }

    /// <summary>
    /// Every variant starts inactive, so nothing shows until the script picks from the same nodes
    /// that are the children here.
    /// </summary>
    static Node varied(string name, int count)
    {
        // Numbers start at 0: a count of 3 for Boulder loads Boulder0, Boulder1 and Boulder2, so
        // the count must match the art.
        Node[] variants = hiddenParts(name, Enumerable.Range(0, count));
        return new Node(name) { variants, new RandomObstacleScript { possibleObjects = variants } };
    }

    /// <summary>
    /// The name serves both the node and the picture of the fire's base; size scales the flame and
    /// the smoke but not that picture.
    /// </summary>
    static Node fire(string name, float size, float lift, float reach)
    {
        // Height of the flame before scaling, used to start the smoke at its tip: the small fire
        // gives 2 + 100 * 0.55 = 57.
        const float flameHeight = 100;
        FlipBook flames = flameFlipBook();
        var flame = new SpriteRenderer(WorldArt.effect("Flame0"));
        return new Node(name)
        {
            new SpriteRenderer(WorldArt.obstacle(name)),
            smoke(size + 0.3f).At(0, lift + flameHeight * size),
            new Node("Flame") { flames, flame }.At(0, lift).Scaled(size),
            flickeringLight(reach),
            new AnimatedObstacleScript { flipBook = flames, spriteRenderer = flame },
        };
    }

    /// <summary>Numbered pictures, for a script to show the ones it wants.</summary>
    static Node[] hiddenParts(string name, IEnumerable<int> numbers) =>
        [.. numbers.Select(number => WorldArt.picture(WorldArt.obstacle($"{name}{number}")).Inactive())];
}
