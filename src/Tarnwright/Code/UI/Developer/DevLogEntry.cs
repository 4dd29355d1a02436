namespace Tarnwright;

/// <summary>One row of the developer log. A click shows or hides where the line came from.</summary>
public sealed class DevLogEntry : Component
{
    const float STACK_DARKENING = 0.3f;

    Color color;
    bool isShowingStack;

    public required Label label { get; init; }

    public string logText { get; private set; } = "";

    public string stackText { get; private set; } = "";

    /// <summary>How many times in a row the line was logged.</summary>
    public int count
    {
        get;
        set
        {
            field = value;
            rewrite();
        }
    } = 1;

    public void init(string text, Color lineColor, string stack)
    {
        (logText, color, stackText) = (text, lineColor, stack);
        rewrite();
    }

    public void toggleStack()
    {
        isShowingStack = !isShowingStack;
        rewrite();
    }

    void rewrite()
    {
        label.Text = $"<color=#{Common.colorToHex(color)}>{(count >= 2 ? $"(x{count})" : "")}{logText}</color>";
        if (isShowingStack)
        {
            string darker = Common.colorToHex(Color.Lerp(color, Color.Black, STACK_DARKENING));
            label.Text += $"\n<color=#{darker}>{stackText}</color>";
        }
    }
}
