using System.Runtime.InteropServices;

namespace Tarnwright.Desktop;

/// <summary>Left alone, the GNU C library keeps the memory of every large picture that has been freed.</summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>
    /// The driver takes and frees many small blocks as it draws, tens of megabytes in the first frame of a scene, and
    /// the heap keeps their pages among the blocks still in use until it is trimmed. A trim takes about a millisecond.
    /// </summary>
    private const int FramesBetweenTrims = 120;

    private static int _framesSinceTrim;
    private static bool _isGnu;

    /// <summary>Has large blocks go back to the system when freed. Any other C library is left as it is.</summary>
    public static void KeepSmall()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "malloc_trim", out _))
            return;
        _isGnu = true;
        SetOption(MapThreshold, LargeBlockBytes);
        SetOption(MostArenas, 1);
    }

    /// <summary>To be told of every frame shown: every so many, gives the heap's free pages back to the system.</summary>
    public static void FrameShown()
    {
        if (_isGnu && ++_framesSinceTrim >= FramesBetweenTrims)
        {
            _framesSinceTrim = 0;
            Trim(0);
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keptBytes);
}
