using System.Runtime.InteropServices;

namespace Tarnwright.Desktop;

/// <summary>Left alone, the GNU C library keeps the memory of every large picture that has been freed.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>Has large blocks go back to the system when freed. Any other C library is left as it is.</summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out _))
            return;
        SetOption(MapThreshold, LargeBlockBytes);
        SetOption(MostArenas, 1);
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
