namespace Tarnwright;

/// <summary>One step of a path, with the cost of getting there from the start.</summary>
public sealed record PathNode(Tile tile, float g);
