namespace Tarnwright.Engine;

/// <summary>An unseen rectangle that the pointer stops at.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => BlocksPointer = true;

    protected internal override void Draw(Painter painter) { }
}
