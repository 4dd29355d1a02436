namespace Tarnwright;

/// <summary>
/// Keeps the fish on display hanging by its mouth from the hook, clear of the notices above it and inside the
/// screen. The fish is filmed close up by a camera of its own, so it is moved about its stage until its mouth appears
/// just where the hook does in the tackle's picture, and a fish too long to hang there is shown smaller.
/// </summary>
public sealed class HangingCatch : Component
{
    /// <summary>What is left below the fish, as a share of the screen's height.</summary>
    const float BOTTOM_MARGIN = 0.04f;

    public required ModelView tackleView { get; init; }
    public required Node hook { get; init; }
    public required ModelView trophyView { get; init; }

    /// <summary>Carries the display and the sizer, and is moved and scaled to hang the fish.</summary>
    public required Node hanger { get; init; }

    /// <summary>Carries the fish on display; its own origin is the fish's middle.</summary>
    public required Node display { get; init; }

    /// <summary>Takes the size of the fish on display.</summary>
    public required Node sizer { get; init; }

    /// <summary>How far the display tips the fish's nose up from level.</summary>
    public required float hangingDegrees { get; init; }

    protected override void OnLateFrame()
    {
        if (display.Children.FirstOrDefault() is not { } fish)
        {
            return;
        }
        Vector2 hookOnScreen = tackleView.PointOf(hook.WorldPosition);
        hanger.Scale = Vector3.One * fitting(hookOnScreen);

        Ray sight = trophyView.RayAt(hookOnScreen);
        Vector3 mouth = fish.WorldPosition;
        Vector3 underHook = sight.PointAt((mouth.Z - sight.Origin.Z) / sight.Direction.Z);
        hanger.Position += underHook - mouth;
    }

    /// <summary>The share of its own size at which the fish hangs clear of the screen's foot.</summary>
    float fitting(Vector2 hookOnScreen)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(hangingDegrees));
        float drop = sizer.Scale.X * sin + sizer.Scale.Y * cos / 2;
        Vector3 middle = hanger.WorldPosition;
        float pixelsPerUnit = Vector2.Distance(trophyView.PointOf(middle), trophyView.PointOf(middle + Vector3.UnitY));
        Rect screen = trophyView.Node.WorldRect;
        float room = hookOnScreen.Y - screen.Min.Y - BOTTOM_MARGIN * screen.Height;
        return Math.Clamp(room / (drop * pixelsPerUnit), 0, 1);
    }
}
