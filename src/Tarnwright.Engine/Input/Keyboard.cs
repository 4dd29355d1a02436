namespace Tarnwright.Engine;

/// <summary>What was typed since the last frame.</summary>
public static class Keyboard
{
    private static readonly List<Key> Pressed = [];

    /// <summary>Whether a text field wants typing, so that the host can bring up its input method.</summary>
    public static bool IsTextWanted => Focus is not null;

    internal static TextField? Focus { get; set; }

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    internal static void Begin()
    {
        Focus = null;
        NextFrame();
    }

    internal static void NextFrame() => Pressed.Clear();

    internal static void Press(Key key)
    {
        Pressed.Add(key);
        Log.Guard(key, static pressed => Focus?.Press(pressed));
    }

    internal static void Type(string text) => Log.Guard(text, static typed => Focus?.Type(typed));
}
