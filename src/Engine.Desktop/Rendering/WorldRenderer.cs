using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Draws the 3D world for every camera, in camera order: cameras with a render target first (the maps
/// shown on screen), then those drawing to the window's game area. Each clears its view to its background
/// (a see-through background keeps what is there and clears only depth) and draws the mesh renderers on
/// the layers in its mask (solid ones nearest first, then see-through ones furthest first), then its
/// edge darkening. A paced render target keeps its last picture between redraws.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const float ShakeAmplitude = 0.12f;

    private readonly GpuCache<EngineMesh, UploadedMesh> meshes = new(UploadedMesh.Upload, m => m.Unload());
    private readonly LitMaterial material = new();
    private readonly Vignette vignette = new();
    private readonly TextureStore textures;
    private readonly List<ViewCamera> ordered = new();
    private readonly RedrawPacing pacing = new();
    private readonly DrawList solid = new(), seeThrough = new();
    private readonly Random shake = new(7);
    private DirectionalLight? sun;
    private string? sunScene;

    private readonly MeshPreparation preparation;
    private readonly Dictionary<ViewCamera, MapBackdrop> backdrops = new();
    private readonly List<ViewCamera> gone = new();
    private readonly Action<Matrix4x4, Matrix4x4, Vector3> drawStaticTile;
    private GameRuntime? tileRuntime;
    private ViewCamera? tileCamera;

    public WorldRenderer(TextureStore textures)
    {
        this.textures = textures;
        preparation = new MeshPreparation(meshes);
        drawStaticTile = DrawStaticTile;
    }

    public bool ShaderReady => material.IsValid;

    public void Draw(GameRuntime runtime, ScreenFit fit)
    {
        preparation.Advance(runtime);
        FindSun(runtime);
        material.SetLight(sun);
        ordered.Clear();
        ordered.AddRange(runtime.Cameras);
        // Stable: cameras of equal order keep the order they were switched on in.
        for (int i = 1; i < ordered.Count; i++)
            for (int j = i; j > 0 && ordered[j - 1].Order > ordered[j].Order; j--)
                (ordered[j - 1], ordered[j]) = (ordered[j], ordered[j - 1]);

        var jolt = ShakeOffset(runtime.Device.ShakeLeft);
        foreach (var camera in ordered)
            if (camera.Target != null && camera.IsActiveAndEnabled && pacing.Due(camera, runtime.Time.UnscaledDeltaTime)) DrawToTarget(runtime, camera);
        // The window is filled once a frame: by the first camera's background when it covers it all, else black.
        if (!FillsWindow(FirstWindowCamera(), fit)) Raylib.ClearBackground(Color.Black);
        foreach (var camera in ordered)
            if (camera.Target == null && camera.IsActiveAndEnabled) DrawToWindow(runtime, camera, fit, jolt);
        meshes.EndFrame();
        pacing.EndFrame();
    }

    // A map's kept pictures of the town, for as long as its camera lives.
    private MapBackdrop? BackdropFor(GameRuntime runtime, ViewCamera camera)
    {
        foreach (var (kept, _) in backdrops)
            if (kept.IsDestroyed) gone.Add(kept);
        foreach (var kept in gone)
        {
            backdrops[kept].Dispose();
            backdrops.Remove(kept);
        }
        gone.Clear();
        if (!MapBackdrop.Suits(camera)) return null;
        if (!backdrops.TryGetValue(camera, out var backdrop)) backdrops[camera] = backdrop = new MapBackdrop();
        return backdrop;
    }

    private void DrawStaticTile(Matrix4x4 view, Matrix4x4 projection, Vector3 eye) =>
        DrawWorld(tileRuntime!, tileCamera!, view, projection, eye, Drawn.Static);

    private ViewCamera? FirstWindowCamera()
    {
        foreach (var camera in ordered)
            if (camera.Target == null && camera.IsActiveAndEnabled) return camera;
        return null;
    }

    private static bool FillsWindow(ViewCamera? camera, ScreenFit fit) =>
        camera is { Background.A: 255 } && (int)MathF.Round(fit.View.Width) >= Raylib.GetRenderWidth()
        && (int)MathF.Round(fit.View.Height) >= Raylib.GetRenderHeight();

    private void DrawToTarget(GameRuntime runtime, ViewCamera camera)
    {
        var target = textures.Target(camera.Target!);
        int w = target.Texture.Width, h = target.Texture.Height;
        var backdrop = w == h ? BackdropFor(runtime, camera) : null;
        if (backdrop != null)
        {
            (tileRuntime, tileCamera) = (runtime, camera);
            if (!backdrop.Prepare(camera, h, MapBackdrop.Signature(runtime.Renderers, camera.LayerMask), drawStaticTile)) backdrop = null;
        }
        Raylib.BeginTextureMode(target);
        Clear(camera.Background);
        DrawWorld(runtime, camera, w / (float)h, Vector3.Zero, backdrop, h);
        Darken(camera, new RectF(0, 0, w, h), new Vector4(0, 0, w, h));
        Raylib.EndTextureMode();
    }

    private void DrawToWindow(GameRuntime runtime, ViewCamera camera, ScreenFit fit, Vector3 jolt)
    {
        var view = fit.View;
        int x = (int)MathF.Round(view.X), y = (int)MathF.Round(view.Y);
        int w = (int)MathF.Round(view.Width), h = (int)MathF.Round(view.Height);
        int glY = Raylib.GetRenderHeight() - y - h;

        Raylib.BeginScissorMode(x, y, w, h);
        Clear(camera.Background);
        Raylib.EndScissorMode();

        Rlgl.Viewport(x, glY, w, h);
        DrawWorld(runtime, camera, w / (float)Math.Max(1, h), jolt);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Darken(camera, view, new Vector4(x, glY, w, h));
    }

    private static void Clear(Colour background)
    {
        if (background.A > 0)
        {
            Raylib.ClearBackground(background.ToRaylib());
            return;
        }
        Rlgl.ColorMask(false, false, false, false);
        Raylib.ClearBackground(Color.Black);
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawWorld(GameRuntime runtime, ViewCamera camera, float aspect, Vector3 jolt, MapBackdrop? backdrop = null, int targetHeight = 0)
    {
        var eye = camera.Object.Position + jolt;
        var projection = CameraMatrices.Projection(camera, aspect);
        var view = CameraMatrices.View(eye, camera.Object.Rotation);
        DrawWorld(runtime, camera, view, projection, eye, backdrop == null ? Drawn.All : Drawn.Moving, backdrop, targetHeight);
    }

    private enum Drawn { All, Static, Moving }

    private void DrawWorld(GameRuntime runtime, ViewCamera camera, Matrix4x4 view, Matrix4x4 projection, Vector3 eye, Drawn drawn,
        MapBackdrop? backdrop = null, int targetHeight = 0)
    {
        // Enter 3D through raylib so its state is pushed and restored, then set our own matrices.
        Raylib.BeginMode3D(new Camera3D(eye, eye + Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        backdrop?.Draw(camera, targetHeight);
        var seen = new ViewFrustum(view * projection);
        solid.Clear();
        seeThrough.Clear();
        foreach (var renderer in runtime.Renderers)
        {
            if ((camera.LayerMask & (1 << renderer.Layer)) == 0) continue;
            if (drawn != Drawn.All && renderer.Static != (drawn == Drawn.Static)) continue;
            var world = renderer.Object.WorldMatrix;
            foreach (var mesh in renderer.Meshes)
            {
                var uploaded = meshes.Get(mesh);
                var list = uploaded.SeeThrough || renderer.Tint.A < 255 ? seeThrough : solid;
                foreach (var (tile, bounds) in uploaded.Tiles)
                {
                    var box = bounds.Transformed(world);
                    if (seen.Sees(box)) list.Add(tile, world, renderer.Tint, box, eye);
                }
            }
        }
        solid.SortNearFirst();
        seeThrough.SortFarFirst();
        material.Begin(view * projection);
        // Solid things need no blending, which would read back every pixel they fill.
        Rlgl.DisableColorBlend();
        solid.DrawAll(material);
        Rlgl.EnableColorBlend();
        seeThrough.DrawAll(material);
        material.End();
        Raylib.EndMode3D();
    }

    private void Darken(ViewCamera camera, RectF view, Vector4 glArea)
    {
        var effect = camera.Object.Get<EdgeDarkening>();
        if (effect != null && effect.IsActiveAndEnabled) vignette.Draw(view, glArea, effect.Intensity);
    }

    // The sun is looked up when the scene changes, or now and then while there is none, not every frame.
    private void FindSun(GameRuntime runtime)
    {
        if (sun != null && sun.IsActiveAndEnabled && sunScene == runtime.Scenes.ActiveName) return;
        if (sun == null && sunScene == runtime.Scenes.ActiveName && runtime.Time.FrameCount % 30 != 0) return;
        sunScene = runtime.Scenes.ActiveName;
        sun = runtime.Scenes.FindComponent<DirectionalLight>();
        if (sun != null && !sun.IsActiveAndEnabled) sun = null;
    }

    private Vector3 ShakeOffset(float shakeLeft)
    {
        if (shakeLeft <= 0f) return Vector3.Zero;
        float amplitude = ShakeAmplitude * shakeLeft / Device.DesktopDevice.ShakeSeconds;
        return new Vector3(Jitter(), Jitter(), Jitter()) * amplitude;
    }

    private float Jitter() => (float)(shake.NextDouble() * 2 - 1);

    public void Dispose()
    {
        foreach (var backdrop in backdrops.Values) backdrop.Dispose();
        meshes.Clear();
        material.Dispose();
        vignette.Dispose();
    }
}
