using System.Diagnostics;
using TaxiShift.Engine.Rendering;
using EngineMesh = TaxiShift.Engine.Rendering.Mesh;

namespace TaxiShift.Engine.Desktop.Rendering;

/// <summary>
/// Gets the meshes a coming scene handed over (<see cref="MeshPreload"/>) onto the GPU while the current
/// scene still runs: cut into tiles on a worker thread, uploaded a few tiles a frame within a small time
/// budget, then kept in use until the scene changes, so the new scene's first frame finds them ready.
/// </summary>
internal sealed class MeshPreparation
{
    public static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    private readonly GpuCache<EngineMesh, UploadedMesh> meshes;
    private readonly List<Staged> staged = new();
    private readonly List<EngineMesh> ready = new();
    private readonly Stopwatch clock = new();
    private string? readyIn;

    public MeshPreparation(GpuCache<EngineMesh, UploadedMesh> meshes) => this.meshes = meshes;

    public void Advance(GameRuntime runtime)
    {
        while (runtime.MeshPreload.TryTake(out var mesh)) Stage(mesh);
        if (readyIn != runtime.Scenes.ActiveName && staged.Count == 0) ready.Clear();
        for (int i = 0; i < ready.Count; i++) meshes.Touch(ready[i]);
        if (staged.Count == 0) return;

        readyIn = runtime.Scenes.ActiveName;
        clock.Restart();
        while (staged.Count > 0 && clock.Elapsed < FrameBudget)
        {
            var next = staged[0];
            if (!next.Cut.IsCompleted) return;
            var cut = next.Cut.Result;
            while (next.Uploaded.Count < cut.Count && clock.Elapsed < FrameBudget)
            {
                var (tile, bounds) = cut[next.Uploaded.Count];
                next.Uploaded.Add((MeshUpload.Upload(tile), bounds));
            }
            if (next.Uploaded.Count < cut.Count) return;
            staged.RemoveAt(0);
            meshes.Put(next.Source, UploadedMesh.FromTiles(next.Source, next.Uploaded));
            ready.Add(next.Source);
        }
    }

    // A method of its own: a lambda capturing the loop's mesh would cost an allocation every frame.
    private void Stage(EngineMesh mesh)
    {
        if (!meshes.Contains(mesh)) staged.Add(new Staged(mesh, Task.Run(() => MeshTiles.Cut(mesh))));
    }

    private sealed record Staged(EngineMesh Source, Task<List<(EngineMesh Mesh, Bounds Bounds)>> Cut)
    {
        public List<(Raylib_cs.Mesh Mesh, Bounds Bounds)> Uploaded { get; } = new();
    }
}
