namespace Tarnwright;

/// <summary>Keeps a model's picture up with its camera while enabled. Disabled, the last picture stays.</summary>
public sealed class RenderTexToSprite : Component
{
    public required ModelView picture { get; init; }

    public void refresh() => picture.Refresh();

    protected override void OnEnabled() => picture.IsLive = true;

    protected override void OnDisabled() => picture.IsLive = false;
}
