namespace Tarnwright;

/// <summary>Drops and rings thrown up at a point of the water.</summary>
public sealed class Splash : Component
{
    const int DROP_COUNT = 26;
    const int RING_COUNT = 2;

    public required ModelView view { get; init; }
    public required ParticleEmitter drops { get; init; }
    public required ParticleEmitter rings { get; init; }

    public void play(Vector3 point, float scale)
    {
        Node.WorldPosition = new Vector3(view.PointOf(point), 0);
        Node.Scaled(scale);
        drops.Emit(DROP_COUNT);
        rings.Emit(RING_COUNT);
    }
}
