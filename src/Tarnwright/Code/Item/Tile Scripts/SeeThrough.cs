namespace Tarnwright;

/// <summary>Fades a tall obstacle while the player is behind it, so that nobody is lost in a wood.</summary>
public sealed class SeeThrough : Component
{
    const float FADED_ALPHA = 0.45f;
    const float FADE_PER_SECOND = 3;

    Vector2 foot;

    public required Group group { get; init; }

    /// <summary>The ground that the obstacle hides, from its own foot.</summary>
    public required Rect hiddenGround { get; init; }

    protected override void OnStart() => foot = Node.WorldPosition.XY;

    protected override void OnFrame()
    {
        Vector2 playerFeet = InGame.instance.player.position.XY;
        float change = (hiddenGround.Contains(playerFeet - foot) ? -FADE_PER_SECOND : FADE_PER_SECOND) * Time.Delta;
        group.Alpha = Math.Clamp(group.Alpha + change, FADED_ALPHA, 1);
    }
}
