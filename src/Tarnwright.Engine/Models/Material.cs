namespace Tarnwright.Engine;

/// <summary>How meshes are drawn. The parts of a model share one, so that a change reaches them all.</summary>
public sealed class Material
{
    public Shading Shading { get; init; }

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>How far a line in a darker shade stands out round the silhouette, in the mesh's own units.</summary>
    public float Outline { get; init; }

    /// <summary>Whatever is lower than this world height is cut off.</summary>
    public float ClipY { get; set; } = float.NegativeInfinity;

    /// <summary>A lower order is drawn first however near it is: for sheets such as sky and water.</summary>
    public int Order { get; init; }
}
