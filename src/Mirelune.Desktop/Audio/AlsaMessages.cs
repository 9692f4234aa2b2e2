using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Mirelune.Desktop.Audio;

/// <summary>
/// Keeps the Linux sound library's own error lines off the terminal: on a machine without a sound
/// card it prints a dozen lines while SDL looks for a device, where the game means to print one.
/// </summary>
internal static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&Ignore);
    }

    // The library's handler is variadic; the extra arguments are never read, which is safe on the C calling conventions of Linux.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(byte* file, int line, byte* function, int error, byte* format)
    {
    }
}
