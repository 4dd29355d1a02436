namespace Tarnwright.Engine;

/// <summary>One of many copies of a sprite: where its origin goes, its scale, its turn anticlockwise and its colour.</summary>
public readonly record struct SpriteCopy(Vector2 At, float Scale, float Degrees, Color Color);
