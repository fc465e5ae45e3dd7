using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Rendering;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Software GL builds its code for a shader the first time it draws in a given state into a given kind
/// of picture: 6–9 ms each, which fell in the driving scene's first frame for the ways the menu never
/// draws (the town's shader without shadows, the sky, see-through things, the maps' pictures). From the
/// second frame on, one way a frame, each world shader draws one speck in each way the frames will:
/// into the window before it is cleared over, or into a small picture of its own.
/// </summary>
internal sealed class PassWarmup : IDisposable
{
    private const int PictureSide = 4;

    private readonly List<Way> left = new();
    private Raylib_cs.Mesh? speck;
    private RenderTexture2D? picture;
    private bool startDrawn;

    /// <param name="plain">the shader without shadows: every way into the window, and into maps' pictures</param>
    /// <param name="shadowed">the shaders with shadows, each with the size of the sun's depth picture it reads: solid and see-through into the window</param>
    public PassWarmup(LitMaterial plain, params (LitMaterial Material, int ShadowSize)[] shadowed)
    {
        foreach (var pass in Enum.GetValues<WorldPass>()) left.Add(new Way(plain, 0, pass, IntoPicture: false));
        left.Add(new Way(plain, 0, WorldPass.Solid, IntoPicture: true));
        left.Add(new Way(plain, 0, WorldPass.SeeThrough, IntoPicture: true));
        foreach (var (material, size) in shadowed)
        {
            left.Add(new Way(material, size, WorldPass.Solid, IntoPicture: false));
            left.Add(new Way(material, size, WorldPass.SeeThrough, IntoPicture: false));
        }
    }

    /// <summary>
    /// Draws the next way, before the window is cleared for the frame. A shader with shadows waits until
    /// its depth picture exists (<paramref name="shadowMap"/> gives null until then).
    /// </summary>
    public void DrawNext(Func<int, ShadowMap?> shadowMap)
    {
        // The first frame belongs to the start: nothing is added to it.
        if (!startDrawn)
        {
            startDrawn = true;
            return;
        }
        for (int i = 0; i < left.Count; i++)
        {
            var way = left[i];
            var shadows = way.ShadowSize > 0 ? shadowMap(way.ShadowSize) : null;
            if (way.ShadowSize > 0 && shadows == null) continue;
            left.RemoveAt(i);
            Draw(way, shadows);
            return;
        }
    }

    private void Draw(Way way, ShadowMap? shadows)
    {
        speck ??= MeshUpload.Upload(Speck());
        if (way.IntoPicture)
        {
            picture ??= Raylib.LoadRenderTexture(PictureSide, PictureSide);
            Raylib.BeginTextureMode(picture.Value);
        }
        // The world's own way in (depth test on); the speck's corners are given in the picture's own terms.
        Raylib.BeginMode3D(new Camera3D(Vector3.Zero, Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        way.Material.Begin(Matrix4x4.Identity, shadows);
        WorldPassState.Enter(way.Pass);
        way.Material.Draw(speck.Value, Matrix4x4.Identity, Colour.White, glows: false);
        WorldPassState.Leave();
        way.Material.End();
        Raylib.EndMode3D();
        if (way.IntoPicture) Raylib.EndTextureMode();
    }

    // A triangle a fraction of a pixel across in the middle of the picture, facing the eye.
    private static EngineMesh Speck()
    {
        const float r = 1e-3f;
        return new EngineMesh(
            [new Vector3(-r, -r, 0.5f), new Vector3(r, -r, 0.5f), new Vector3(0, r, 0.5f)],
            [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
            [Colour.White, Colour.White, Colour.White],
            [0, 1, 2]);
    }

    public void Dispose()
    {
        if (speck is { } mesh) Raylib.UnloadMesh(mesh);
        if (picture is { } target) Raylib.UnloadRenderTexture(target);
    }

    private readonly record struct Way(LitMaterial Material, int ShadowSize, WorldPass Pass, bool IntoPicture);
}
