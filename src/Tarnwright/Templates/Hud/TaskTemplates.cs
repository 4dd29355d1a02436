namespace Tarnwright;

/// <summary>The pinned tasks and the thought bubble that suggests them.</summary>
public static class TaskTemplates
{
    const float TASK_HEIGHT = 144;
    const float ICON_ROOM = 72;
    const float INGREDIENT_SIZE = 56;

    /// <summary>A column that is as wide as its parent and as tall as its tasks.</summary>
    public static TasksUI panel()
    {
        var display = new Node("Tasks", Anchor.TopBand(0)) { new StackLayout { Spacing = 8, FitsContent = true } };
        return display.Add(new TasksUI { display = display, taskTemplate = task });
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

    static Node task()
    {
        var ingredients = new Node("Task Items", Anchor.BottomBand(INGREDIENT_SIZE, margin: 16).At(0, 17))
        {
            new StackLayout { IsHorizontal = true, Alignment = 0.5f, Spacing = 5 },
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
            label = Theme.lightText(Anchor.Inset(ICON_ROOM, 12, ICON_ROOM, 76), 22),
            itemIcon = Theme.picture(Anchor.TopLeft(56, 56).At(18, -14)),
            readyUI = readyUI,
        };
        return new Node("Task", Anchor.TopBand(TASK_HEIGHT))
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
            image = Theme.picture(Anchor.Inset(4, 2, 4, 8)),
            label = Theme.lightText(Anchor.BottomBand(30, margin: -3).At(0, -12), 23).aligned(TextAlign.Right),
            checkmark = Theme.glyph("Check", Anchor.TopLeft(24, 24).At(-4, 5)),
        };
        return new Node("Ingredient", Anchor.Left(INGREDIENT_SIZE, INGREDIENT_SIZE))
        {
            item,
            new Image { Color = Palette.parchment, CornerRadius = 9 },
            item.image.Node,
            item.label.Node,
            item.checkmark,
        };
    }
}
