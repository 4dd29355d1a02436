namespace Tarnwright;

/// <summary>Lies behind the whole interface and hands the touches that reach it to the world.</summary>
public sealed class WorldCollider : PointerEvents
{
    public WorldCollider()
    {
        Pressed = () => InGame.instance.touchTerrain(pointerInWorld);
        Released = () => InGame.instance.releaseTerrain(pointerInWorld);
        WheelTurned = notches => InGame.instance.zoomByWheel(notches);
    }

    static Vector2 pointerInWorld => InGame.instance.worldCamera.ScreenToWorld(Pointers.Position);
}
