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
    private List<SwappedTarget> shownNow = new(), shownLastFrame = new();
    private long frame;

    /// <summary>The drawable texture of an image, or null for a blank one.</summary>
    public Texture2D? Get(EngineTexture texture)
    {
        if (texture.IsRenderTarget)
        {
            var target = targets.Get(texture);
            if (!target.IsShownIn(frame)) shownNow.Add(target);
            return target.Shown(frame);
        }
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

    /// <summary>
    /// At the start of a frame, before anything is drawn: reads the render targets that were on screen
    /// last frame (and so will be again), so software GL finishes their pictures now, not halfway
    /// through the screen elements with the street view waiting behind them.
    /// </summary>
    public void SettleShownTargets()
    {
        if (shownLastFrame.Count == 0) return;
        foreach (var target in shownLastFrame) target.Settle();
        Rlgl.DrawRenderBatchActive();
    }

    public void EndFrame()
    {
        foreach (var target in drawn) target.EndFrame();
        drawn.Clear();
        (shownLastFrame, shownNow) = (shownNow, shownLastFrame);
        shownNow.Clear();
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
