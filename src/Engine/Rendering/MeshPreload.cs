using System.Collections.Concurrent;

namespace TaxiShift.Engine.Rendering;

/// <summary>
/// Meshes a scene about to load will draw, handed over early (from any thread) so a drawing backend can
/// get them ready while a loading panel shows instead of on the new scene's first frame.
/// </summary>
public sealed class MeshPreload
{
    private readonly ConcurrentQueue<Mesh> waiting = new();

    public void Add(IEnumerable<Mesh> meshes)
    {
        foreach (var mesh in meshes) waiting.Enqueue(mesh);
    }

    /// <summary>The next mesh handed over and not yet taken.</summary>
    public bool TryTake(out Mesh mesh) => waiting.TryDequeue(out mesh!);
}
