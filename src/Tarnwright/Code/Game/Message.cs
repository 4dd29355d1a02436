namespace Tarnwright;

/// <summary>The notice banner: one line of refusal or advice that slides in for a moment.</summary>
public sealed class Message : Component
{
    public const float DISPLAYTIME = 2;

    GameTimer? timer;

    public static Message instance { get; private set; } = null!;

    public required Label label { get; init; }
    public required EdgeSlider edgeSlider { get; init; }

    public bool isShowing => timer != null;

    /// <summary>Replaces whatever is shown at once, and starts its time again.</summary>
    public static void show(string text)
    {
        instance.label.Text = text;
        instance.edgeSlider.slide(true);
        instance.timer = new GameTimer(DISPLAYTIME);
    }

    protected override void OnWake()
    {
        instance = this;
        label.Text = "";
        edgeSlider.slide(false);
    }

    protected override void OnFrame()
    {
        if (timer is { isExpired: true })
        {
            timer = null;
            edgeSlider.slide(false);
        }
    }
}
