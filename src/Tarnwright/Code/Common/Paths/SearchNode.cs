namespace Tarnwright;

/// <summary>A tile that a path search has reached, with the cheapest known way to it.</summary>
public sealed class SearchNode(Tile tile, float h)
{
    public Tile tile { get; } = tile;

    /// <summary>The estimated cost from here to the destination.</summary>
    public float h { get; } = h;

    /// <summary>The cost from the start to here.</summary>
    public float g { get; set; }

    public SearchNode? parent { get; set; }
    public NodeType type { get; set; } = NodeType.OPENED;
    public float f => g + h;
}
