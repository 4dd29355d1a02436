namespace Tarnwright;

/// <summary>An effect on the colour of the graphic that shares its node.</summary>
public abstract class GraphicEffect : Component
{
    protected Graphic graphic { get; private set; } = null!;

    protected override void OnWake()
    {
        if (Node.Find<Graphic>() is { } found)
        {
            graphic = found;
            return;
        }
        Log.Warning($"No Image or SpriteRenderer found for {GetType().Name} component.");
        Enabled = false;
    }
}
