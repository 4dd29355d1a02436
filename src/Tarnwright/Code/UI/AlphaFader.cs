namespace Tarnwright;

/// <summary>Fades a group in and out. The group is on a child, which is inactive while it cannot be seen.</summary>
public sealed class AlphaFader : Component
{
    float alpha;
    bool isFading;

    public required Group canvasGroup { get; init; }
    public float minAlpha { get; init; }
    public float maxAlpha { get; init; } = 1;
    public float defaultAlpha { get; init; }
    public required float fadeUpTime { get; init; }
    public required float fadeDownTime { get; init; }

    public bool isActive => alpha != 0;

    public bool isInteractive => alpha > 0.5f;

    public void fadeUp() => fade(maxAlpha, fadeUpTime);

    public void fadeDown() => fade(minAlpha, fadeDownTime);

    public void setAlpha(float newAlpha)
    {
        alpha = canvasGroup.Alpha = newAlpha;
        canvasGroup.Node.Active = isActive;
        canvasGroup.BlocksPointer = isInteractive;
    }

    public IEnumerable<Wait> waitForFade()
    {
        yield return Wait.Until(() => !isFading);
    }

    protected override void OnWake() => setAlpha(defaultAlpha);

    void fade(float target, float seconds)
    {
        // Timed by a tween, which outlasts a hidden screen, so that a wait for the fade always ends.
        isFading = true;
        Tween.Stop(Node);
        Tween.Value(Node, alpha, target, seconds, setAlpha).Then(() => isFading = false);
    }
}
