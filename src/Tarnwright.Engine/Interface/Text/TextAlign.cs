namespace Tarnwright.Engine;

/// <summary>Where a line of text sits between the sides of its rectangle.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}
