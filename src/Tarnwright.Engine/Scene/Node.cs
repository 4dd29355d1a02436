using System.Collections;

namespace Tarnwright.Engine;

/// <summary>
/// One object of the scene: a place in the tree that carries components. A node does nothing until it hangs,
/// active, under <see cref="Scene.Root"/>. It is enumerable so that templates can be nested initialisers.
/// </summary>
public sealed partial class Node(string name) : IEnumerable<Node>
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _active = true;

    public Node(string name, Anchor anchor) : this(name) => Anchor = anchor;

    public string Name { get; set; } = name;

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The node's own switch; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Activation.Refresh(this);
        }
    }

    /// <summary>Whether this node and all of its ancestors are active, up to the scene's root.</summary>
    public bool IsActiveInScene { get; internal set; }

    /// <summary>True from the end of the frame in which this node, or an ancestor, was told to be destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The place among the parent's children; in the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>The names from below the root down to this node, each after a slash.</summary>
    public string Path => this == Scene.Root ? "" : $"{Parent?.Path}/{Name}";

    internal List<Node> ChildList => _children;

    internal List<Component> Components => _components;

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        component.Wake();
        component.RefreshRunning();
        return component;
    }

    /// <summary>Makes the node this one's last child, keeping its local transform, and returns it.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void Add(IEnumerable<Node> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? WorldPosition : default;
        Parent?._children.Remove(this);
        Parent = parent;
        parent?._children.Add(this);
        if (keepWorldPosition)
            WorldPosition = position;
        Activation.Refresh(this);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Has the node and its descendants removed at the end of this frame.</summary>
    public void Destroy() => Activation.DestroyLater(this);

    public void DestroyChildren() => _children.ForEach(Activation.DestroyLater);

    public Node Inactive()
    {
        Active = false;
        return this;
    }

    public Node Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    public Node Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>Adds components to a node that another template made, and returns the node.</summary>
    public Node With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>Adds children to a node that another template made, and returns the node.</summary>
    public Node With(params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
            Add(child);
        return this;
    }

    public override string ToString() => Path;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => _children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _children.GetEnumerator();
}
