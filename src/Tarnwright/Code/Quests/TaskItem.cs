/*
 * Shows one ingredient and its count. The task runs init first, which sets the type that
 * refreshCount reads, and after each refreshCount it reads isComplete.
 */
namespace Tarnwright;

/// <summary>One ingredient of a task: how many the player has within reach, and how many it takes.</summary>
public sealed class TaskItem : Component
{
    public required Image image { get; init; }

    public required Label label { get; init; }

    public required Node checkmark { get; init; }

    public ItemType itemType { get; private set; } = null!;

    public int achievedCount { get; private set; }

    public int goalCount { get; private set; }

    public bool isComplete => achievedCount >= goalCount;

    public void init(BOMItem line)
    {
        itemType = line.type!;
        goalCount = line.quantity;
        image.Sprite = itemType.sprite;
    }

    public void refreshCount()
    {
        // Must come first, as isComplete compares it: with a goal of 3, 2 within reach show "2/3"
        // and 5 show "3".
        achievedCount = itemType.availableCount;
        label.Text = isComplete ? $"{goalCount}" : $"{achievedCount}/{goalCount}";
        label.Color = isComplete ? QORNColor.yellow : Color.White;
        checkmark.Active = isComplete;
    }
}
