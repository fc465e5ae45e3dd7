namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Which of a render target's two pictures is on screen and which is drawn into: while one is on
/// screen the camera draws the next into the other, and they change places at the frame's end. A
/// target that was not on screen last frame (a map just opened) changes places at once, so it shows
/// what it draws this frame and never opens on an old picture.
/// </summary>
public sealed class PictureSwap<T>
{
    private T shown, drawing;
    private long lastShown = long.MinValue;
    private bool swapDue;

    public PictureSwap(T first, T second) => (shown, drawing) = (first, second);

    /// <summary>The picture read this frame.</summary>
    public T Shown(long frame)
    {
        lastShown = frame;
        return shown;
    }

    /// <summary>The picture on screen now, without counting it as read.</summary>
    public T OnScreen => shown;

    public bool IsShownIn(long frame) => lastShown == frame;

    /// <summary>The picture a camera draws into this frame.</summary>
    public T Drawing(long frame)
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

    public (T, T) Both => (shown, drawing);

    private void Swap() => (shown, drawing) = (drawing, shown);
}
