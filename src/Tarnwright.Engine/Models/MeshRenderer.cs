namespace Tarnwright.Engine;

/// <summary>Puts a mesh on its node, for the <see cref="ModelView"/> of its stage to draw.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    /// <summary>Sorts the mesh as if it were this much nearer, so an eye never sinks into its face.</summary>
    public float Lift { get; set; }

    /// <summary>The same for the outline: without it, a lifted part melts into what it lies on.</summary>
    public float OutlineLift { get; set; }
}
