namespace Tarnwright;

/// <summary>The pinned tasks and the thought bubble that suggests them.</summary>
public static class TaskTemplates
{
    public const float TASK_HEIGHT = 206;

    const float INGREDIENT_SIZE = 81;

    // Three lines, for an item whose name breaks in two.
    const float LABEL_HEIGHT = 100;
    const float INGREDIENTS_BOTTOM = 12;

    // Big enough to read where a phone shrinks a long recipe's row to the card.
    const float INGREDIENT_COUNT_SIZE = 42;

    /// <summary>The cards, one above the other, or side by side where the screen has no height to spare.</summary>
    public static TasksUI panel(bool isSideBySide)
    {
        var display = new Node("Tasks", Anchor.TopLeft(StatusMetersTemplate.WIDTH, TASK_HEIGHT))
        {
            new StackLayout { IsHorizontal = isSideBySide, Spacing = 8, FitsContent = true },
        };
        // Side by side, a card has no room to grow into, so a long recipe shrinks to its width instead.
        return display.Add(new TasksUI { display = display, taskTemplate = () => task(growsToFit: !isSideBySide) });
    }

    /// <summary>Its origin is the tip of the trail that leads to the player's head.</summary>
    public static ThoughtBubble thoughtBubble()
    {
        var bubble = new ThoughtBubble { icon = Theme.picture(Anchor.Center(88, 88)) };
        return new Node("Thought Bubble")
        {
            new DeviceUIScaler { smallDeviceScale = 0.8f },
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

    static Node task(bool growsToFit)
    {
        var ingredients = new Node("Task Items", Anchor.Bottom(0, INGREDIENT_SIZE).At(0, INGREDIENTS_BOTTOM))
        {
            new StackLayout { IsHorizontal = true, FitsContent = true, Spacing = 8 },
        };
        var readyUI = new Node("Ready", Anchor.Inset(-5))
        {
            new Image { Color = QORNColor.yellow, CornerRadius = 24 },
            new PulsateAlpha { min = 0.45f },
        };
        var task = new Task
        {
            itemTemplate = ingredient,
            itemsParent = ingredients,
            growsToFit = growsToFit,
            label = Theme.lightText(Anchor.TopLeft(StatusMetersTemplate.WIDTH - 122, LABEL_HEIGHT).At(104, -10), 28)
                .aligned(TextAlign.Left),
            itemIcon = Theme.picture(Anchor.TopLeft(70, 70).At(22, -10)),
            readyUI = readyUI,
        };
        return new Node("Task", Anchor.TopLeft(StatusMetersTemplate.WIDTH, TASK_HEIGHT))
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
        var item = new TaskItem
        {
            image = Theme.picture(Anchor.Inset(4, 3, 4, 5)),
            label = Theme.lightText(Anchor.BottomBand(54, margin: 1).At(0, -8), INGREDIENT_COUNT_SIZE)
                .aligned(TextAlign.Right),
            checkmark = Theme.glyph("Check", Anchor.TopLeft(34, 34).At(-7, 6)),
        };
        return new Node("Ingredient", Anchor.Left(INGREDIENT_SIZE, INGREDIENT_SIZE))
        {
            item,
            new Image { Color = Palette.parchment, CornerRadius = 12 },
            item.image.Node,
            item.label.Node,
            item.checkmark,
        };
    }
}
