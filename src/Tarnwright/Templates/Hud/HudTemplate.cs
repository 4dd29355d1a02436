/*
 * Builds the head-up display once for a tablet or a phone through the one private create method.
 * It makes the parts first, hands their components to a single IngameUI, and then hangs those same
 * nodes in the tree, so the script and the screen share one set of objects. Clusters in three
 * corners go through a helper that scales them on a phone, and the two bottom ones also sit in a
 * slider that carries them off the screen. The ground row, the thought bubble and the dragging
 * parent stay outside both helpers.
 */
namespace Tarnwright;

/// <summary>
/// The head-up display. Its parts hang from the four corners of the screen; on a phone, whose canvas has fewer
/// units, all but the row of ground icons are drawn smaller.
/// </summary>
public static class HudTemplate
{
    const float MARGIN = 12;
    /// <summary>
    /// It sizes the side buttons and also sets how far left the inventory starts: 144 + 18 puts the
    /// panel 162 from the corner, clear of the button column.
    /// </summary>
    const float ROUND_BUTTON = 144;
    const float MAP_SIZE = 186;

    public static Node tablet() => create(isPhone: false);

    public static Node phone() => create(isPhone: true);

    /// <summary>
    /// Besides scaling the corners, the flag puts the dog's menu beside its panel and lays the task
    /// cards side by side.
    /// </summary>
    static Node create(bool isPhone)
    {
        Node meters = StatusMetersTemplate.create(Anchor.TopBand(StatusMetersTemplate.HEIGHT));
        // Two owners need this node: the inventory script switches it, while it hangs on the
        // backpack button made further down. It must therefore exist before both.
        Node inventoryGlow = new Node("Glow", Anchor.Inset(-14)) { Theme.skin("Round Glow") };
        Node inventory = InventoryTemplate.create(
            Anchor.BottomRight(InventoryTemplate.WIDTH, InventoryTemplate.HEIGHT).At(-ROUND_BUTTON - 18, 0),
            inventoryGlow);
        // It is made ahead of the initializer because the bow button carries it as a child and
        // IngameUI keeps it as a label.
        Label bowSkill = Theme.lightText(Anchor.BottomBand(40).At(0, -6), Theme.SMALL_SIZE);
        Node clock = ClockDialTemplate.create(Anchor.Left(92, 92).At(-8, 0), out DayNightClock dial);
        var ui = new IngameUI
        {
            miniMap = new Image(),
            playerLocationDot = Theme.glyph("Map Player", Anchor.Center(20, 20)).Get<Image>(),
            dayNightClock = dial,
            dayLabel = Theme.lightText(Anchor.Inset(84, 8, 14, 12), 32),
            createButton = createButton(),
            groundItemIconsParent = new Node("Ground Items"),
            inventory = inventory.Get<Inventory>(),
            statusMeters = meters.Get<StatusMeters>(),
            dogStatusUI = DogPanelTemplate.create(isMenuBeside: isPhone).Get<DogStatusUI>(),
            trashButton = trashButton(),
            draggingParent = new Node("Dragging"),
            shootBowButton = sideButton("Bow", place: 1, () => InGame.instance.shootBow())
                .With(bowSkill.Node).Inactive(),
            bowSkillLabel = bowSkill,
            fishingButton = sideButton("Fishing", place: 2, () => InGame.instance.startFishingMode()).Inactive(),
            tasks = TaskTemplates.panel(isSideBySide: isPhone),
            thoughtBubble = TaskTemplates.thoughtBubble(),
            lowHealthNotice = hint("low_health_notice", Anchor.BottomLeft(540, 104).At(412, 0))
                .With(new PulsateColor { min = Color.Lerp(Color.White, Palette.berry, 0.3f), speed = 3 }),
        };
        // This waits until the initializer is done, because the object can't read its own members
        // through ui before then.
        ui.statusMeters.dogStatusUI = ui.dogStatusUI;
        // It blinks over the two bars that it speaks of, which are empty by then.
        ui.statusMeters.instructions = meters.Add(hint("starving_hint", Anchor.TopBand(112, margin: 14).At(0, -15)));

        // It has no height of its own; the stack fits it to the tasks, the dog's panel and the
        // meters. The low health notice stands at 412, which is this column's width of 400 plus
        // 12.
        var leftColumn = new Node("Left Column", Anchor.BottomLeft(StatusMetersTemplate.WIDTH, 0))
        {
            new StackLayout { Spacing = 8, FitsContent = true },
            ui.tasks.Node,
            ui.dogStatusUI.Node,
            meters,
        };
        // The toggle is bound to ui.inventory here and now, so that member must already be set.
        // The other side buttons look up InGame.instance only when clicked.
        Node inventoryButton = sideButton("Backpack", place: 0, ui.inventory.toggle)
            .Named("Inventory Button").With(inventoryGlow);
        return new Node("Display", Anchor.Fill)
        {
            ui,
            new NotchedRectTransformViewport(),
            ui.thoughtBubble.Node,
            new Node("Ground Row", Anchor.TopLeft(0, 0).At(MARGIN, -MARGIN))
            {
                ui.createButton,
                ui.groundItemIconsParent,
            },
            corner(Anchor.TopRight(0, 0).At(-MARGIN, -MARGIN), isPhone, widestScale: 0.6f, mapPanel(ui, clock)),
            corner(Anchor.BottomLeft(0, 0).At(MARGIN, MARGIN), isPhone, widestScale: 0.62f,
                sliding(EdgeSlider.Direction.HORIZONTAL, offPosition: -1000, ui.lowHealthNotice, leftColumn)),
            corner(Anchor.BottomRight(0, 0).At(-MARGIN, MARGIN), isPhone, widestScale: 0.68f,
                sliding(EdgeSlider.Direction.VERTICAL, offPosition: -520,
                    inventory, inventoryButton, ui.shootBowButton, ui.fishingButton, ui.trashButton)),
            ui.draggingParent,
        };
    }

    /// <summary>
    /// On a phone the corner starts at the narrowest scale, and the scaler gets the widest one as
    /// its maximum; on a tablet the node is left unscaled. The margin belongs to the corner's own
    /// anchor, outside its scale.
    /// </summary>
    static Node corner(Anchor anchor, bool isPhone, float widestScale, Node content)
    {
        const float NARROWEST_SCALE = 0.58f;
        var corner = new Node("Corner", anchor) { content };
        return isPhone
            ? corner.Scaled(NARROWEST_SCALE).With(new DeviceAspectScaler { maxScale = new Vector3(widestScale) })
            : corner;
    }

    /// <summary>
    /// The offset must exceed the reach of the panels, or a strip stays in view. Leftward, the
    /// notice ends at 412 + 540 = 952, under 1000. Downward, the opened container ends at 230 + 6 +
    /// 230 = 466 and the third side button at 316 + 144 = 460, both under 520.
    /// </summary>
    static Node sliding(EdgeSlider.Direction direction, float offPosition, params ReadOnlySpan<Node> panels) =>
        new Node("Slider") { new EdgeSlider { direction = direction, onPosition = 0, offPosition = offPosition } }
            .With(panels);

    static Node mapPanel(IngameUI ui, Node clock)
    {
        // This is 214, and the offsets below follow from it: the map's frame ends at 216, the day
        // panel runs from 228 to 300 and the zirconium starts at 312, which leaves gaps of 12.
        const float WIDTH = MAP_SIZE + 28;
        var map = new Node("Map", Anchor.Center(MAP_SIZE, MAP_SIZE).At(0, 1)) { ui.miniMap, ui.playerLocationDot.Node };
        return new Node("Map Panel", Anchor.TopRight(WIDTH, 0))
        {
            Theme.darkPanel(Anchor.TopBand(WIDTH + 2)).Named("Mini Map")
                .With(new Button { Clicked = ui.miniMapClicked })
                .With(map),
            Theme.darkPanel(Anchor.TopBand(72).At(0, -WIDTH - 14)).Named("Day")
                .With(new Button { Clicked = () => InGame.instance.toggleTimeDisplay() })
                .With(ui.dayLabel.Node, clock),
            ZirconiumTemplate.create(Anchor.TopRight(160, 64).At(0, -WIDTH - 98)),
        };
    }

    /// <summary>Hangs from the row's corner, so that it shrinks toward the same point as the icons beside it.</summary>
    static Node createButton()
    {
        Anchor slot = Anchor.Center(128, 128).At(IngameUI.GROUND_ICON_OFFSET_X, IngameUI.GROUND_ICON_OFFSET_Y);
        Label caption = Theme.lightText(Anchor.BottomBand(34).At(0, -36), 26, "Craft");
        Node button = Theme.glyphButton("Craft", slot, () => InGame.instance.createList.show());
        return new Node("Create") { button.Named("Create Button").With(caption.Node) };
    }

    /// <summary>
    /// Places count upward from the corner in steps of 158, so 0, 1 and 2 stand at 0, 158 and 316.
    /// </summary>
    static Anchor sidePlace(int place) =>
        Anchor.BottomRight(ROUND_BUTTON, ROUND_BUTTON).At(0, place * (ROUND_BUTTON + 14));

    static Node sideButton(string glyph, int place, Action clicked) =>
        Theme.glyphButton(glyph, sidePlace(place), clicked);

    /// <summary>
    /// It takes place 1, as the bow button does, so there is room for just one of the two at a
    /// time.
    /// </summary>
    static Node trashButton() => Theme.roundBadge("Trash", sidePlace(1)).Named("Trash Button")
        .With(new DropTarget())
        .With(new Node("Glow", Anchor.Inset(-14)) { Theme.skin("Round Glow"), new PulsateAlpha { min = 0.6f } })
        .Inactive();

    /// <summary>
    /// The key names the node and is also the label's text. The starving hint spans 15 to 127 down
    /// the meters, which covers the rows at 19 and 73, each 54 high.
    /// </summary>
    static Node hint(string key, Anchor anchor) => new Node(key, anchor)
    {
        Theme.skin("Card"),
        Theme.inkText(Anchor.Inset(16, 8, 16, 12), 29, key).Node,
    }.Inactive();
}
