using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Keeps the sky dome of the scene's air on the GPU (made again only when the sky changes) and draws it
/// round the eye, after the solid world and behind it: the depth test leaves every pixel the town already
/// covers unpainted, which on software GL saves a whole screen of filling a frame.
/// </summary>
internal sealed class SkyPainter : IDisposable
{
    // Just inside the far plane, so all the camera can see stands in front of the sky.
    private const float FarShare = 0.9f;

    private UploadedMesh? dome;
    private (Colour Zenith, Colour Horizon, float Stars) shown;

    public void Draw(LitMaterial material, Atmosphere air, Vector3 eye, float far, Matrix4x4 viewProjection)
    {
        var wanted = (air.Zenith, air.Horizon, air.Stars);
        if (dome == null || wanted != shown)
        {
            dome?.Unload();
            dome = UploadedMesh.Upload(SkyDome.Build(air.Zenith, air.Horizon, air.Stars));
            shown = wanted;
        }
        material.SetAir(air, fogged: false);
        material.Begin(viewProjection);
        WorldPassState.Enter(WorldPass.Sky);
        var at = Matrix4x4.CreateScale(far * FarShare / SkyDome.Radius) * Matrix4x4.CreateTranslation(eye);
        foreach (var (mesh, _) in dome.Tiles) material.Draw(mesh, at, Colour.White, glows: true);
        WorldPassState.Leave();
        material.End();
    }

    public void Dispose() => dome?.Unload();
}
