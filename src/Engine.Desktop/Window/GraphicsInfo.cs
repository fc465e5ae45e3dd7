using System.Runtime.InteropServices;

namespace TaxiShift.Engine.Desktop.Window;

/// <summary>Asks the open window's GL context what draws it (a player's log says which card and driver).</summary>
public static partial class GraphicsInfo
{
    private const uint Vendor = 0x1F00, RendererName = 0x1F01, Version = 0x1F02;

    /// <summary>"renderer, GL version (vendor)", or why it could not be read.</summary>
    public static string Describe()
    {
        try
        {
            return $"{Text(RendererName)}, OpenGL {Text(Version)} ({Text(Vendor)})";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return "unknown (" + e.Message + ")";
        }
    }

    private static string Text(uint name) => Marshal.PtrToStringUTF8(glGetString(name)) ?? "?";

    [LibraryImport("libGL.so.1")]
    private static partial nint glGetString(uint name);
}
