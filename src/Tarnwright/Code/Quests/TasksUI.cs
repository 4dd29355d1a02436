/*
 * Keeps the pinned recipes as trees of tasks, in three lists: all tasks, the roots, and the step
 * of each root that is on show. createTask adds a root or a step below one. destroyTask removes a
 * task with its steps and brings the next step of its root on show. The lists and the tasks' own
 * dependentTasks must change together.
 */
namespace Tarnwright;

/// <summary>The tasks that are pinned to the head-up display.</summary>
public sealed class TasksUI : Component
{
    public const int MAX_TASKS = 2;

    readonly List<Task> allTasks = [];
    readonly List<Task> topLevelTasks = [];

    // The step of each top-level task that is on show.
    readonly List<Task> activeTasks = [];

    // The headings that were last brought to one size.
    string matchedHeadings = "";

    public required Node display { get; init; }

    public required Func<Node> taskTemplate { get; init; }

    public int taskCreatedFrame { get; private set; }

    public int activeTaskCount => activeTasks.Count;

    public bool hasMaxTasks => topLevelTasks.Count == MAX_TASKS;

    /// <summary>Pins a recipe, unless its type is pinned already. Null when there is no room for it.</summary>
    public Task? createTask(ItemType itemType, int bomIndex, Task? parentTask, bool doShowMessage)
    {
        // The type alone decides: asked for another recipe of a pinned type, this returns the
        // existing task unchanged. It comes before the limit, so a full display still finds its
        // own tasks.
        if (topLevelTasks.Find(task => task.itemType == itemType) is { } existing)
        {
            return existing;
        }
        if (hasMaxTasks && parentTask == null)
        {
            Message.show(Localize.text("You already have {0} active tasks.", MAX_TASKS));
            Tutorial.show("taskLimit");
            return null;
        }

        Task created = Common.createItemForLayout(taskTemplate, display, allTasks);
        created.init(itemType, bomIndex, parentTask);
        // A step with a parent was listed under it by init, and joins activeTasks only when
        // destroyTask reaches it.
        if (parentTask == null)
        {
            topLevelTasks.Add(created);
            activeTasks.Add(created.activateNextDependency());
            InGame.instance.createList.makePossibleBOMList();
            if (doShowMessage)
            {
                Message.show(Localize.text("New Task Started"));
                Sound.play("Task Start");
            }
        }
        taskCreatedFrame = Time.FrameCount;
        return created;
    }

    /// <summary>Every card's heading at one size: the largest at which the longest of them still fits.</summary>
    protected override void OnLateFrame()
    {
        List<Label> headings = [.. activeTasks.Where(task => task.Node.Active).Select(task => task.label)];
        string texts = string.Join('\n', headings.Select(heading => heading.Text));
        if (texts == matchedHeadings)
        {
            return;
        }
        matchedHeadings = texts;
        // Without this reset, a size from an earlier pass would still be set when the fitted sizes
        // are read.
        headings.ForEach(heading => heading.FontSize = TaskTemplates.HEADING_SIZE);
        // Fitted sizes of 20 and 16 give 16 to both. The default keeps Min from throwing once the
        // last card is gone.
        float size = headings.Select(heading => heading.FittedFontSize).DefaultIfEmpty(TaskTemplates.HEADING_SIZE).Min();
        headings.ForEach(heading => heading.FontSize = size);
    }

    public bool hasActiveTaskForItem(ItemType? itemType) => activeTasks.Exists(task => task.itemType == itemType);

    public bool hasAnyTaskForItem(ItemType? itemType) => allTasks.Exists(task => task.itemType == itemType);

    public void destroyTask(Task task)
    {
        // Each call takes its task out of this list, so the loop ends; a foreach would throw on
        // the change.
        while (task.dependentTasks.Count > 0)
        {
            destroyTask(task.dependentTasks[0]);
        }
        task.parentTask?.dependentTasks.Remove(task);
        allTasks.Remove(task);
        activeTasks.Remove(task);
        topLevelTasks.Remove(task);
        task.Node.Inactive().Destroy();
        // The task has left its parent's list by now, or it would be found again as the next step.
        // The Contains test keeps a step that is already on show from being listed, and saved,
        // twice.
        if (task.parentTask?.getTopLevel().activateNextDependency() is { } next && !activeTasks.Contains(next))
        {
            activeTasks.Add(next);
        }
    }

    public void destroyTaskForItem(ItemType itemType, bool doAllDependencies)
    {
        // Only steps on show are searched, so a waiting step of this type is left alone.
        if (activeTasks.Find(task => task.itemType == itemType) is { } found)
        {
            destroyTask(doAllDependencies ? found.getTopLevel() : found);
        }
    }

    /// <summary>
    /// The roots are enough, as each task refreshes its dependent tasks in turn.
    /// </summary>
    public void refresh() => topLevelTasks.ForEach(task => task.refresh());

    /// <summary>
    /// The parent is not saved, so loadTasks pins a shown step as a top-level task.
    /// </summary>
    public List<Dictionary<string, object>> getTasksToSave() => activeTasks.ConvertAll(task => task.getSaveInfo());

    /// <summary>Pins the tasks of a saved game again, but for those whose item or recipe no longer exists.</summary>
    public void loadTasks(IEnumerable<JSON> savedTasks)
    {
        foreach (JSON saved in savedTasks)
        {
            int bomIndex = saved.getInt("bomIndex");
            ItemType? type = ItemType.find(saved.getInt("itemTypeId", -1));
            if (type != null && bomIndex >= 0 && bomIndex < type.bomSet.Count)
            {
                createTask(type, bomIndex, null, doShowMessage: false);
            }
        }
    }

    public void cleanup()
    {
        // One call may remove several tasks, so the loop starts from the front again instead of
        // counting.
        while (allTasks.Count > 0)
        {
            destroyTask(allTasks[0]);
        }
    }
}
