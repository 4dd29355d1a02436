namespace Tarnwright;

/// <summary>Destroys its node after some seconds of the wall clock.</summary>
public sealed class AutoDestroyer : Component
{
    GameTimer? timer;

    public float lifetime { get; init; } = 1;

    protected override void OnWake() => timer = new GameTimer(lifetime);

    protected override void OnFrame()
    {
        if (timer is { isExpired: true })
        {
            Node.Destroy();
        }
    }
}
