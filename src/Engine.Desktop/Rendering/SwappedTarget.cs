using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// A render target kept twice (<see cref="PictureSwap{T}"/>). Software GL would otherwise stop the
/// whole frame to finish a picture drawn and shown in the same frame; a picture on screen is one frame
/// late instead. It also finishes whatever it holds of a target's picture the first time a frame reads
/// it; <see cref="Settle"/> has that happen before the frame has anything of its own to stop.
/// </summary>
internal sealed class SwappedTarget
{
    private readonly PictureSwap<RenderTexture2D> pictures;

    public SwappedTarget(int width, int height) => pictures = new PictureSwap<RenderTexture2D>(Make(width, height), Make(width, height));

    /// <summary>The picture to sample this frame.</summary>
    public Texture2D Shown(long frame) => pictures.Shown(frame).Texture;

    public bool IsShownIn(long frame) => pictures.IsShownIn(frame);

    /// <summary>Reads the picture on screen once, unseen (a clear pixel in a corner), at the start of a frame.</summary>
    public void Settle() =>
        Raylib.DrawTexturePro(pictures.OnScreen.Texture, new Rectangle(0, 0, 1, 1), new Rectangle(0, 0, 1, 1), System.Numerics.Vector2.Zero, 0, Color.Blank);

    /// <summary>The picture a camera draws into this frame.</summary>
    public RenderTexture2D Drawing(long frame) => pictures.Drawing(frame);

    public void EndFrame() => pictures.EndFrame();

    public void Unload()
    {
        var (first, second) = pictures.Both;
        Raylib.UnloadRenderTexture(first);
        Raylib.UnloadRenderTexture(second);
    }

    private static RenderTexture2D Make(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }
}
