using Tarnwright.Desktop;

namespace Tarnwright.Benchmarks;

/// <summary>Starts the game as the desktop program does, up to the first frame that shows the menu.</summary>
internal sealed class LaunchProbe : Probe
{
    private DataFolder _folder = null!;

    protected override void BeforeWindow(DesktopOptions options) => _folder = new DataFolder(options.DataDirectory);

    protected override void Measure(DesktopOptions options)
    {
        using var folder = _folder;
        using var audio = new SdlAudioDevice(folder.LogFile);
        var services = DesktopServices.For(options, folder, Window) with { Mixer = audio.Mixer };
        var loop = new GameLoop(Window, new Runtime(services, RootTemplate.create));
        do
        {
            loop.RunFrame();
        }
        while (!Game.instance.mainMenu.isShowing);
        ReportLaunch();
    }
}
