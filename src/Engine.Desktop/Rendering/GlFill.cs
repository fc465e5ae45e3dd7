using System.Runtime.InteropServices;
using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Hands everything drawn so far to the GL to fill, without waiting for it: software GL fills on its own
/// threads, so the main thread can get on with the frame's end while the picture is made.
/// </summary>
internal static partial class GlFill
{
    private static bool unavailable;

    public static void Start()
    {
        Rlgl.DrawRenderBatchActive();
        if (unavailable) return;
        try
        {
            glFlush();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // The swap fills the picture all the same; only the head start is lost.
            unavailable = true;
        }
    }

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();
}
