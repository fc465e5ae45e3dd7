namespace TaxiShift.Game.Town;

/// <summary>An axis-aligned rectangle on the ground, from its low corner to its high corner.</summary>
public readonly record struct GroundRect(float MinX, float MinZ, float MaxX, float MaxZ)
{
    public float Width => MaxX - MinX;
    public float Depth => MaxZ - MinZ;
    public GroundPoint Centre => new((MinX + MaxX) / 2, (MinZ + MaxZ) / 2);

    public bool Contains(GroundPoint p) => p.X >= MinX && p.X <= MaxX && p.Z >= MinZ && p.Z <= MaxZ;

    public bool Overlaps(GroundRect o) => MinX < o.MaxX && o.MinX < MaxX && MinZ < o.MaxZ && o.MinZ < MaxZ;

    public GroundRect Inset(float by) => new(MinX + by, MinZ + by, MaxX - by, MaxZ - by);
}
