namespace Tarnwright;

/// <summary>Gives its rectangle another size on a phone; a tablet keeps the template's.</summary>
public sealed class DeviceUIRectSizer : Component
{
    public required Vector2 smallDeviceSize { get; init; }

    protected override void OnStart()
    {
        if (MobileDevice.isSmall)
        {
            Node.Size = smallDeviceSize;
        }
    }
}
