namespace TaxiShift.Game.Town;

/// <summary>
/// Lays out a car park in a block: an aisle from a gate on one street straight into the block, and a row
/// of bays either side of it, each facing away from the aisle.
/// </summary>
public static class ParkingLotLayout
{
    private const float EntryGap = 5f;
    private const float EndGap = 3f;

    /// <summary>Bays either side of one aisle at most, whatever the block's size.</summary>
    public const int MaxBayPairs = 200;

    /// <summary>
    /// The paved area, the aisle's far end and the bays, for a lot in <paramref name="cell"/> whose gate
    /// sits at <paramref name="gate"/> on the street along the side the heading points away from.
    /// </summary>
    public static (GroundRect Area, GroundPoint AisleEnd, List<GroundPose> Bays) Lay(GroundRect cell, GroundPoint gate, GroundPoint heading)
    {
        float depth = heading.X != 0 ? cell.Width : cell.Depth;
        float entry = heading.X != 0 ? MathF.Abs(gate.X - (heading.X > 0 ? cell.MinX : cell.MaxX))
                                     : MathF.Abs(gate.Z - (heading.Z > 0 ? cell.MinZ : cell.MaxZ));
        var side = new GroundPoint(heading.Z, -heading.X);
        GroundPoint Along(float d, float lateral) =>
            new(gate.X + heading.X * d + side.X * lateral, gate.Z + heading.Z * d + side.Z * lateral);

        float reach = StreetProfile.AisleHalfWidth + ParkingLot.BayLength;
        var bays = new List<GroundPose>();
        float yawRight = MathF.Atan2(side.X, side.Z) * 180f / MathF.PI;
        // Counted, not stepped along in floats: far from the origin a float step can stop advancing.
        float first = entry + EntryGap + ParkingLot.BayWidth / 2, last = entry + depth - EndGap - ParkingLot.BayWidth / 2;
        int pairs = last < first ? 0 : (int)Math.Min(MaxBayPairs, Math.Floor((last - first) / ParkingLot.BayWidth) + 1);
        for (int i = 0; i < pairs; i++)
        {
            float d = first + i * ParkingLot.BayWidth;
            float lateral = StreetProfile.AisleHalfWidth + ParkingLot.BayLength / 2;
            var right = Along(d, lateral);
            var left = Along(d, -lateral);
            bays.Add(new GroundPose(right.X, right.Z, Wrap(yawRight)));
            bays.Add(new GroundPose(left.X, left.Z, Wrap(yawRight + 180)));
        }

        var a = Along(entry, -reach);
        var b = Along(entry + depth, reach);
        var area = new GroundRect(MathF.Min(a.X, b.X), MathF.Min(a.Z, b.Z), MathF.Max(a.X, b.X), MathF.Max(a.Z, b.Z));
        return (area, Along(entry + depth - EndGap, 0), bays);
    }

    private static float Wrap(float yaw) => ((yaw % 360) + 360) % 360;
}
