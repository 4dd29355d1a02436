namespace Tarnwright;

/// <summary>A recipe pinned to the head-up display. It counts its ingredients; a click makes it when ready.</summary>
public sealed class Task : Component
{
    /// <summary>The room that the ingredients leave at either side of the card.</summary>
    const float INGREDIENTS_MARGIN = 12;

    int bomIndex = -1;

    public required Func<Node> itemTemplate { get; init; }

    public required Node itemsParent { get; init; }

    /// <summary>Whether a long recipe widens the card, to keep its ingredients' size, or shrinks them to fit it.</summary>
    public required bool growsToFit { get; init; }

    public required Label label { get; init; }

    public required Image itemIcon { get; init; }

    public required Node readyUI { get; init; }

    public ItemType itemType { get; private set; } = null!;

    /// <summary>The task that this one is a step towards.</summary>
    public Task? parentTask { get; private set; }

    public List<Task> dependentTasks { get; } = [];

    public List<TaskItem> items { get; } = [];

    public bool isComplete { get; private set; }

    public void init(ItemType type, int recipeIndex, Task? parent)
    {
        (itemType, bomIndex, parentTask) = (type, recipeIndex, parent);
        Node.Name = $"Task: {type.name}";
        parent?.dependentTasks.Add(this);
        itemIcon.Sprite = type.sprite;
        foreach (BOMItem line in type.bomSet[bomIndex].items.Where(line => !line.isDummy).DistinctBy(line => line.type))
        {
            Common.createItemForLayout(itemTemplate, itemsParent, items).init(line);
        }
        float spacing = itemsParent.Get<StackLayout>().Spacing;
        float rowWidth = items.Sum(item => item.Node.Size.X + spacing) - spacing;
        if (growsToFit)
        {
            Node.Size = Node.Size with { X = Math.Max(Node.Size.X, rowWidth + 2 * INGREDIENTS_MARGIN) };
        }
        itemsParent.Scaled(Math.Min(1, (Node.Size.X - 2 * INGREDIENTS_MARGIN) / rowWidth));
        refresh();
    }

    public void refresh()
    {
        items.ForEach(item => item.refreshCount());
        isComplete = items.TrueForAll(item => item.isComplete);
        readyUI.Active = isComplete;
        label.Text = isComplete
            ? Localize.text("Ready to create\n{0}", itemType.localizedName)
            : Localize.text("Items needed for\n{0}:", getTopLevel().itemType.localizedName);
        dependentTasks.ForEach(task => task.refresh());
    }

    public Task getTopLevel() => parentTask?.getTopLevel() ?? this;

    /// <summary>Shows the first step of this task that waits for no other, and returns it.</summary>
    public Task activateNextDependency()
    {
        if (dependentTasks.Count > 0)
        {
            return dependentTasks[0].activateNextDependency();
        }
        Node.Active = true;
        return this;
    }

    public Dictionary<string, object> getSaveInfo() =>
        new() { ["itemTypeId"] = itemType.itemId, ["bomIndex"] = bomIndex };

    public void click()
    {
        if (isComplete)
        {
            InGame.instance.createMeter.createItem(new PossibleItem(itemType, bomIndex));
            return;
        }
        CreateList createList = InGame.instance.createList;
        createList.forcedPossibleItems.Add(itemType);
        createList.forcedPossibleItemBomIndex = bomIndex;
        createList.show();
    }
}
