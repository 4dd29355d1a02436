namespace Tarnwright;

/// <summary>A death cry, which leaves its animal so as to be heard to its end.</summary>
public sealed class DieSound : Component
{
    public required AudioSource source { get; init; }

    public void play()
    {
        Node.SetParent(Scene.Root, keepWorldPosition: true);
        source.Play();
        StartRoutine(destroyWhenOver());
    }

    IEnumerable<Wait> destroyWhenOver()
    {
        yield return Wait.Seconds(source.Clip?.Length ?? 0);
        Node.Destroy();
    }
}
