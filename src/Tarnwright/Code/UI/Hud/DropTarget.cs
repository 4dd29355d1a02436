namespace Tarnwright;

/// <summary>A place that a dragged item can be dropped on.</summary>
public sealed class DropTarget : Component
{
    /// <summary>The drop zone under the pointer. The dragged icon itself lets the pointer through.</summary>
    public static Node? current => Pointers.Hovered?.FindAbove<DropTarget>()?.Node;
}
