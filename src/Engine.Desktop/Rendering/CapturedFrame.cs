using System.Runtime.InteropServices;
using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>A copy of a drawn frame: RGBA pixels, rows from the top.</summary>
public sealed class CapturedFrame
{
    public CapturedFrame(int width, int height, byte[] pixels)
    {
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>Reads what has been drawn so far this frame, before it is shown.</summary>
    public static unsafe CapturedFrame FromScreen()
    {
        Rlgl.DrawRenderBatchActive();
        // The drawing surface's own size: the library's screen copy scales by the monitor's DPI on
        // top, which reads past the picture on a high-DPI screen.
        int width = Raylib.GetRenderWidth(), height = Raylib.GetRenderHeight();
        byte* data = Rlgl.ReadScreenPixels(width, height);
        try
        {
            var pixels = new byte[width * height * 4];
            new ReadOnlySpan<byte>(data, pixels.Length).CopyTo(pixels);
            return new CapturedFrame(width, height, pixels);
        }
        finally
        {
            Raylib.MemFree(data);
        }
    }

    /// <summary>Writes the frame as a PNG file; false if it could not be written.</summary>
    public unsafe bool SavePng(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (folder != null) Directory.CreateDirectory(folder);
        var handle = GCHandle.Alloc(Pixels, GCHandleType.Pinned);
        try
        {
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = Width,
                Height = Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>How much the brightness varies over the frame (0 for a single flat colour).</summary>
    public double BrightnessVariance()
    {
        double sum = 0, sumSquares = 0;
        int count = Width * Height;
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            double v = (Pixels[i] + Pixels[i + 1] + Pixels[i + 2]) / 3.0;
            sum += v;
            sumSquares += v * v;
        }
        double mean = sum / Math.Max(1, count);
        return sumSquares / Math.Max(1, count) - mean * mean;
    }
}
