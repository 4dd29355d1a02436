namespace Tarnwright;

/// <summary>Scales its node by the kind of device.</summary>
public sealed class DeviceUIScaler : Component
{
    public float tabletScale { get; init; } = 1;
    public float smallDeviceScale { get; init; } = 1;

    protected override void OnStart() => Node.Scaled(MobileDevice.isSmall ? smallDeviceScale : tabletScale);
}
