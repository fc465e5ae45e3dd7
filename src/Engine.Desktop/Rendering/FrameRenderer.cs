using Raylib_cs;
using TaxiShift.Engine.Desktop.Ui;
using TaxiShift.Engine.Desktop.Window;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Draws one whole frame: the world through every camera (black where none draws), then the screen
/// elements on top. Drawing and showing are two steps, so the game's end of frame runs between them
/// while the GL fills the picture.
/// </summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly TextureStore textures = new();
    private readonly WorldRenderer world;
    private readonly UiRenderer ui;

    public FrameRenderer(GameRuntime runtime)
    {
        world = new WorldRenderer(textures);
        ui = new UiRenderer(runtime.ContentFolder, runtime.Log, textures);
        if (!world.ShaderReady) runtime.Log.Error("the world shader did not compile; the 3D view stays empty");
    }

    /// <summary>Draws the frame and starts its filling; with <paramref name="capture"/> also returns a copy of it.</summary>
    public CapturedFrame? Draw(GameRuntime runtime, ScreenFit fit, bool capture)
    {
        Raylib.BeginDrawing();
        world.Draw(runtime, fit);
        ui.Draw(runtime, fit);
        if (capture) return CapturedFrame.FromScreen();
        GlFill.Start();
        return null;
    }

    /// <summary>Shows the frame drawn last, once it is filled.</summary>
    public void Present()
    {
        Raylib.EndDrawing();
        textures.EndFrame();
    }

    public void Dispose()
    {
        ui.Dispose();
        world.Dispose();
        textures.Dispose();
    }
}
