/*
 * Opens the large map over a running game and hides the game's own interface meanwhile. init
 * places an icon for each landmark, collects the legend from them and chooses which walking button
 * to offer; OnFrame then moves and pulses the player's dot. The buttons leave through hide, which
 * closes the dialog and brings the interface back. The opener's callback can tell from
 * args["choice"] whether the main menu was asked for.
 */
namespace Tarnwright;

/// <summary>The large map with the landmarks found so far, and the menu of a running game.</summary>
public sealed partial class MiniMapLarge : Dialog
{
    // The dot that marks the player breathes, and never goes out: on a still map it is what the eye looks for.
    const float DOT_DIMMEST = 0.65f;
    /// <summary>
    /// Added to a scale of 1, so the dot grows to 1.25 times its size at the peak.
    /// </summary>
    const float DOT_SWELL = 0.25f;

    /// <summary>
    /// The types already in the legend, kept so that each gets a single row.
    /// </summary>
    readonly List<ItemType> legendTypes = [];

    public required Image texture { get; init; }
    public required Image playerLocationDot { get; init; }
    public required Image avatarPortrait { get; init; }
    public required Node legendBG { get; init; }
    public required Node legendGrid { get; init; }

    /// <summary>The dark ground behind the map alone, and the one that takes in the legend too.</summary>
    public required Node darkGlow { get; init; }

    public required Node darkGlowWithLegend { get; init; }
    public required Func<string, Node> iconTemplate { get; init; }
    public required Func<string, string, Node> legendTemplate { get; init; }
    public required Node walkToHutButton { get; init; }
    public required Node walkToCampButton { get; init; }

    static PlayerCharacter player => InGame.instance.player;

    public static void showDialog(DialogCallbackDelegate callback) =>
        Dialogs.instance.show("Mini Map Large", callback: callback);

    public override void init()
    {
        // Stays empty unless the main menu button is clicked, so a plain close differs from that
        // choice.
        args["choice"] = "";
        avatarPortrait.Sprite = player.avatarType.portrait;
        // Fills legendTypes, so it must run before the legend's visibility is decided below.
        Item.miniMapItems.ForEach(createMapItemIcon);
        texture.Sprite = InGame.instance.ui.miniMap.Sprite;
        walkToHutButton.Active = huts.Any();
        // The camp is offered just when no hut stands, so the two buttons never show together.
        walkToCampButton.Active = !walkToHutButton.Active && campFires.Any();
        legendBG.Active = darkGlowWithLegend.Active = legendTypes.Count > 0;
        // Exactly one of the two dark grounds is on, depending on whether the legend has rows.
        darkGlow.Active = !legendBG.Active;
        Sound.play("Open Menu");
        InGame.instance.ui.hide();
    }

    /// <summary>
    /// Restores the interface that init hid when the dialog goes without passing through hide.
    /// </summary>
    public override void killCleanup() => InGame.instance.ui.show();

    public override void closeClicked()
    {
        Sound.play("Button");
        hide();
    }

    public void mainMenuButtonClicked()
    {
        // Set before closing, so that the answer is in args by the time the dialog goes.
        args["choice"] = "mainMenu";
        closeClicked();
    }

    public void sleepButtonClicked()
    {
        closeClicked();
        player.sleep(isInHut: false);
    }

    public void achievementsClicked()
    {
        Sound.play("Open Menu");
        AchievementsDialog.showDialog();
    }

    protected override void OnFrame()
    {
        // One pulse drives both brightness and size: at 0.5 the alpha is 0.825 and the scale
        // 1.125.
        float pulse = Common.pulsateBetween(0, 1, IngameUI.LOCATION_DOT_PULSE_SPEED);
        playerLocationDot.Alpha = float.Lerp(DOT_DIMMEST, 1, pulse);
        playerLocationDot.Node.Scale = new Vector3(1 + DOT_SWELL * pulse, 1 + DOT_SWELL * pulse, 1);
        playerLocationDot.Node.Position = player.tile.getMiniMapPosition(texture);
        if (isInFront)
        {
            Tutorial.show("sleepButton");
            Tutorial.show("mainMenu");
            if (walkToCampButton.Active)
            {
                Tutorial.show("walkToCamp");
            }
        }
    }

    /// <summary>The glyph of a landmark, and the type that names it in the legend.</summary>
    static (string glyph, ItemType legendType)? markerOf(ItemType type) => type.id switch
    {
        _ when type.isFire || type == ItemType.firePit => ("Map Fire", ItemType.firePit ?? type),
        ItemTypeId.LEMON_TREE_ID => ("Map Lemon", type),
        ItemTypeId.RAIN_TIKI_ID => ("Map Rain Tiki", type),
        ItemTypeId.TIME_TIKI_ID => ("Map Time Tiki", type),
        ItemTypeId.HUT => ("Map Hut", type),
        ItemTypeId.STRANGE_POD or ItemTypeId.HATCHED_POD => ("Map Pod", ItemType.find(ItemTypeId.STRANGE_POD) ?? type),
        _ => null,
    };

    void hide()
    {
        Dialogs.instance.close(this);
        InGame.instance.ui.show();
    }

    void createMapItemIcon(Item item)
    {
        // An item with no marker or no tile gets neither icon nor legend row, and the rest of the
        // map is still drawn.
        if (markerOf(item.type) is not var (glyph, legendType) || item.tile == null)
        {
            Log.Warning(
                $"Somehow trying to show item {item.type.name} on the minimap, but it a sprite isn't defined for it.");
            return;
        }
        Node icon = texture.Node.Add(iconTemplate(glyph));
        // Makes the new icon the map's first child, ahead of those added earlier.
        icon.SiblingIndex = 0;
        icon.Position = item.tile.getMiniMapPosition(texture);
        // Compares the legend type, not the item's own: two huts give two icons but one row, and
        // fires of different types share the fire pit's row when that type exists.
        if (!legendTypes.Contains(legendType))
        {
            legendTypes.Add(legendType);
            legendGrid.Add(legendTemplate(glyph, legendType.localizedNameNoBreaks));
        }
    }
}
