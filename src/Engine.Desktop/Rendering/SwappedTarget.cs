using Raylib_cs;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// A render target kept twice: while one picture is on screen the camera draws the next into the
/// other, and they change places at the frame's end. Software GL would otherwise stop the whole frame
/// to finish a picture drawn and shown in the same frame (a map costs a tenth of the driving frame that
/// way); a picture on screen is one frame late instead. A target that was not on screen last frame (a
/// map just opened) shows what it draws at once, so it never opens on an old picture.
/// Software GL also finishes whatever it holds of a target's picture the first time a frame reads it;
/// <see cref="Settle"/> has that happen before the frame has anything of its own to stop.
/// </summary>
internal sealed class SwappedTarget
{
    private RenderTexture2D shown, drawing;
    private long lastShown = long.MinValue;
    private bool swapDue;

    public SwappedTarget(int width, int height)
    {
        shown = Make(width, height);
        drawing = Make(width, height);
    }

    /// <summary>The picture to sample this frame.</summary>
    public Texture2D Shown(long frame)
    {
        lastShown = frame;
        return shown.Texture;
    }

    public bool IsShownIn(long frame) => lastShown == frame;

    /// <summary>Reads the picture on screen once, unseen (a clear pixel in a corner), at the start of a frame.</summary>
    public void Settle()
    {
        var texture = shown.Texture;
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 1, 1), new Rectangle(0, 0, 1, 1), System.Numerics.Vector2.Zero, 0, Color.Blank);
    }

    /// <summary>The picture a camera draws into this frame.</summary>
    public RenderTexture2D Drawing(long frame)
    {
        if (lastShown < frame - 1)
        {
            Swap();
            return shown;
        }
        swapDue = true;
        return drawing;
    }

    public void EndFrame()
    {
        if (!swapDue) return;
        Swap();
        swapDue = false;
    }

    public void Unload()
    {
        Raylib.UnloadRenderTexture(shown);
        Raylib.UnloadRenderTexture(drawing);
    }

    private void Swap() => (shown, drawing) = (drawing, shown);

    private static RenderTexture2D Make(int width, int height)
    {
        var target = Raylib.LoadRenderTexture(Math.Max(1, width), Math.Max(1, height));
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target;
    }
}
