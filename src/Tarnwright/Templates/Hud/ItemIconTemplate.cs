namespace Tarnwright;

/// <summary>The icon that every item is: its picture on a tile of parchment, with its name below.</summary>
public static class ItemIconTemplate
{
    const float SIZE = 128;

    public static Node create()
    {
        var group = new Group();
        var events = new PointerEvents();
        var icon = new Image { Fit = ImageFit.Contain };
        var label = caption(fontSize: 24, TextAlign.Center);
        var count = caption(fontSize: 32, TextAlign.Right);
        var modifier = caption(fontSize: 24, TextAlign.Left);
        var frame = new Node("Yellow Frame", Anchor.Inset(-5)) { new Image { Color = Palette.gold, CornerRadius = 24 } };
        var item = new Item
        {
            canvasGroup = group,
            eventTrigger = events,
            icon = icon,
            label = label,
            countLabel = count,
            modifierLabel = modifier,
            yellowFrame = frame,
        };
        events.Entered = item.onPointerEnter;
        events.Left = item.onPointerExit;
        events.Pressed = item.onPress;
        events.Dragged = _ => item.onDrag();
        events.Released = item.onRelease;

        return new Node("Item", Anchor.Center(SIZE, SIZE))
        {
            item,
            group,
            events,
            new HitArea(),
            frame.Inactive(),
            new Node("Tile", Anchor.Fill) { new Image { Color = Palette.parchment, CornerRadius = 20 } },
            new Node("Icon", Anchor.Inset(6)) { icon },
            new Node("Name", Anchor.BottomBand(58).At(0, -60)) { label },
            new Node("Count", Anchor.BottomBand(40, margin: 8)) { count },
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
