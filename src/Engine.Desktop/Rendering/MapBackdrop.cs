using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using TaxiShift.Engine.Rendering;
using ProjectionKind = TaxiShift.Engine.Rendering.Projection;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// The still part of a map: for a paced camera looking straight down, pictures of the static renderers
/// (the town) in square tiles of the ground, each drawn once from above at the map's own pixel size and
/// kept. A map redraw lays the tiles under its view as flat squares and draws only what moves over them.
/// </summary>
internal sealed class MapBackdrop : IDisposable
{
    /// <summary>A tile covers this many of the map's own pixels, drawn at twice that so thin street lines blend in rather than flicker.</summary>
    public const int TilePixels = 256, Supersample = 2;
    public const int NewTilesPerRedraw = 1;
    private const int UnusedFramesBeforeRelease = 600;

    private readonly Dictionary<(int X, int Z), (RenderTexture2D Picture, long LastUsed)> tiles = new();
    private readonly List<(int X, int Z)> stale = new();
    private float tileSize;
    private int signature;
    private long frame;

    /// <summary>Whether a camera's view can be laid from kept pictures: paced, orthographic, looking straight down.</summary>
    public static bool Suits(ViewCamera camera) =>
        camera.MaxRedrawsPerSecond > 0 && camera.Projection == ProjectionKind.Orthographic
        && Vector3.Transform(Vector3.UnitZ, camera.Object.Rotation).Y < -0.999f;

    /// <summary>
    /// Makes pictures the view needs that are not kept yet (before the map's own drawing starts), at most
    /// <see cref="NewTilesPerRedraw"/> of them and none on the first redraw, so a map just opened costs no
    /// long frame; false while some are still missing (the map is then drawn whole).
    /// <paramref name="drawStatic"/> draws the static renderers with the view and projection given.
    /// </summary>
    public bool Prepare(ViewCamera camera, int targetHeight, int staticSignature, Action<Matrix4x4, Matrix4x4, Vector3> drawStatic)
    {
        frame++;
        float size = TilePixels * 2f * MathF.Abs(camera.OrthographicSize) / targetHeight;
        if (size != tileSize || staticSignature != signature)
        {
            Clear();
            (tileSize, signature) = (size, staticSignature);
        }
        var (x0, z0, x1, z1) = Covered(camera, targetHeight);
        float height = camera.Object.Position.Y;
        // A map's first redraw is its scene's first frame, when all else is drawn for the first time too.
        int allowed = frame == 1 ? 0 : NewTilesPerRedraw, made = 0;
        bool complete = true;
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (tiles.TryGetValue((x, z), out var kept))
                {
                    tiles[(x, z)] = (kept.Picture, frame);
                    continue;
                }
                if (made == allowed)
                {
                    complete = false;
                    continue;
                }
                made++;
                var picture = Raylib.LoadRenderTexture(TilePixels * Supersample, TilePixels * Supersample);
                Raylib.SetTextureFilter(picture.Texture, TextureFilter.Bilinear);
                var eye = new Vector3((x + 0.5f) * tileSize, height, (z + 0.5f) * tileSize);
                Raylib.BeginTextureMode(picture);
                Raylib.ClearBackground(camera.Background.ToRaylib());
                drawStatic(CameraMatrices.View(eye, LookingDown), TileProjection(camera), eye);
                Raylib.EndTextureMode();
                tiles[(x, z)] = (picture, frame);
            }
        if (frame % UnusedFramesBeforeRelease == 0) ReleaseUnused();
        return complete;
    }

    /// <summary>Lays the kept tiles under the view on the ground, inside the map camera's 3D pass.</summary>
    public void Draw(ViewCamera camera, int targetHeight)
    {
        var (x0, z0, x1, z1) = Covered(camera, targetHeight);
        Rlgl.DisableColorBlend();
        for (int x = x0; x <= x1; x++)
            for (int z = z0; z <= z1; z++)
            {
                if (!tiles.TryGetValue((x, z), out var kept)) continue;
                float left = x * tileSize, near = z * tileSize;
                Rlgl.SetTexture(kept.Picture.Texture.Id);
                Rlgl.Begin(DrawMode.Quads);
                Rlgl.Color4ub(255, 255, 255, 255);
                // The picture's first row is its bottom, the tile's near (-z) edge.
                Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(left, 0, near);
                Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(left, 0, near + tileSize);
                Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(left + tileSize, 0, near + tileSize);
                Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(left + tileSize, 0, near);
                Rlgl.End();
            }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.EnableColorBlend();
    }

    private static readonly Quaternion LookingDown = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);

    private Matrix4x4 TileProjection(ViewCamera camera)
    {
        float half = tileSize / 2f, near = camera.Near, far = camera.Far;
        return new Matrix4x4(
            1f / half, 0, 0, 0,
            0, 1f / half, 0, 0,
            0, 0, -2f / (far - near), 0,
            0, 0, -(far + near) / (far - near), 1);
    }

    // The tiles under the view: a square round the camera wide enough for any turn of it.
    private (int X0, int Z0, int X1, int Z1) Covered(ViewCamera camera, int targetHeight)
    {
        float reach = MathF.Abs(camera.OrthographicSize) * MathF.Sqrt(2f) + 1f;
        var at = camera.Object.Position;
        return ((int)MathF.Floor((at.X - reach) / tileSize), (int)MathF.Floor((at.Z - reach) / tileSize),
            (int)MathF.Floor((at.X + reach) / tileSize), (int)MathF.Floor((at.Z + reach) / tileSize));
    }

    /// <summary>What the static renderers in a mask are and where they stand; a change means new pictures.</summary>
    public static int Signature(List<MeshRenderer> renderers, int layerMask)
    {
        var hash = new HashCode();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (!r.Static || (layerMask & (1 << r.Layer)) == 0) continue;
            // The meshes, not the renderer: a reloaded town shares its meshes and so its pictures.
            for (int m = 0; m < r.Meshes.Count; m++) hash.Add(RuntimeHelpers.GetHashCode(r.Meshes[m]));
            hash.Add(r.Object.Position);
        }
        return hash.ToHashCode();
    }

    private void ReleaseUnused()
    {
        foreach (var (key, kept) in tiles)
            if (frame - kept.LastUsed > UnusedFramesBeforeRelease) stale.Add(key);
        foreach (var key in stale)
        {
            Raylib.UnloadRenderTexture(tiles[key].Picture);
            tiles.Remove(key);
        }
        stale.Clear();
    }

    private void Clear()
    {
        foreach (var kept in tiles.Values) Raylib.UnloadRenderTexture(kept.Picture);
        tiles.Clear();
    }

    public void Dispose() => Clear();
}
