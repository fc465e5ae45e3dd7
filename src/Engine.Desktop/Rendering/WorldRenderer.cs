using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Desktop.Window;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Ui;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;
using ProjectionKind = TaxiShift.Engine.Rendering.Projection;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Draws the 3D world for every camera, in camera order: cameras drawing to the window's game area
/// first, then those with a render target (the maps shown on screen, whose pictures show from the next
/// frame on). Each clears its view to its background (a see-through background keeps what is there and
/// clears only depth) and draws the mesh renderers on the layers in its mask (solid ones nearest first,
/// then see-through ones furthest first), then its edge darkening. A paced render target keeps its last
/// picture between redraws. A map leaves out what would cover less than a couple of its pixels.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    private const float ShakeAmplitude = 0.12f, ShowroomReach = 10f;
    // The sun's depth picture: sharp shadows at medium quality, soft ones from a finer picture at high.
    private const int ShadowSize = 1024, FineShadowSize = 2048;

    private readonly GpuCache<EngineMesh, UploadedMesh> meshes = new(UploadedMesh.Upload, m => m.Unload());
    private readonly LitMaterial material = new(), shadowed = new(shadows: true), softShadowed = new(shadows: true, soft: true);
    private readonly Dictionary<int, ShadowMap?> shadowMaps = new();
    private readonly SkyPainter sky = new();
    private readonly Vignette vignette = new();
    private readonly TextureStore textures;
    private readonly List<ViewCamera> ordered = new();
    private readonly RedrawPacing pacing = new();
    private readonly DrawList solid = new(), seeThrough = new();
    private readonly Random shake = new(7);
    private DirectionalLight? sun;
    private Atmosphere? air;
    private string? sunScene;
    private GraphicsQuality quality;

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
        materials = [material, shadowed, softShadowed];
        warmup = new PassWarmup(material, (shadowed, ShadowSize), (softShadowed, FineShadowSize));
        shadowMapOfSize = size => shadowMaps.GetValueOrDefault(size);
    }

    public bool ShaderReady => material.IsValid;

    public void Draw(GameRuntime runtime, ScreenFit fit)
    {
        textures.SettleShownTargets();
        preparation.Advance(runtime);
        FindSun(runtime);
        quality = runtime.Graphics;
        foreach (var m in materials)
        {
            m.SetLight(sun);
            m.SetAir(air, fogged: true);
        }
        warmup.DrawNext(shadowMapOfSize);
        ordered.Clear();
        ordered.AddRange(runtime.Cameras);
        // Stable: cameras of equal order keep the order they were switched on in.
        for (int i = 1; i < ordered.Count; i++)
            for (int j = i; j > 0 && ordered[j - 1].Order > ordered[j].Order; j--)
                (ordered[j - 1], ordered[j]) = (ordered[j], ordered[j - 1]);

        var jolt = ShakeOffset(runtime.Device.ShakeLeft);
        // The window is filled once a frame: by the first camera's background when it covers it all, else black.
        if (!FillsWindow(FirstWindowCamera(), fit)) Raylib.ClearBackground(Color.Black);
        foreach (var camera in ordered)
            if (camera.Target == null && camera.IsActiveAndEnabled) DrawToWindow(runtime, camera, fit, jolt);
        // The maps come after the street view: leaving the window hands its drawing to software GL's
        // filling threads, which then fill the street while the maps are drawn.
        foreach (var camera in ordered)
            if (camera.Target != null && camera.IsActiveAndEnabled && pacing.Due(camera, runtime.Time.UnscaledDeltaTime)) DrawToTarget(runtime, camera);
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
        DrawWorld(runtime, camera, w / (float)h, Vector3.Zero, null, backdrop, h);
        Darken(camera, new RectF(0, 0, w, h), new Vector4(0, 0, w, h));
        Raylib.EndTextureMode();
    }

    private void DrawToWindow(GameRuntime runtime, ViewCamera camera, ScreenFit fit, Vector3 jolt)
    {
        var view = fit.View;
        int x = (int)MathF.Round(view.X), y = (int)MathF.Round(view.Y);
        int w = (int)MathF.Round(view.Width), h = (int)MathF.Round(view.Height);
        int glY = Raylib.GetRenderHeight() - y - h;
        // The sun's view is drawn first: it has a viewport of its own.
        var shadows = Shadows(runtime, camera, camera.Object.Position + jolt);

        Raylib.BeginScissorMode(x, y, w, h);
        Clear(camera.Background);
        Raylib.EndScissorMode();

        Rlgl.Viewport(x, glY, w, h);
        DrawWorld(runtime, camera, w / (float)Math.Max(1, h), jolt, shadows);
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (camera.DrawsSky && air?.Raining == true)
            RainStreaks.Draw(view, runtime.Time.GameTime, quality == GraphicsQuality.Low ? 90 : 220);
        Darken(camera, view, new Vector4(x, glY, w, h));
    }

    // Made once: the frame sets the sun and the air on each of them.
    private readonly LitMaterial[] materials;
    private readonly PassWarmup warmup;
    private readonly Func<int, ShadowMap?> shadowMapOfSize;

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

    private void DrawWorld(GameRuntime runtime, ViewCamera camera, float aspect, Vector3 jolt, ShadowMap? shadows = null, MapBackdrop? backdrop = null, int targetHeight = 0)
    {
        var eye = camera.Object.Position + jolt;
        var projection = CameraMatrices.Projection(camera, aspect);
        var view = CameraMatrices.View(eye, camera.Object.Rotation);
        DrawWorld(runtime, camera, view, projection, eye, backdrop == null ? Drawn.All : Drawn.Moving, shadows, backdrop, targetHeight);
    }

    private enum Drawn { All, Static, Moving }

    private void DrawWorld(GameRuntime runtime, ViewCamera camera, Matrix4x4 view, Matrix4x4 projection, Vector3 eye, Drawn drawn,
        ShadowMap? shadows = null, MapBackdrop? backdrop = null, int targetHeight = 0)
    {
        // Enter 3D through raylib so its state is pushed and restored, then set our own matrices.
        Raylib.BeginMode3D(new Camera3D(eye, eye + Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        backdrop?.Draw(camera, targetHeight);
        var seen = new ViewFrustum(view * projection);
        float smallest = SmallestDrawn(camera, targetHeight);
        bool lightsOn = air?.LightsOn == true;
        solid.Clear();
        seeThrough.Clear();
        foreach (var renderer in runtime.Renderers)
        {
            if ((camera.LayerMask & (1 << renderer.Layer)) == 0) continue;
            if (drawn != Drawn.All && renderer.Static != (drawn == Drawn.Static)) continue;
            if (renderer.Glow == NightGlow.OnlyAtNight && !lightsOn) continue;
            bool glows = lightsOn && renderer.Glow != NightGlow.None;
            var world = renderer.Object.WorldMatrix;
            foreach (var mesh in renderer.Meshes)
            {
                var uploaded = meshes.Get(mesh);
                var list = uploaded.SeeThrough || renderer.Tint.A < 255 ? seeThrough : solid;
                foreach (var (tile, bounds) in uploaded.Tiles)
                {
                    var box = bounds.Transformed(world);
                    if (box.LargestSide >= smallest && seen.Sees(box)) list.Add(tile, world, renderer.Tint, glows, box, eye);
                }
            }
        }
        solid.SortNearFirst();
        seeThrough.SortFarFirst();
        var lit = shadows == null ? material : quality == GraphicsQuality.High ? softShadowed : shadowed;
        lit.SetAir(air, fogged: camera.DrawsSky);
        lit.Begin(view * projection, shadows);
        WorldPassState.Enter(WorldPass.Solid);
        solid.DrawAll(lit);
        WorldPassState.Leave();
        if (camera.DrawsSky && air != null)
        {
            // The sky fills only what the solid world left open; see-through things then blend over it.
            lit.End();
            sky.Draw(material, air, eye, camera.Far, view * projection);
            lit.SetAir(air, fogged: true);
            lit.Begin(view * projection, shadows);
        }
        WorldPassState.Enter(WorldPass.SeeThrough);
        seeThrough.DrawAll(lit);
        WorldPassState.Leave();
        lit.End();
        Raylib.EndMode3D();
    }

    // A walker's arm or a wheel under its car is a fraction of a pixel on a map, and it costs a draw all the same.
    private const float SmallestMapPixels = 2f;

    // The size below which a map leaves things out: none in perspective views or when drawing the map's kept tiles.
    private static float SmallestDrawn(ViewCamera camera, int targetHeight) =>
        camera.Projection == ProjectionKind.Orthographic && targetHeight > 0
            ? SmallestMapPixels * 2f * MathF.Abs(camera.OrthographicSize) / targetHeight
            : 0f;

    // The sun's depth round the camera, at the size the quality asks for; none where this GL cannot draw
    // into a depth texture, nor at low quality but in a showroom, where the few metres it covers cost little.
    private ShadowMap? Shadows(GameRuntime runtime, ViewCamera camera, Vector3 eye)
    {
        if (!camera.Shadows || sun == null || quality == GraphicsQuality.Low && camera.ShadowReach > ShowroomReach) return null;
        int size = quality == GraphicsQuality.High ? FineShadowSize : ShadowSize;
        if (!shadowMaps.TryGetValue(size, out var map))
        {
            map = new ShadowMap(size);
            if (!map.IsValid)
            {
                runtime.Log.Warning("this GL cannot draw into a depth texture: no sun shadows");
                map.Dispose();
                map = null;
            }
            shadowMaps[size] = map;
        }
        if (map == null) return null;
        var forward = Vector3.Transform(Vector3.UnitZ, camera.Object.Rotation);
        forward = new Vector3(forward.X, 0, forward.Z);
        forward = forward.LengthSquared() > 1e-4f ? Vector3.Normalize(forward) : Vector3.Zero;
        float reach = camera.ShadowReach * (quality == GraphicsQuality.High ? 1.4f : 1f);
        var reaches = map.Fit(sun!.Direction, new Vector3(eye.X, 0, eye.Z) + forward * reach * 0.6f, reach);
        map.Begin();
        foreach (var renderer in runtime.Renderers)
        {
            if (renderer.Layer != 0 || !renderer.CastsShadow || renderer.Glow == NightGlow.OnlyAtNight || renderer.Tint.A < 255) continue;
            var world = renderer.Object.WorldMatrix;
            foreach (var mesh in renderer.Meshes)
            {
                var uploaded = meshes.Get(mesh);
                if (uploaded.SeeThrough) continue;
                foreach (var (tile, bounds) in uploaded.Tiles)
                    if (reaches.Sees(bounds.Transformed(world))) map.Cast(tile, world);
            }
        }
        map.End();
        return map;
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
        air = runtime.Scenes.FindComponent<Atmosphere>();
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
        warmup.Dispose();
        meshes.Clear();
        foreach (var m in materials) m.Dispose();
        foreach (var map in shadowMaps.Values) map?.Dispose();
        sky.Dispose();
        vignette.Dispose();
    }
}
