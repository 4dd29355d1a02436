namespace Tarnwright;

/// <summary>Round the bobber: ripples, a question mark for a nibble and a shout for a hooked fish.</summary>
public sealed class BobberSigns : Component
{
    const float CALM_RIPPLES_PER_SECOND = 0.7f;
    const float NIBBLE_RIPPLES_PER_SECOND = 2;
    const float HOOKED_RIPPLES_PER_SECOND = 7;

    public required ModelView view { get; init; }
    public required ParticleEmitter ripples { get; init; }
    public required ParticleEmitter spray { get; init; }
    public required Node marks { get; init; }
    public required Node nibbleMark { get; init; }
    public required Node hookedMark { get; init; }

    protected override void OnLateFrame()
    {
        if (InGame.instance.fishingMode is not { } fishing)
        {
            return;
        }
        Vector2 waterline = view.PointOf(fishing.bobber.WorldPosition with { Y = 0 });
        marks.XY = spray.AreaCenter = Node.ToLocal(waterline);
        ripples.AreaCenter = ripples.Node.ToLocal(waterline);

        Fish? fish = fishing.isWaitingForFish ? fishing.bitingFish : null;
        nibbleMark.Active = fish is { isHooked: false };
        hookedMark.Active = spray.IsEmitting = fish is { isHooked: true };
        ripples.IsEmitting = fishing.isWaitingForFish;
        ripples.Rate = fish == null ? CALM_RIPPLES_PER_SECOND
            : fish.isHooked ? HOOKED_RIPPLES_PER_SECOND : NIBBLE_RIPPLES_PER_SECOND;
    }
}
