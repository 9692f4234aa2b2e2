using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Drawing;

/// <summary>
/// The C allocator that Skia and the GL driver share. Left to itself, glibc raises its threshold for
/// mapping big blocks each time one is freed, so decoded pictures soon land in the main heap, where
/// the holes they leave are never given back: the process grows scene after scene though little is
/// live. A fixed threshold keeps every picture-sized block mapped and unmapped on its own.
/// </summary>
internal static partial class NativeHeap
{
    private const string C = "libc.so.6";

    // mallopt parameters of glibc's malloc.h.
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;

    private const int BigBlockBytes = 128 * 1024;
    private const int KeepOnTopBytes = 1024 * 1024;

    private static bool _tuned;

    /// <summary>Sets the allocator up for the pictures, once; does nothing where the C library is not glibc.</summary>
    public static void Tune()
    {
        if (_tuned || !OperatingSystem.IsLinux())
        {
            return;
        }

        _tuned = true;
        try
        {
            _ = MallOpt(MmapThreshold, BigBlockBytes);
            _ = MallOpt(TrimThreshold, KeepOnTopBytes);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own policy.
        }
    }

    /// <summary>
    /// Gives the system back the whole free pages inside the allocator's heaps. A scene change frees
    /// the old scene's pixels and the driver's buffers in the middle of the heaps, where trimming at
    /// the top alone never reaches them; called once a new scene is built.
    /// </summary>
    public static void Trim()
    {
        if (!_tuned || !OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it gives memory back in its own way.
        }
    }

    [LibraryImport(C, EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport(C, EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);
}
