namespace Tarnwright;

/// <summary>The hut, which is entered at a touch.</summary>
public sealed class HutScript : TileItemScript
{
    public override void touchObstacleItemInWorld(bool isIconTouch)
    {
        Sound.play("Open Menu");
        HutDialog.showDialog();
    }
}
