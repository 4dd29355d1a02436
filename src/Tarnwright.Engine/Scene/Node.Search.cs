namespace Tarnwright.Engine;

public sealed partial class Node
{
    /// <summary>The first component of the type on this node, or null.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The component of the type that this node is known to carry.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this node or, failing that, on the nearest ancestor.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of the type on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() => SelfAndDescendants().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and everything below it, parents before their children.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool activeOnly = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (activeOnly && !node.Active)
                continue;
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;
}
