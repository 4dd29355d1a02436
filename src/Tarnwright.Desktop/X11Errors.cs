using System.Runtime.InteropServices;

namespace Tarnwright.Desktop;

/// <summary>Left to itself, X11's library ends the process with a dump when a broken OpenGL driver is tried.</summary>
internal static unsafe class X11Errors
{
    /// <summary>Makes such errors fail the call that caused them instead. Does nothing where there is no X11.</summary>
    public static void MakeHarmless()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;
        SDL_setenv_unsafe("LIBGL_DEBUG", "quiet", overwrite: 0);
        var setHandler = (delegate* unmanaged<void*, void*>)NativeLibrary.GetExport(library, "XSetErrorHandler");
        setHandler((delegate* unmanaged<void*, void*, int>)&Ignore);
    }

    [UnmanagedCallersOnly]
    private static int Ignore(void* display, void* error) => 0;
}
