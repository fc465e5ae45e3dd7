/*
 * Adds the parts that tell one body style from another to the MeshBuilder that already holds the
 * shared body. Add picks one method by style, and that method places its parts relative to the
 * shape's measurements, so most of them follow a change of size. Drift, Wedge and Hyper share Wing
 * for their rear wing. Small offsets such as 0.005 lift trim off the surface beneath it, so the
 * two do not lie in the same plane.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>What sets each body type apart: wings, grilles, vents, bars and curves.</summary>
internal static class TaxiDetails
{
    private static readonly Colour Dark = new(22, 22, 24);
    private static readonly Colour Steel = new(150, 152, 158);
    private static readonly Colour Chrome = new(215, 218, 225);
    private static readonly Colour Lamp = Colour.Hex("#FFFBE6");

    /// <summary>
    /// Called at the end of TaxiBodyBuilder.Build. There is no default case, so a new BodyStyle
    /// gets no details until it is added here.
    /// </summary>
    public static void Add(MeshBuilder b, TaxiShape s)
    {
        switch (s.Style)
        {
            case BodyStyle.Compact: Compact(b, s); break;
            case BodyStyle.Drift: Drift(b, s); break;
            case BodyStyle.Sedan: Sedan(b, s); break;
            case BodyStyle.Coupe: Coupe(b, s); break;
            case BodyStyle.Limousine: Limousine(b, s); break;
            case BodyStyle.Sports: Sports(b, s); break;
            case BodyStyle.Wedge: Wedge(b, s); break;
            case BodyStyle.Rounded: Rounded(b, s); break;
            case BodyStyle.Suv: Suv(b, s); break;
            case BodyStyle.LongNoseGt: LongNose(b, s); break;
            case BodyStyle.Hyper: Hyper(b, s); break;
        }
    }

    private static float HalfLength(TaxiShape s) => s.Length / 2;

    // Bumble: black bands over the bonnet and round eyes.
    private static void Compact(MeshBuilder b, TaxiShape s)
    {
        // The z of the windscreen's foot, worked out as in TaxiBodyBuilder.Cabin; the bonnet is
        // what lies between it and the nose.
        float front = s.CabinZ + s.CabinLength / 2 + s.FrontRake;
        float bonnet = HalfLength(s) - front;
        // The bands are centred at 30% and 70% of the way from windscreen to nose.
        for (int i = 0; i < 2; i++)
            Parts.Box(b, 0, s.Top + 0.005f, front + bonnet * (0.3f + 0.4f * i), s.Width * 0.9f, 0.02f, 0.12f, Dark);
        foreach (float side in new[] { -1f, 1f })
            Parts.Lamp(b, side * s.Width * 0.32f, s.Top - 0.14f, HalfLength(s) + 0.03f, 0.09f, 0.04f, Lamp);
    }

    // Wide arches, black bonnet, a big wing on two struts.
    private static void Drift(MeshBuilder b, TaxiShape s)
    {
        // Wheel centres are one radius above the ground, so the flares sit at 1.9 radii, just
        // under the tyre's top, and reach 0.09 beyond the body side.
        foreach (var w in TaxiModels.WheelPositionsOf(s))
            Parts.Box(b, MathF.Sign(w.X) * (s.Width / 2 + 0.04f), w.Y + s.WheelRadius * 0.9f, w.Z, 0.1f, 0.08f, s.WheelRadius * 2.5f, s.Body);
        float front = s.CabinZ + s.CabinLength / 2 + s.FrontRake;
        // Centre and length come from the same two ends, so the panel covers the bonnet exactly
        // from windscreen to nose.
        Parts.Box(b, 0, s.Top + 0.006f, (front + HalfLength(s)) / 2, s.Width * 0.8f, 0.02f, HalfLength(s) - front, Dark);
        Wing(b, s, -HalfLength(s) + 0.25f, s.Top + 0.3f, 0.34f);
        // The splitter starts at the nose and sticks out 0.16 ahead of it.
        Parts.Box(b, 0, s.Clearance - 0.02f, HalfLength(s) + 0.08f, s.Width, 0.03f, 0.16f, Dark);
        Parts.Pipe(b, s.Width * 0.3f, s.Clearance + 0.05f, -HalfLength(s) - 0.05f, 0.05f, 0.15f, Steel);
    }

    // Chrome grille bars, a side trim strip and a stepped boot.
    private static void Sedan(MeshBuilder b, TaxiShape s)
    {
        // Nine bars from x = -0.28 to 0.28; a step of 0.07 with bars 0.025 wide leaves gaps of
        // 0.045.
        for (int i = -4; i <= 4; i++)
            Parts.Box(b, i * 0.07f, s.Top - 0.2f, HalfLength(s) + 0.025f, 0.025f, 0.2f, 0.03f, Chrome);
        foreach (float side in new[] { -1f, 1f })
            Parts.Box(b, side * (s.Width / 2 + 0.012f), s.Clearance + 0.16f, 0, 0.02f, 0.03f, s.Length * 0.8f, Chrome);
        // Centred 0.45 ahead of the tail and 0.9 long, so the raised boot ends flush with the
        // tail.
        Parts.Box(b, 0, s.Top + 0.05f, -HalfLength(s) + 0.45f, s.Width * 0.96f, 0.1f, 0.9f, s.Body);
        Parts.Box(b, 0, s.Top + 0.03f, HalfLength(s) - 0.05f, 0.04f, 0.06f, 0.06f, Chrome);
    }

    // Frog-eye lamps on the wings, a long sloping back with engine louvres.
    private static void Coupe(MeshBuilder b, TaxiShape s)
    {
        // Each pod is 0.2 long either side of its centre, so its front tip is at 0.1 behind the
        // nose, where the lamp below is placed.
        foreach (float side in new[] { -1f, 1f })
            Parts.Blob(b, side * s.Width * 0.33f, s.Top + 0.02f, HalfLength(s) - 0.3f, 0.13f, 0.09f, 0.2f, s.Body);
        foreach (float side in new[] { -1f, 1f })
            Parts.Lamp(b, side * s.Width * 0.33f, s.Top + 0.02f, HalfLength(s) - 0.1f, 0.08f, 0.03f, Lamp);
        // Louvres start 0.18 ahead of the tail and step forward by 0.09, leaving 0.05 between
        // slats.
        for (int i = 0; i < 5; i++)
            Parts.Box(b, 0, s.Top + 0.01f, -HalfLength(s) + 0.18f + i * 0.09f, s.Width * 0.5f, 0.02f, 0.04f, Dark);
    }

    // Chrome strip and extra pillars along the long passenger cabin.
    private static void Limousine(MeshBuilder b, TaxiShape s)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            Parts.Box(b, side * (s.Width / 2 + 0.012f), s.Top - 0.04f, 0, 0.02f, 0.03f, s.Length * 0.9f, Chrome);
            // Pillars stand at a quarter, half and three quarters of the cabin, as its ends
            // already have sloping ones. The 0.24 and 0.005 repeat the inset in
            // TaxiBodyBuilder.Cabin; change them together or the pillars leave the glass.
            for (int i = 1; i <= 3; i++)
                Parts.Box(b, side * ((s.Width - 0.24f) / 2 + 0.005f), s.Top + s.CabinHeight / 2,
                    s.CabinZ - s.CabinLength / 2 + s.CabinLength * i / 4f, 0.03f, s.CabinHeight, 0.09f, s.Body);
        }
        for (int i = -3; i <= 3; i++)
            Parts.Box(b, i * 0.08f, s.Top - 0.2f, HalfLength(s) + 0.025f, 0.03f, 0.2f, 0.03f, Chrome);
    }

    // Bonnet scoop, ducktail lip, twin pipes and skirts.
    private static void Sports(MeshBuilder b, TaxiShape s)
    {
        Parts.Box(b, 0, s.Top + 0.04f, HalfLength(s) - 0.55f, 0.4f, 0.08f, 0.5f, Dark);
        // The lip climbs 0.1 over the last 0.2 of the body, a slope of about 27°.
        Parts.Slab(b, 0, new Vector2(s.Top, -HalfLength(s) + 0.2f), new Vector2(s.Top + 0.1f, -HalfLength(s)), s.Width * 0.95f, 0.04f, s.Body);
        foreach (float side in new[] { -1f, 1f })
        {
            // Pipes run from 0.02 inside the tail to 0.14 behind it, so no gap shows where they
            // leave the body.
            Parts.Pipe(b, side * 0.2f, s.Clearance + 0.06f, -HalfLength(s) - 0.06f, 0.05f, 0.16f, Steel);
            Parts.Box(b, side * (s.Width / 2 + 0.02f), s.Clearance + 0.03f, 0, 0.05f, 0.06f, s.Length * 0.5f, Dark);
        }
    }

    // A flat sloping nose, side intakes and a high rear wing.
    private static void Wedge(MeshBuilder b, TaxiShape s)
    {
        float front = s.CabinZ + s.CabinLength / 2 + s.FrontRake;
        // The nose plate rises from just ahead of the bumper to slightly above the windscreen's
        // foot, covering the box-shaped front from above.
        Parts.Slab(b, 0, new Vector2(s.Clearance + 0.12f, HalfLength(s) + 0.1f), new Vector2(s.Top + 0.06f, front), s.Width, 0.06f, s.Body);
        // The intakes have a fixed place and length, z from -0.85 to -0.25, and do not move with
        // the car's length.
        foreach (float side in new[] { -1f, 1f })
            Parts.Box(b, side * (s.Width / 2 + 0.005f), s.Top - 0.12f, -0.55f, 0.02f, 0.16f, 0.6f, Dark);
        Wing(b, s, -HalfLength(s) + 0.2f, s.Top + 0.34f, 0.4f);
    }

    // Curved nose and tail, a two-tone bonnet and a horseshoe grille.
    private static void Rounded(MeshBuilder b, TaxiShape s)
    {
        float hl = HalfLength(s), midY = s.Clearance + s.BodyHeight / 2;
        // Stands in for the full shell that TaxiBodyBuilder.Build leaves out for this style; it
        // covers the middle half of the length.
        Parts.Box(b, 0, midY, 0, s.Width, s.BodyHeight, s.Length * 0.5f, s.Body);
        // Centred on the box's front end with a half length of hl / 2, the ellipsoid is widest
        // where the box stops and its tip just reaches the nose. The tail mirrors it.
        Parts.Blob(b, 0, midY, hl * 0.5f, s.Width / 2, s.BodyHeight / 2, hl * 0.5f, s.Trim);
        Parts.Blob(b, 0, midY, -hl * 0.5f, s.Width / 2, s.BodyHeight / 2, hl * 0.5f, s.Body);
        Parts.Blob(b, 0, s.Top - 0.02f, s.CabinZ, s.Width * 0.42f, s.CabinHeight * 0.8f, s.CabinLength * 0.75f, s.Glass);
        Parts.Lamp(b, 0, midY, hl - 0.02f, 0.14f, 0.06f, Dark);
        // Smaller than the dark disc and set 0.025 further forward, so a dark ring stays visible
        // round the chrome.
        Parts.Lamp(b, 0, midY, hl + 0.005f, 0.09f, 0.06f, Chrome);
    }

    // Roof rails, a bull bar, dark cladding and a spare wheel on the tailgate.
    private static void Suv(MeshBuilder b, TaxiShape s)
    {
        float hl = HalfLength(s);
        foreach (float side in new[] { -1f, 1f })
        {
            Parts.Box(b, side * s.Width * 0.36f, s.RoofTop + 0.11f, s.CabinZ, 0.05f, 0.05f, s.CabinLength * 0.95f, Steel);
            Parts.Box(b, side * (s.Width / 2 + 0.015f), s.Clearance + 0.1f, 0, 0.03f, 0.2f, s.Length * 0.98f, s.Trim);
            Parts.Box(b, side * s.Width * 0.3f, s.Clearance + 0.3f, hl + 0.16f, 0.06f, 0.5f, 0.06f, Steel);
        }
        // i - 0.5 gives -0.5 and 0.5, putting the crossbars 30% of the cabin length behind and
        // ahead of its middle.
        for (int i = 0; i < 2; i++) Parts.Box(b, 0, s.RoofTop + 0.11f, s.CabinZ + (i - 0.5f) * s.CabinLength * 0.6f, s.Width * 0.72f, 0.04f, 0.04f, Steel);
        Parts.Box(b, 0, s.Clearance + 0.5f, hl + 0.16f, s.Width * 0.66f, 0.06f, 0.06f, Steel);
        Parts.Box(b, 0, s.Clearance + 0.2f, hl + 0.16f, s.Width * 0.66f, 0.06f, 0.06f, Steel);
        // Drawn directly because Parts.Pipe and Parts.Lamp use fewer sides, too coarse for a wheel
        // this size. It overlaps the tail by 0.02, so it looks attached.
        b.Cylinder(Matrix4x4.CreateRotationX(MathF.PI / 2) * Parts.At(0, s.Clearance + s.BodyHeight * 0.55f, -hl - 0.13f), s.WheelRadius * 0.9f, 0.22f, Dark, 14);
    }

    // A long bonnet with a bulge and vents, side pipes and racing stripes.
    private static void LongNose(MeshBuilder b, TaxiShape s)
    {
        float hl = HalfLength(s);
        float front = s.CabinZ + s.CabinLength / 2 + s.FrontRake;
        // The bulge covers the middle 80% of the bonnet and its top is 0.06 above s.Top, which is
        // the height the stripes below rest on.
        Parts.Box(b, 0, s.Top + 0.03f, (front + hl) / 2, 0.55f, 0.06f, (hl - front) * 0.8f, s.Body);
        foreach (float side in new[] { -1f, 1f })
        {
            Parts.Box(b, side * 0.14f, s.Top + 0.065f, (front + hl) / 2, 0.1f, 0.01f, (hl - front) * 0.8f, s.Trim);
            // The stripe's underside is at RoofTop + 0.035, the height Cabin returns as the roof's
            // upper face.
            Parts.Box(b, side * 0.14f, s.RoofTop + 0.04f, s.CabinZ, 0.1f, 0.01f, s.CabinLength, s.Trim);
            Parts.Pipe(b, side * (s.Width / 2 + 0.05f), s.Clearance + 0.04f, 0.2f, 0.045f, 1.4f, Chrome);
            for (int i = 0; i < 3; i++)
                Parts.Box(b, side * (s.Width / 2 + 0.005f), s.Top - 0.15f, front + 0.3f + i * 0.1f, 0.02f, 0.12f, 0.04f, Dark);
        }
    }

    // A central fin, a wide wing, a splitter and side pods.
    private static void Hyper(MeshBuilder b, TaxiShape s)
    {
        float hl = HalfLength(s);
        float back = s.CabinZ - s.CabinLength / 2 - s.RearRake;
        // A width of 0.03 and a thickness of 0.2 turn the slab on edge, making an upright blade
        // from the roof's rear edge down to the tail.
        Parts.Slab(b, 0, new Vector2(s.RoofTop, s.CabinZ - s.CabinLength / 2), new Vector2(s.Top + 0.1f, -hl + 0.2f), 0.03f, 0.2f, s.Body);
        Wing(b, s, -hl + 0.15f, s.Top + 0.32f, 0.45f);
        Parts.Box(b, 0, s.Clearance - 0.02f, hl + 0.1f, s.Width * 1.02f, 0.03f, 0.22f, Dark);
        Parts.Box(b, 0, s.Clearance + 0.06f, -hl - 0.05f, s.Width * 0.8f, 0.12f, 0.1f, Dark);
        foreach (float side in new[] { -1f, 1f })
        {
            // The pod runs from the rear window's foot to 1 unit ahead of it; the dark inlet below
            // marks that front end.
            Parts.Box(b, side * (s.Width / 2 + 0.04f), s.Top - 0.08f, back + 0.5f, 0.1f, 0.12f, 1f, s.Trim);
            Parts.Box(b, side * (s.Width / 2 + 0.095f), s.Top - 0.08f, back + 1f, 0.01f, 0.1f, 0.06f, Dark);
        }
    }

    /// <summary>
    /// Here y is the height of the blade's front edge and z its middle; the rear edge is 0.06
    /// higher. Keep y above s.Top, since the struts take their height from the difference: 0.3
    /// above gives struts 0.3 tall.
    /// </summary>
    private static void Wing(MeshBuilder b, TaxiShape s, float z, float y, float depth)
    {
        Parts.Slab(b, 0, new Vector2(y, z + depth / 2), new Vector2(y + 0.06f, z - depth / 2), s.Width * 0.95f, 0.04f, s.Trim);
        foreach (float side in new[] { -1f, 1f })
        {
            Parts.Box(b, side * s.Width * 0.3f, (s.Top + y) / 2, z, 0.04f, y - s.Top, 0.12f, Dark);
            // 0.475 is half the blade's 0.95 width, so the end plates sit on its tips.
            Parts.Box(b, side * s.Width * 0.475f, y + 0.04f, z, 0.02f, 0.16f, depth, Dark);
        }
    }
}
