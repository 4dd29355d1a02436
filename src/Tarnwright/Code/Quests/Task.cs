namespace Tarnwright;

/// <summary>A recipe pinned to the head-up display. It counts its ingredients; a click makes it when ready.</summary>
public sealed class Task : Component
{
    /// <summary>More ingredients than this shrink, to stay on the card.</summary>
    const float FULL_SIZE_INGREDIENTS = 4.2f;

    int bomIndex = -1;

    public required Func<Node> itemTemplate { get; init; }

    public required Node itemsParent { get; init; }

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
        itemsParent.Scaled(Math.Min(1, FULL_SIZE_INGREDIENTS / items.Count));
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
