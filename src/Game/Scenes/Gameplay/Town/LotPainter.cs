/*
 * Lays one paving plane over the lot and three white strips per bay, two long sides and one end,
 * into the shared ground mesh, so nothing here is solid.
 */
using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Game.Town;
using static TaxiShift.Game.Scenes.Gameplay.Town.TownPalette;

namespace TaxiShift.Game.Scenes.Gameplay.Town;

/// <summary>A car park: dark paving, white lines between the bays, a low hedge round the back.</summary>
public static class LotPainter
{
    public static void Paint(ParkingLot lot, TownPieces t)
    {
        var c = lot.Area.Centre;
        // Paving lies at 0.008 and the lines at 0.025, so the lines show on top.
        t.Ground.Plane(Matrix4x4.CreateTranslation(c.X, 0.008f, c.Z), new Vector2(lot.Area.Width, lot.Area.Depth), LotPaving);
        foreach (var bay in lot.Bays)
        {
            var turn = Matrix4x4.CreateRotationY(MathUtil.Rad(bay.Yaw));
            foreach (float side in new[] { -1f, 1f })
            {
                // The matrices apply left to right: half a bay width sideways, then the bay's
                // turn, then its place.
                var place = Matrix4x4.CreateTranslation(side * ParkingLot.BayWidth / 2, 0.025f, 0) * turn * Matrix4x4.CreateTranslation(bay.X, 0, bay.Z);
                t.Ground.Plane(place, new Vector2(0.15f, ParkingLot.BayLength), LaneWhite);
            }
            // Only the bay's local +Z end is closed; the other stays open.
            var back = Matrix4x4.CreateTranslation(0, 0.025f, ParkingLot.BayLength / 2) * turn * Matrix4x4.CreateTranslation(bay.X, 0, bay.Z);
            t.Ground.Plane(back, new Vector2(ParkingLot.BayWidth, 0.15f), LaneWhite);
        }
    }
}
