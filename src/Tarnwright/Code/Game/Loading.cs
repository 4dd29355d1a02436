namespace Tarnwright;

/// <summary>The overlay that covers the screen for as long as anybody is waiting for something.</summary>
public sealed partial class Loading : Component
{
    int showCalls;

    public required AlphaFader fader { get; init; }
    public bool isActive => showCalls > 0;

    public void show()
    {
        if (showCalls++ == 0)
        {
            fader.fadeUp();
        }
    }

    public void hide()
    {
        if (--showCalls == 0)
        {
            fader.fadeDown();
        }
    }
}
