namespace Tarnwright;

/// <summary>Tells the player, while the line is out, what is happening at the hook and when to pull.</summary>
public sealed class ReelHint : Component
{
    const float STROKE_SECONDS = 1.6f;
    const float URGENT_STROKE_SECONDS = 0.7f;
    const float STROKE_LENGTH = 110;
    const float CALM_ALPHA = 0.6f;

    float stroke;

    public required Label label { get; init; }

    /// <summary>Shows the downward drag, over and over.</summary>
    public required Node hand { get; init; }

    public required Group gesture { get; init; }

    protected override void OnLateFrame()
    {
        if (InGame.instance.fishingMode is not { } fishing)
        {
            return;
        }
        bool isHooked = fishing.bitingFish is { isHooked: true };
        label.Text = Localize.text(fishing switch
        {
            _ when isHooked => "fishing_hint_hooked",
            { bitingFish: not null } => "fishing_hint_nibble",
            { schoolOfFish: null } => "fishing_hint_no_school",
            { hasBait: false } => "fishing_hint_no_bait",
            _ => "fishing_hint_waiting",
        });
        label.Color = isHooked ? QORNColor.yellow : Color.White;

        stroke = (stroke + Time.Delta / (isHooked ? URGENT_STROKE_SECONDS : STROKE_SECONDS)) % 1;
        hand.XY = new Vector2(0, -STROKE_LENGTH * Ease.InOutQuad.At(stroke * 1.25f));
        gesture.Alpha = isHooked ? 1 : fishing.bitingFish == null ? CALM_ALPHA : 0;
    }
}
