namespace Tarnwright.Engine;

/// <summary>How a picture is combined with what lies behind it.</summary>
public enum Blend
{
    Normal,
    Add,
}
