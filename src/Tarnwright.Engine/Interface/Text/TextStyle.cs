namespace Tarnwright.Engine;

/// <summary>The look of a stretch of text. A null colour is the label's own.</summary>
internal readonly record struct TextStyle(float Size, bool IsBold, TextAlign Align, Color? Color = null);
