/*
 * Assembles a taxi's outer body from a TaxiShape into one MeshBuilder and returns the finished
 * meshes. Build adds the shell and arches, then the cabin, whose returned height places the roof
 * sign, then the stripe, bumpers and lamps. TaxiDetails adds the style's own parts last. Positions
 * have the ground at y = 0, the car's middle at x = z = 0 and the nose towards +z.
 */
using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Game.Garage.Models;

/// <summary>Builds a taxi's body: lower body, glass cabin and roof, lamps, bumpers, wheel arches, markings and its style's details.</summary>
internal static class TaxiBodyBuilder
{
    private static readonly Colour Arch = new(18, 18, 20);
    private static readonly Colour HeadLamp = Colour.Hex("#FFFBE6");
    private static readonly Colour TailLamp = Colour.Hex("#D0202A");
    private static readonly Colour Plate = new(235, 235, 230);

    public static List<Mesh> Build(TaxiShape s)
    {
        var b = new MeshBuilder();
        float hw = s.Width / 2, hl = s.Length / 2;
        float midY = s.Clearance + s.BodyHeight / 2;
        // The rounded style gets its shell from TaxiDetails.Rounded instead, since a full-length
        // box would hide its curved ends.
        if (s.Style != BodyStyle.Rounded) Parts.Box(b, 0, midY, 0, s.Width, s.BodyHeight, s.Length, s.Body);

        // Arches share the wheel centres used to place the wheels; their outer face stands 0.01
        // proud of the side, so the dark patch shows.
        foreach (var wheel in TaxiModels.WheelPositionsOf(s))
            Parts.Box(b, MathF.Sign(wheel.X) * (hw - 0.02f), wheel.Y + 0.04f, wheel.Z, 0.06f, s.WheelRadius * 2.25f, s.WheelRadius * 2.4f, Arch);

        float roofY = Cabin(b, s);
        TaxiMarkings.RoofSign(b, s, roofY, s.CabinZ);
        TaxiMarkings.CheckerStripe(b, s, s.Clearance + s.BodyHeight * 0.58f, hw);

        // Lamps sit 0.14 below the top, or less on a shallow body: a height of 0.4 gives 0.12.
        float lampY = s.Top - Math.Min(0.14f, s.BodyHeight * 0.3f);
        Parts.Box(b, 0, s.Clearance + 0.1f, hl + 0.03f, s.Width * 0.96f, 0.16f, 0.1f, s.Trim);
        Parts.Box(b, 0, s.Clearance + 0.1f, -hl - 0.03f, s.Width * 0.96f, 0.16f, 0.1f, s.Trim);
        Parts.Box(b, 0, s.Clearance + 0.24f, -hl - 0.02f, 0.34f, 0.1f, 0.02f, Plate);
        foreach (float side in new[] { -1f, 1f })
        {
            Parts.Box(b, side * hw * 0.68f, lampY, hl + 0.01f, s.Width * 0.2f, 0.09f, 0.04f, HeadLamp);
            Parts.Box(b, side * hw * 0.74f, lampY, -hl - 0.01f, s.Width * 0.16f, 0.09f, 0.04f, TailLamp);
        }
        TaxiDetails.Add(b, s);
        return b.Build();
    }

    /// <summary>Glass band, raked windscreen and rear window, pillars and roof; returns the roof's top.</summary>
    private static float Cabin(MeshBuilder b, TaxiShape s)
    {
        // The cabin is 0.12 narrower than the body on each side.
        float inner = s.Width - 0.24f;
        float front = s.CabinZ + s.CabinLength / 2, back = s.CabinZ - s.CabinLength / 2;
        float glassY = s.Top + s.CabinHeight / 2;
        Parts.Box(b, 0, glassY, s.CabinZ, inner, s.CabinHeight, s.CabinLength, s.Glass);
        // Slab points are (y, z) pairs: this one runs from the windscreen's foot, FrontRake ahead
        // of the cabin, up to the roof's front edge.
        Parts.Slab(b, 0, new Vector2(s.Top, front + s.FrontRake), new Vector2(s.RoofTop, front), inner, 0.04f, s.Glass);
        Parts.Slab(b, 0, new Vector2(s.RoofTop, back), new Vector2(s.Top, back - s.RearRake), inner, 0.04f, s.Glass);

        Parts.Box(b, 0, s.RoofTop, s.CabinZ, inner + 0.04f, 0.07f, s.CabinLength + 0.06f, s.Body);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * (inner / 2 + 0.005f);
            Parts.Slab(b, x, new Vector2(s.Top, front + s.FrontRake), new Vector2(s.RoofTop, front), 0.05f, 0.07f, s.Body);
            Parts.Slab(b, x, new Vector2(s.RoofTop, back), new Vector2(s.Top, back - s.RearRake), 0.05f, 0.09f, s.Body);
            Parts.Box(b, x, glassY, s.CabinZ + s.CabinLength * 0.05f, 0.03f, s.CabinHeight, 0.08f, s.Body);
            Parts.Box(b, side * (s.Width / 2 + 0.06f), s.Top + 0.1f, front + s.FrontRake * 0.6f, 0.12f, 0.08f, 0.06f, s.Body);
        }
        // The roof plate is 0.07 thick and centred on RoofTop, so its upper face is half of that
        // higher.
        return s.RoofTop + 0.035f;
    }
}
