namespace Tarnwright;

/// <summary>Destroys its node once the emitter on it has played out.</summary>
public sealed class ParticleSystemAutoDestroy : Component
{
    protected override void OnFrame()
    {
        if (Node.Find<ParticleEmitter>() is { IsAlive: false })
        {
            Node.Destroy();
        }
    }
}
