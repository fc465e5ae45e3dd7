using Raylib_cs;
using TaxiShift.Engine.Desktop.Ui;
using TaxiShift.Engine.Desktop.Window;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>Draws one whole frame: the world through every camera (black where none draws), then the screen elements on top.</summary>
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

    /// <summary>Draws the frame; with <paramref name="capture"/> also returns a copy of it.</summary>
    public CapturedFrame? Draw(GameRuntime runtime, ScreenFit fit, bool capture)
    {
        Raylib.BeginDrawing();
        world.Draw(runtime, fit);
        ui.Draw(runtime, fit);
        var frame = capture ? CapturedFrame.FromScreen() : null;
        Raylib.EndDrawing();
        textures.EndFrame();
        return frame;
    }

    public void Dispose()
    {
        ui.Dispose();
        world.Dispose();
        textures.Dispose();
    }
}
