namespace Tarnwright;

/// <summary>The pinned tasks and the thought bubble that suggests them.</summary>
public static class TaskTemplates
{
    // One above the other, the cards keep to the room that the left column has. Side by side, a card can be taller,
    // which keeps the three lines of a name that breaks in two big enough to read on a phone.
    public const float TASK_HEIGHT = 178;
    const float SIDE_BY_SIDE_HEIGHT = 206;

    const float CARD_SPACING = 8;

    const float INGREDIENT_SIZE = 81;
    const float INGREDIENTS_BOTTOM = 12;
    const float INGREDIENT_SPACING = 8;
    const float INGREDIENT_CORNER_RADIUS = 12;
    const float CHECKMARK_SIZE = 34;

    // The made item's icon stands at the top left, a little above the card, and the heading runs on to its right.
    const float ICON_SIZE = 70;
    const float ICON_LEFT = 22;
    const float ICON_RISE = 10;
    const float LABEL_LEFT = 104;
    const float LABEL_RIGHT_MARGIN = 18;

    // The label fills the card from this far below its top edge down to the ingredients.
    const float LABEL_TOP = 10;

    // A ready card glows a little past its edges.
    const float READY_GLOW_SPREAD = 5;
    const float READY_CORNER_RADIUS = 24;
    const float READY_FAINTEST = 0.45f;

    const float BUBBLE_ICON_SIZE = 88;
    const float PHONE_BUBBLE_SCALE = 0.8f;

    /// <summary>The largest size of a card's heading; the cards on show share the size that fits the longest.</summary>
    public const float HEADING_SIZE = 28;

    // Big enough to read where a phone shrinks a long recipe's row to the card, on a tag small enough to leave the
    // picture in view.
    const float INGREDIENT_COUNT_SIZE = 36;
    const float COUNT_TAG_ROUNDING = 16;

    /// <summary>The cards, one above the other, or side by side where the screen has no height to spare.</summary>
    public static TasksUI panel(bool isSideBySide)
    {
        float height = isSideBySide ? SIDE_BY_SIDE_HEIGHT : TASK_HEIGHT;
        var display = new Node("Tasks", Anchor.TopLeft(StatusMetersTemplate.WIDTH, height))
        {
            new StackLayout { IsHorizontal = isSideBySide, Spacing = CARD_SPACING, FitsContent = true },
        };
        // Side by side, a card has no room to grow into, so a long recipe shrinks to its width instead.
        return display.Add(
            new TasksUI { display = display, taskTemplate = () => task(height, growsToFit: !isSideBySide) });
    }

    /// <summary>Its origin is the tip of the trail that leads to the player's head.</summary>
    public static ThoughtBubble thoughtBubble()
    {
        var bubble = new ThoughtBubble { icon = Theme.picture(Anchor.Center(BUBBLE_ICON_SIZE, BUBBLE_ICON_SIZE)) };
        return new Node("Thought Bubble")
        {
            new DeviceUIScaler { smallDeviceScale = PHONE_BUBBLE_SCALE },
            new Node("Cloud")
            {
                new SpriteRenderer(Sprite.Load("art/interface/Thought Bubble")),
                new ThrobLooper { maxScale = 1.05f, speed = 3 },
                new Node("Thought", Anchor.Center(150, 124).At(44, 108))
                {
                    new HitArea(),
                    new Button { Clicked = bubble.click },
                    bubble.icon.Node,
                },
            },
        }.Inactive().Add(bubble);
    }

    static Node task(float height, bool growsToFit)
    {
        float labelHeight = height - INGREDIENTS_BOTTOM - INGREDIENT_SIZE - LABEL_TOP;
        var ingredients = new Node("Task Items", Anchor.Bottom(0, INGREDIENT_SIZE).At(0, INGREDIENTS_BOTTOM))
        {
            new StackLayout { IsHorizontal = true, FitsContent = true, Spacing = INGREDIENT_SPACING },
        };
        var readyUI = new Node("Ready", Anchor.Inset(-READY_GLOW_SPREAD))
        {
            new Image { Color = QORNColor.yellow, CornerRadius = READY_CORNER_RADIUS },
            new PulsateAlpha { min = READY_FAINTEST },
        };
        var task = new Task
        {
            itemTemplate = ingredient,
            itemsParent = ingredients,
            growsToFit = growsToFit,
            label = Theme.lightText(
                Anchor.TopLeft(StatusMetersTemplate.WIDTH - LABEL_LEFT - LABEL_RIGHT_MARGIN, labelHeight)
                    .At(LABEL_LEFT, -LABEL_TOP),
                HEADING_SIZE)
                .aligned(TextAlign.Left),
            itemIcon = Theme.picture(Anchor.TopLeft(ICON_SIZE, ICON_SIZE).At(ICON_LEFT, -ICON_RISE)),
            readyUI = readyUI,
        };
        return new Node("Task", Anchor.TopLeft(StatusMetersTemplate.WIDTH, height))
        {
            task,
            new Button { Clicked = task.click },
            readyUI,
            Theme.darkPanel(Anchor.Fill),
            task.itemIcon.Node,
            task.label.Node,
            ingredients,
        }.Inactive();
    }

    static Node ingredient()
    {
        Label count = Theme.lightText(Anchor.Fill, INGREDIENT_COUNT_SIZE);
        var item = new TaskItem
        {
            image = Theme.picture(Anchor.Inset(4, 3, 4, 5)),
            label = count,
            checkmark = Theme.glyph("Check", Anchor.TopLeft(CHECKMARK_SIZE, CHECKMARK_SIZE).At(-7, 6)),
        };
        // The count hangs from the corner on a tag of its own width, off the middle of the picture.
        var tag = new Node("Count", Anchor.BottomRight(0, 0).At(16, -14))
        {
            new FitToText(count) { WidestText = INGREDIENT_SIZE, Padding = new Vector2(8, 1) },
            new Image { Color = Palette.darkWood, CornerRadius = COUNT_TAG_ROUNDING },
            count.Node,
        };
        return new Node("Ingredient", Anchor.Left(INGREDIENT_SIZE, INGREDIENT_SIZE))
        {
            item,
            new Image { Color = Palette.parchment, CornerRadius = INGREDIENT_CORNER_RADIUS },
            item.image.Node,
            tag,
            item.checkmark,
        };
    }
}
