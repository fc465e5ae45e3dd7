using System.Runtime.InteropServices;

namespace TaxiShift.Engine.Desktop.Audio;

/// <summary>
/// Keeps the Linux sound library from printing its own error lines while the sound card is looked for:
/// a machine without one would otherwise fill the terminal, and the game already says once that it
/// plays silently.
/// </summary>
internal static unsafe partial class QuietSoundSystem
{
    private const string Library = "libasound.so.2";

    [LibraryImport(Library, EntryPoint = "snd_lib_error_set_handler")]
    private static partial int SetErrorHandler(delegate* unmanaged<nint, int, nint, int, nint, void> handler);

    // The library calls this with a format and its arguments; they are dropped unread.
    [UnmanagedCallersOnly]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }

    public static void Silence()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            SetErrorHandler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library: nothing will print either.
        }
    }
}
