namespace Tarnwright.Engine;

/// <summary>Carries a change of a node's activity, or its destruction, to the components below it.</summary>
internal static class Activation
{
    // Used as a stack of runs, because a hook may itself switch nodes on and off.
    private static readonly List<Component> Affected = [];
    private static readonly List<Node> Doomed = [];

    public static void Begin() => Doomed.Clear();

    public static void Refresh(Node node)
    {
        var first = Affected.Count;
        // Every flag is settled before any hook runs, so a hook sees the whole branch in its new state.
        Mark(node, node.Parent?.IsActiveInScene ?? node == Scene.Root);
        var end = Affected.Count;
        for (var i = first; i < end; i++)
            Affected[i].Wake();
        for (var i = first; i < end; i++)
            Affected[i].RefreshRunning();
        Affected.RemoveRange(first, end - first);
    }

    public static void DestroyLater(Node node) => Doomed.Add(node);

    public static void DestroyDoomed()
    {
        for (var i = 0; i < Doomed.Count; i++)
        {
            var node = Doomed[i];
            if (node.IsDestroyed)
                continue;
            node.Active = false;
            var branch = node.SelfAndDescendants().ToList();
            branch.ForEach(static member => member.IsDestroyed = true);
            branch.ForEach(static member => member.Components.ForEach(static component => component.Destroyed()));
            node.SetParent(null);
        }
        Doomed.Clear();
    }

    private static void Mark(Node node, bool isParentActive)
    {
        var isActive = isParentActive && node.Active && !node.IsDestroyed;
        if (isActive == node.IsActiveInScene)
            return;
        node.IsActiveInScene = isActive;
        Affected.AddRange(node.Components);
        foreach (var child in node.ChildList)
            Mark(child, isActive);
    }
}
