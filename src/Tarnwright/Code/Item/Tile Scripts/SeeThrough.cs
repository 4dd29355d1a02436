namespace Tarnwright;

/// <summary>
/// Keeps the player in sight behind a tall obstacle, so that nobody is lost in a wood. A tree fades; a building, whose
/// wide walls would fade into a ghost of themselves, stays whole and has her shape drawn over it instead.
/// </summary>
public sealed class SeeThrough : Component
{
    const float FADED_ALPHA = 0.45f;
    const float FADE_PER_SECOND = 3;

    static readonly HashSet<SeeThrough> showingPlayer = [];

    Vector2 foot;

    public required Group group { get; init; }

    /// <summary>The ground that the obstacle hides, from its own foot.</summary>
    public required Rect hiddenGround { get; init; }

    /// <summary>Whether the obstacle shows the player's shape over itself rather than fading.</summary>
    public bool showsPlayerThrough { get; init; }

    /// <summary>Whether some obstacle that shows the player's shape hides her now.</summary>
    public static bool isPlayerShownThrough => showingPlayer.Count > 0;

    protected override void OnStart() => foot = Node.WorldPosition.XY;

    protected override void OnFrame()
    {
        bool hidesPlayer = hiddenGround.Contains(InGame.instance.player.position.XY - foot);
        if (showsPlayerThrough)
        {
            _ = hidesPlayer ? showingPlayer.Add(this) : showingPlayer.Remove(this);
            return;
        }
        float change = (hidesPlayer ? -FADE_PER_SECOND : FADE_PER_SECOND) * Time.Delta;
        group.Alpha = Math.Clamp(group.Alpha + change, FADED_ALPHA, 1);
    }

    protected override void OnDisabled() => showingPlayer.Remove(this);
}
