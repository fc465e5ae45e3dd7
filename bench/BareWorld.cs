using System.Numerics;
using Raylib_cs;
using TaxiShift.Engine;
using TaxiShift.Engine.Desktop.Rendering;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Bench;

/// <summary>
/// The least a driving frame can cost: the street view's meshes as the game holds them at one moment,
/// cut into the same tiles, culled by the same camera and drawn with the same shader and sun straight
/// through raylib, with nothing else (no game, no maps, no screen elements).
/// </summary>
public sealed class BareWorld : IDisposable
{
    private readonly LitMaterial material = new();
    private readonly List<Piece> pieces = new();
    private readonly List<(float Distance, Piece Piece)> solid = new(), seeThrough = new();
    private readonly Matrix4x4 view, projection;
    private readonly Vector3 eye;
    private readonly Color background;
    private readonly DirectionalLight? sun;

    /// <summary>Takes the first window camera's view of the game as it stands now.</summary>
    public BareWorld(GameRuntime game)
    {
        var camera = game.Cameras.First(c => c.Target == null && c.IsActiveAndEnabled);
        eye = camera.Object.Position;
        view = CameraMatrices.View(eye, camera.Object.Rotation);
        projection = CameraMatrices.Projection(camera, Raylib.GetRenderWidth() / (float)Raylib.GetRenderHeight());
        background = new Color(camera.Background.R, camera.Background.G, camera.Background.B, camera.Background.A);
        sun = game.Scenes.FindComponent<DirectionalLight>();
        foreach (var renderer in game.Renderers)
        {
            if ((camera.LayerMask & (1 << renderer.Layer)) == 0) continue;
            // What only shows at night is left out when the game leaves it out.
            if (renderer.Glow == NightGlow.OnlyAtNight && game.Scenes.FindComponent<Atmosphere>()?.LightsOn != true) continue;
            var world = renderer.Object.WorldMatrix;
            foreach (var mesh in renderer.Meshes)
            {
                bool blended = renderer.Tint.A < 255 || mesh.Colours.Any(c => c.A < 255);
                foreach (var (tile, bounds) in MeshTiles.Cut(mesh))
                    pieces.Add(new Piece(MeshUpload.Upload(tile), bounds.Transformed(world), world, renderer.Tint, blended));
            }
        }
    }

    public int Pieces => pieces.Count;

    /// <summary>One frame: clear, cull, sort, draw, show.</summary>
    public void Step()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(background);
        Raylib.BeginMode3D(new Camera3D(eye, eye + Vector3.UnitZ, Vector3.UnitY, 60f, CameraProjection.Perspective));
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        material.SetLight(sun);
        material.SetAir(null, fogged: false);
        var seen = new ViewFrustum(view * projection);
        solid.Clear();
        seeThrough.Clear();
        foreach (var piece in pieces)
        {
            if (!seen.Sees(piece.Bounds)) continue;
            float distance = Vector3.DistanceSquared(Vector3.Clamp(eye, piece.Bounds.Min, piece.Bounds.Max), eye);
            (piece.Blended ? seeThrough : solid).Add((distance, piece));
        }
        solid.Sort((a, b) => a.Distance.CompareTo(b.Distance));
        seeThrough.Sort((a, b) => b.Distance.CompareTo(a.Distance));
        material.Begin(view * projection);
        Rlgl.DisableColorBlend();
        foreach (var (_, piece) in solid) material.Draw(piece.Mesh, piece.World, piece.Tint, glows: false);
        Rlgl.EnableColorBlend();
        foreach (var (_, piece) in seeThrough) material.Draw(piece.Mesh, piece.World, piece.Tint, glows: false);
        material.End();
        Raylib.EndMode3D();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        foreach (var piece in pieces) Raylib.UnloadMesh(piece.Mesh);
        material.Dispose();
    }

    private sealed record Piece(Raylib_cs.Mesh Mesh, Bounds Bounds, Matrix4x4 World, Colour Tint, bool Blended);
}
