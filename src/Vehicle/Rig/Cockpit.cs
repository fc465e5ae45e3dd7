using System.Numerics;
using TaxiShift.Engine.Rendering;

namespace TaxiShift.Vehicle.Rig;

/// <summary>
/// What the driver sees of their own car from the seat: the bonnet, the dashboard top, the windscreen
/// pillars and the roof's front edge. The hood view shows this in place of the body, whose glass would
/// otherwise fill the view from inside.
/// </summary>
public static class Cockpit
{
    private static readonly Colour Dash = new(34, 34, 38), Liner = new(70, 70, 76);

    public static List<Mesh> Build(CarFrame f)
    {
        var b = new MeshBuilder();
        float nose = f.BodySize.Z / 2, bonnet = nose - f.WindscreenFoot;
        b.Box(new Vector3(0, f.HoodTop - 0.03f, f.WindscreenFoot + bonnet / 2), new Vector3(f.BodySize.X - 0.06f, 0.06f, bonnet), f.Paint);
        b.Box(new Vector3(0, f.HoodTop - 0.04f, f.WindscreenFoot - 0.3f), new Vector3(f.CabinWidth, 0.08f, 0.6f), Dash);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * f.CabinWidth / 2;
            Strut(b, new Vector3(x, f.HoodTop, f.WindscreenFoot), new Vector3(x, f.RoofTop, f.WindscreenTop), 0.09f, f.Paint);
        }
        b.Box(new Vector3(0, f.RoofTop, f.WindscreenTop - 0.4f), new Vector3(f.CabinWidth + 0.1f, 0.05f, 0.8f), Liner);
        return b.Build();
    }

    // A square bar from one point to another in the car's y/z plane.
    private static void Strut(MeshBuilder b, Vector3 from, Vector3 to, float thickness, Colour colour)
    {
        var along = to - from;
        float tilt = -MathF.Atan2(along.Y, along.Z);
        b.Box(Matrix4x4.CreateRotationX(tilt) * Matrix4x4.CreateTranslation((from + to) / 2), new Vector3(thickness, thickness, along.Length()), colour);
    }
}
