namespace Tarnwright;

/// <summary>The developer panel's list of every tutorial, and whether it has been seen.</summary>
public sealed class DevPanelTutorials : Component
{
    readonly List<DevPanelTutorial> all = [];

    public required Func<Node> tutorialTemplate { get; init; }
    public required Node list { get; init; }

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    protected override void OnEnabled()
    {
        if (all.Count == 0)
        {
            TutorialDef.getSortedList()
                .ForEach(def => Common.createItemForLayout(tutorialTemplate, list, all).init(def));
        }
        all.ForEach(row => row.refresh());
    }
}
