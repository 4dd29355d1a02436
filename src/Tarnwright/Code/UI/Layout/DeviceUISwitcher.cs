namespace Tarnwright;

/// <summary>Holds the variant of an interface that suits the device; the other is never made.</summary>
public sealed class DeviceUISwitcher : Component
{
    SwitchableUI? kept;

    public required Func<Node> tabletTemplate { get; init; }
    public required Func<Node> smallDeviceTemplate { get; init; }

    public SwitchableUI current =>
        kept ??= Node.Add((MobileDevice.isSmall ? smallDeviceTemplate : tabletTemplate)().Inactive()).Get<SwitchableUI>();

    public SwitchableUI showCurrent()
    {
        current.Node.Active = true;
        return current;
    }
}
