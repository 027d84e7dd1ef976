using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop;

/// <summary>Linux's sound library, which by itself fills the terminal with complaints when there is no sound card.</summary>
internal static unsafe class AlsaMessages
{
    /// <summary>The library is left loaded, or it would forget the handler before SDL loads it.</summary>
    public static void Hush()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    // The caller clears its own arguments, so a handler that reads none need not declare them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
