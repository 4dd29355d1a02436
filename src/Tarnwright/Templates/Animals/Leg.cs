namespace Tarnwright;

/// <summary>The three joints of a model's leg, and its side: -1 on the left, 1 on the right.</summary>
public sealed record Leg(Node upper, Node lower, Node foot, int side);
