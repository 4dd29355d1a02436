namespace Tarnwright.Engine;

/// <summary>How a surface answers the light.</summary>
public enum Shading
{
    /// <summary>A shaded side, a base colour and a highlight with crisp borders, like the drawn art.</summary>
    Banded,

    Smooth,

    /// <summary>Its own colour in any light: sky, glints, glowing eyes.</summary>
    Unlit,
}
