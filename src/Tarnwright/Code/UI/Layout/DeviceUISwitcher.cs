namespace Tarnwright;

/// <summary>Holds the variant of an interface that suits the device; the other is never made.</summary>
public sealed class DeviceUISwitcher : Component
{
    public required Func<Node> tabletTemplate { get; init; }
    public required Func<Node> smallDeviceTemplate { get; init; }

    public SwitchableUI current => field ??= Node.Add(template().Inactive()).Get<SwitchableUI>();

    Func<Node> template => MobileDevice.isSmall ? smallDeviceTemplate : tabletTemplate;

    public SwitchableUI showCurrent()
    {
        current.Node.Active = true;
        return current;
    }
}
