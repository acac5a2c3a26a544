using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvath.Desktop.Platform;

/// <summary>
/// ALSA prints its own errors to the terminal ("cannot find card '0'") when there is no sound
/// device; the game already logs one line about that. A no-op error handler, set before the audio
/// device opens, keeps the chatter off the terminal. Without ALSA there is nothing to quiet.
/// </summary>
public static unsafe partial class AlsaErrors
{
    public static void Quiet()
    {
        try
        {
            snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA on this system.
        }
    }

    // ALSA's handler is variadic after the format; ignoring every argument is safe with the C convention.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);
}
