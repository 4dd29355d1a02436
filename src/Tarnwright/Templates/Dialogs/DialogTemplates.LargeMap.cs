/*
 * Builds the large island map with its legend, the player's portrait and a column of menu buttons.
 * The MiniMapLarge component gets the map image, the player's dot and two backgrounds to choose
 * between, one of them with room for the legend. It also gets two functions, iconTemplate and
 * legendTemplate, with which it can make map icons and legend entries later. Menu buttons reach
 * the component through the root when clicked, since two of them are made inside its own
 * initializer.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node largeMap()
    {
        const float MAP_SIZE = 700;
        const float LEGEND_HEIGHT = 112;
        // How far the dark panels stand out around the map. The legend's band lies from 4 to 116
        // below the map, so the panel with the legend reaches 14 + 112 + 4 = 130 down, which keeps
        // the same rim under the legend.
        const float RIM = 14;
        var root = new Node("Mini Map Large", Anchor.Center(1340, 980).At(0, -16));
        var map = new Image();
        Image dot = Theme.glyph("Map Player", Anchor.Center(44, 44)).Get<Image>();
        // The grid and its divider each hold the column count, and the two must agree or the lines
        // would not fall between the entries.
        var legend = new Node("Legend Grid", Anchor.Inset(12, 6, 12, 6))
        {
            new GridLayout { Columns = 3 },
            new GridLayoutDivider { columns = 3, rows = 2 },
        };
        var dialog = new MiniMapLarge
        {
            texture = map,
            playerLocationDot = dot,
            avatarPortrait = Theme.picture(Anchor.TopRight(440, 290).At(-64, -84)),
            legendBG = Theme.well(Anchor.BottomBand(LEGEND_HEIGHT).At(0, -LEGEND_HEIGHT - 4)).With(legend),
            darkGlow = Theme.darkPanel(Anchor.Inset(-RIM)),
            darkGlowWithLegend = Theme.darkPanel(Anchor.Inset(-RIM, -RIM, -RIM, -RIM - LEGEND_HEIGHT - 4)),
            legendGrid = legend,
            iconTemplate = glyph => Theme.glyph(glyph, Anchor.Center(52, 52)),
            legendTemplate = legendEntry,
            walkToHutButton = menuButton("Walk to Hut", "Home", it => it.walkToHutButtonClicked()),
            walkToCampButton = menuButton("Walk to Camp", "Map Fire", it => it.walkToCampButtonClicked()),
        };
        var menu = new Node("Menu", Anchor.BottomRight(440, 540).At(-64, 56))
        {
            new StackLayout { Spacing = 12, Alignment = 1 },
            dialog.walkToHutButton,
            dialog.walkToCampButton,
            menuButton("Sleep", "Sleep", it => it.sleepButtonClicked()),
            menuButton("Achievements", "Trophy", it => it.achievementsClicked()),
            menuButton("Fish Catches", "Notebook", _ => FishingModeUI.fishInfoClicked()),
            menuButton("Main Menu", "Back", it => it.mainMenuButtonClicked()),
        };
        // The dark panels come ahead of the map so that they lie behind it, and the dot follows
        // the map image so that it lies on top.
        var framedMap = new Node("Framed Map", Anchor.TopLeft(MAP_SIZE, MAP_SIZE).At(78, -94))
        {
            dialog.darkGlow,
            dialog.darkGlowWithLegend,
            new Node("Map", Anchor.Fill) { map, dot.Node },
            dialog.legendBG,
        };
        return root.With(dialog).With(
            Theme.dialogFrame("The Island", dialog.closeClicked),
            framedMap,
            dialog.avatarPortrait.Node,
            menu);

        // The key is both the label's text key and the start of the node's name. The handler is
        // given the component at the time of the click; the button for fish catches ignores it and
        // calls a static method.
        Node menuButton(string key, string glyph, Action<MiniMapLarge> clicked)
        {
            Label label = Theme.lightText(Anchor.Inset(104, 8, 22, 16), 38, key).aligned(TextAlign.Left);
            return Theme.button(Anchor.TopBand(96), () => clicked(root.Get<MiniMapLarge>()), label, Theme.plank())
                .Named($"{key} Button")
                .With(Theme.glyph(glyph, Anchor.Left(68, 68).At(22, 4)));
        }
    }

    /// <summary>
    /// Unlike the menu's labels, this one gets its name as finished text, not as a key. It starts
    /// at 52, just clear of the glyph's 46.
    /// </summary>
    static Node legendEntry(string glyph, string name)
    {
        Label label = Theme.lightText(Anchor.Inset(52, 0, 0, 0), 28).aligned(TextAlign.Left);
        label.Text = name;
        return new Node(name) { Theme.glyph(glyph, Anchor.Left(46, 46)), label.Node };
    }
}
