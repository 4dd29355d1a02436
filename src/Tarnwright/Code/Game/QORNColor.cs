namespace Tarnwright;

/// <summary>The interface colours that carry a meaning.</summary>
public static class QORNColor
{
    /// <summary>The highlight: whatever is chosen, opened or ready.</summary>
    public static Color yellow { get; } = Common.colorFromHex("FFEB04");

    public static Color defaultButtonColor { get; } = Common.colorFromHex("A57B51");
    public static Color yesButtonColor { get; } = Common.colorFromHex("54FFA3");
    public static Color noButtonColor { get; } = Common.colorFromHex("FF5454");
}
