/*
 * Turns the gaps between screen and safe area into anchor insets, whenever the base class calls
 * for a refresh.
 */
namespace Tarnwright;

/// <summary>Keeps its rectangle over exactly the screen's safe area.</summary>
public sealed class NotchedRectTransformViewport : DynamicUIComponent
{
    public override void refresh()
    {
        Rect safeArea = MobileDevice.getSafeArea();
        // Screen y grows upward, so on a height of 1000 a Max.Y of 950 leaves 50 pixels at the top
        // before conversion.
        Node.Anchor = Anchor.Inset(
            left: MobileDevice.getUIPixelsFromScreenPixels(safeArea.Min.X),
            top: MobileDevice.getUIPixelsFromScreenPixels(Display.Height - safeArea.Max.Y),
            right: MobileDevice.getUIPixelsFromScreenPixels(Display.Width - safeArea.Max.X),
            bottom: MobileDevice.getUIPixelsFromScreenPixels(safeArea.Min.Y));
    }
}
