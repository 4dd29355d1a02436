namespace Tarnwright;

/// <summary>Whether a path search still has to look beyond a tile.</summary>
public enum NodeType
{
    OPENED,
    CLOSED,
}
