namespace Tarnwright;

/// <summary>A jointed model: a tree of named parts mostly in one material, for clips to move.</summary>
public abstract class Rig(string name, Material skin)
{
    /// <summary>Left and right, as the sign of x.</summary>
    protected static readonly int[] SIDES = [-1, 1];

    public Node root { get; } = new(name);

    /// <summary>Every material on the model, for cutting all of it off at one height.</summary>
    public Material[] materials => [.. root.FindAll<MeshRenderer>().Select(renderer => renderer.Material).Distinct()];

    /// <summary>A joint on its parent, carrying a mesh that is modelled about the joint.</summary>
    protected Node part(Node parent, string name, Vector3 joint, Mesh mesh, float lift = 0, Material? material = null)
    {
        var renderer = new MeshRenderer(mesh, material ?? skin) { Lift = lift, OutlineLift = lift };
        return parent.Add(new Node(name) { Position = joint }.With(renderer));
    }
}
