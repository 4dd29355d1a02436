/*
 * Reads the fishing mode's state each frame and turns it into particles at the point where the
 * bobber meets the water, as the view shows it.
 */
namespace Tarnwright;

/// <summary>Round the bobber: ripples that quicken at a nibble and more at a bite, and spray from a hooked fish.</summary>
public sealed class BobberSigns : Component
{
    const float CALM_RIPPLES_PER_SECOND = 0.7f;
    const float NIBBLE_RIPPLES_PER_SECOND = 2;
    const float HOOKED_RIPPLES_PER_SECOND = 7;

    public required ModelView view { get; init; }
    public required ParticleEmitter ripples { get; init; }
    public required ParticleEmitter spray { get; init; }

    protected override void OnLateFrame()
    {
        if (InGame.instance.fishingMode is not { } fishing)
        {
            return;
        }
        // Height 0 keeps the signs on the surface even when the bobber is above or below it.
        Vector2 waterline = view.PointOf(fishing.bobber.WorldPosition with { Y = 0 });
        spray.AreaCenter = Node.ToLocal(waterline);
        ripples.AreaCenter = ripples.Node.ToLocal(waterline);

        // A biting fish counts only during the wait; otherwise both emitters stop.
        Fish? fish = fishing.isWaitingForFish ? fishing.bitingFish : null;
        spray.IsEmitting = fish is { isHooked: true };
        ripples.IsEmitting = fishing.isWaitingForFish;
        // No fish gives 0.7, one not yet hooked 2, and a hooked one 7.
        ripples.Rate = fish == null ? CALM_RIPPLES_PER_SECOND
            : fish.isHooked ? HOOKED_RIPPLES_PER_SECOND : NIBBLE_RIPPLES_PER_SECOND;
    }
}
