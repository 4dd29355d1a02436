namespace Tarnwright.Engine;

/// <summary>The one tree of nodes.</summary>
public static class Scene
{
    public static Node Root { get; private set; } = new("");

    /// <summary>The first active node whose name, or whose path's ending such as "Panel/Button", is as given.</summary>
    public static Node? Find(string nameOrPath)
    {
        var name = nameOrPath[(nameOrPath.LastIndexOf('/') + 1)..];
        var ending = "/" + nameOrPath.TrimStart('/');
        return Root.SelfAndDescendants(activeOnly: true)
            .FirstOrDefault(node => node.Name == name && node.Path.EndsWith(ending, StringComparison.Ordinal));
    }

    internal static void Begin()
    {
        FrameCalls.Begin();
        Activation.Begin();
        Root = new Node("") { IsActiveInScene = true };
    }
}
