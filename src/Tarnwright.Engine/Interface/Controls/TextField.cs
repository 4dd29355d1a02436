using System.Globalization;

namespace Tarnwright.Engine;

/// <summary>A line of text that is typed into after a press on it, until Enter or a press elsewhere.</summary>
public sealed class TextField : PointerEvents
{
    private const float BlinksPerSecond = 1.2f;

    private readonly Label _label;

    public TextField(Label label)
    {
        _label = label;
        Pressed = () => Keyboard.Focus = this;
    }

    public string Text { get; set; } = "";

    /// <summary>Shown faintly while the field is empty and at rest.</summary>
    public string Placeholder { get; init; } = "";

    public int MaxLength { get; init; } = 200;

    /// <summary>Called when the player, never the code, changes the text.</summary>
    public Action<string>? Changed { get; set; }

    internal void Type(string typed)
    {
        if (Text.Length + typed.Length <= MaxLength)
            Edit(Text + typed);
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter)
            Keyboard.Focus = null;
        else if (key == Key.Backspace && Text != "")
            Edit(Text[..StringInfo.ParseCombiningCharacters(Text)[^1]]);
    }

    protected override void OnLateFrame()
    {
        var hasFocus = Keyboard.Focus == this;
        var isPrompting = Text == "" && !hasFocus;
        _label.Alpha = isPrompting ? 0.5f : 1;
        var caret = hasFocus && Time.Real * BlinksPerSecond % 1 < 0.5f ? "|" : "";
        _label.Text = isPrompting ? Placeholder : Text + caret;
    }

    protected override void OnDisabled()
    {
        if (Keyboard.Focus == this)
            Keyboard.Focus = null;
    }

    private void Edit(string text)
    {
        Text = text;
        Changed?.Invoke(text);
    }
}
