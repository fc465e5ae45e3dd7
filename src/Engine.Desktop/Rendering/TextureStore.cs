using System.Runtime.InteropServices;
using Raylib_cs;
using EngineTexture = TaxiShift.Engine.Rendering.Texture;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>GPU copies of the game's textures: pictures uploaded once each, render targets made on first use.</summary>
internal sealed class TextureStore : IDisposable
{
    private readonly GpuCache<EngineTexture, Texture2D> pictures = new(Upload, Raylib.UnloadTexture);
    private readonly GpuCache<EngineTexture, SwappedTarget> targets = new(t => new SwappedTarget(t.Width, t.Height), t => t.Unload());
    private readonly List<SwappedTarget> drawn = new();
    private long frame;

    /// <summary>The drawable texture of an image, or null for a blank one.</summary>
    public Texture2D? Get(EngineTexture texture)
    {
        if (texture.IsRenderTarget) return targets.Get(texture).Shown(frame);
        if (texture.IsBlank) return null;
        return pictures.Get(texture);
    }

    /// <summary>The picture a camera with this target draws into this frame.</summary>
    public RenderTexture2D Target(EngineTexture texture)
    {
        var target = targets.Get(texture);
        drawn.Add(target);
        return target.Drawing(frame);
    }

    public void EndFrame()
    {
        foreach (var target in drawn) target.EndFrame();
        drawn.Clear();
        frame++;
        pictures.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        pictures.Clear();
        targets.Clear();
    }

    private static unsafe Texture2D Upload(EngineTexture texture)
    {
        var handle = GCHandle.Alloc(texture.Pixels!, GCHandleType.Pinned);
        try
        {
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var uploaded = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
            return uploaded;
        }
        finally
        {
            handle.Free();
        }
    }
}
