using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hushfoot.Desktop;

/// <summary>
/// On Linux the sound library prints its own complaints straight to the terminal while it looks for a device: a machine
/// without one would get a screenful. We take its messages instead and say once, ourselves, what they amount to.
/// </summary>
internal static unsafe class AlsaQuiet
{
    public static void Apply()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out nint library)
            || !NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint export))
        {
            return;
        }

        // The device search loads the same library again, and so finds this handler in place.
        var setHandler = (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)export;
        setHandler(&Ignore);
    }

    // The real handler is variadic; the arguments past the format are left unread, which the calling convention allows.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
