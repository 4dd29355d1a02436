namespace Tarnwright;

/// <summary>One fish of a school, seen only while it arcs from one splash to the next.</summary>
public sealed class JumpingFish : Component
{
    public const float JUMP_SECONDS = 0.75f;

    const float JUMP_LENGTH = 80;
    const float JUMP_HEIGHT = 72;
    const int DROPLETS = 7;

    /// <summary>The share of the jump over which the fish comes out of the water, and goes back in.</summary>
    const float SURFACING = 0.12f;

    public required Node body { get; init; }
    public required ParticleEmitter ring { get; init; }
    public required ParticleEmitter spray { get; init; }

    public void jump()
    {
        body.Active = true;
        pose(0);
        splash();
        Tween.Value(Node, 0, 1, JUMP_SECONDS, pose, Ease.Linear).Then(land);
    }

    void pose(float t)
    {
        body.XY = new Vector2((t - 0.5f) * JUMP_LENGTH, 4 * JUMP_HEIGHT * t * (1 - t));
        body.Turned(float.RadiansToDegrees(MathF.Atan2(4 * JUMP_HEIGHT * (1 - 2 * t), JUMP_LENGTH)));
        body.Get<SpriteRenderer>().Alpha = Math.Min(1, Math.Min(t, 1 - t) / SURFACING);
    }

    void land()
    {
        body.Active = false;
        if (IsRunning)
        {
            splash();
        }
    }

    void splash()
    {
        ring.AreaCenter = spray.AreaCenter = body.XY;
        ring.Emit(1);
        spray.Emit(DROPLETS);
    }
}
