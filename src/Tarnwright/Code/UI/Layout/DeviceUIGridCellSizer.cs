namespace Tarnwright;

/// <summary>Gives the cells of the grid on its node another size on a phone; a tablet keeps the template's.</summary>
public sealed class DeviceUIGridCellSizer : Component
{
    public required Vector2 smallDeviceSize { get; init; }

    protected override void OnStart()
    {
        if (MobileDevice.isSmall)
        {
            Node.Get<GridLayout>().CellSize = smallDeviceSize;
        }
    }
}
