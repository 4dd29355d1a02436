namespace Tarnwright.Engine;

/// <summary>The keys that mean something apart from the text they type.</summary>
public enum Key
{
    Backspace,
    Enter,
    F12,
}
