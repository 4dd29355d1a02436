/*
 * Makes the parts of an item's icon first, then gives them both to the Item script and to the
 * child nodes that place them, so what the script changes is what shows. Pointer events are joined
 * to the script last, since each refers to the other.
 */
namespace Tarnwright;

/// <summary>The icon that every item is: its picture on a tile of parchment, with its name below.</summary>
public static class ItemIconTemplate
{
    public const float SIZE = 128;

    public static Anchor anchor => Anchor.Center(SIZE, SIZE);

    public static Node create()
    {
        var group = new Group();
        var events = new PointerEvents();
        var icon = new Image { Fit = ImageFit.Contain };
        var label = caption(fontSize: 25, TextAlign.Center);
        var count = caption(fontSize: 36, TextAlign.Right);
        var modifier = caption(fontSize: 24, TextAlign.Left);
        var highlight = new Image { Color = QORNColor.yellow, CornerRadius = 22 };
        var frame = new Node("Yellow Frame", Anchor.Inset(-5)) { highlight };
        var item = new Item
        {
            canvasGroup = group,
            eventTrigger = events,
            icon = icon,
            label = label,
            countLabel = count,
            modifierLabel = modifier,
            yellowFrame = frame,
            isButton = false,
        };
        // The item takes the events object in its initializer, so its handlers can be attached
        // only once it exists.
        events.Entered = item.onPointerEnter;
        events.Left = item.onPointerExit;

        // The name's band is 62 high and shifted down by 62, so it lies wholly below the tile and
        // needs that much free room there. The frame reaches 5 past the tile on each side.
        return new Node("Item", anchor)
        {
            item,
            group,
            events,
            new HitArea(),
            new DropTarget(),
            frame.Inactive(),
            new Node("Tile", Anchor.Fill) { Theme.skin("Card") },
            new Node("Icon", Anchor.Inset(9, 7, 9, 11)) { icon },
            new Node("Name", Anchor.BottomBand(62, margin: 1).At(0, -62)) { label },
            new Node("Count", Anchor.BottomBand(46, margin: 10).At(0, 4)) { count },
            new Node("Modifier", Anchor.TopBand(36, margin: 8)) { modifier },
        };
    }

    static Label caption(float fontSize, TextAlign align) => new()
    {
        FontSize = fontSize,
        Align = align,
        VerticalAlign = VerticalAlign.Top,
        IsBold = true,
        Outline = Palette.ink,
    };
}
