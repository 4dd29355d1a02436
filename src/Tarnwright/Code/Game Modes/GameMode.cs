namespace Tarnwright;

/// <summary>A full-screen screen: shown by activating its node, hidden by deactivating it.</summary>
public abstract class GameMode : Component
{
    public bool isShowing => Node.Active;

    public virtual void show() => Node.Active = true;

    public virtual void hide() => Node.Active = false;
}
