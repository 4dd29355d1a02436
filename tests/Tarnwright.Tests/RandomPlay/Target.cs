namespace Tarnwright.Tests;

/// <summary>Something on the screen, and a point at which the pointer reaches it.</summary>
internal sealed record Target(Node Node, Vector2 Point)
{
    private static readonly Vector2[] Spots = [new(0.5f, 0.5f), new(0.15f, 0.8f), new(0.9f, 0.15f)];

    public Item? Item => Node.Find<Item>();

    /// <summary>The same for all the icons of one panel, and for all the rows of one list.</summary>
    public string Kind => Item is null ? Node.Name : $"Icon in {Node.Parent!.Name}";

    /// <summary>The nodes with such a component that nothing covers.</summary>
    public static List<Target> All<T>() where T : Component =>
    [
        .. Scene.Root.SelfAndDescendants(activeOnly: true)
            .Where(node => node.Find<T>() is not null)
            .Select(On)
            .OfType<Target>(),
    ];

    public static Target? On(Node node) => Spots
        .Select(spot => new Target(node, node.WorldRect.At(spot)))
        .FirstOrDefault(target =>
            Display.SafeArea.Contains(target.Point) && Pointers.HitTest(target.Point)?.IsWithin(node) == true);

    public override string ToString() => $"{Node.Parent?.Name}/{Node.Name}";
}
