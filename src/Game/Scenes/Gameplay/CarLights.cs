using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// Head and tail lights for any car model (origin on the ground under its middle, nose toward +z): two
/// lamps at each end that shine once the town's lamps are lit, and the headlights' pool on the road ahead.
/// </summary>
public static class CarLights
{
    private static readonly Colour Head = new(255, 246, 214), Tail = new(235, 30, 26), Beam = new(255, 238, 190, 70);
    private const float BeamLength = 14f;

    public static void Add(SceneBuilder scene, SceneObject car, float length, float width, float lampHeight)
    {
        var lamps = new MeshBuilder();
        foreach (float side in new[] { -1f, 1f })
        {
            lamps.Box(new Vector3(side * width * 0.34f, lampHeight, length / 2 + 0.02f), new Vector3(0.3f, 0.12f, 0.06f), Head);
            lamps.Box(new Vector3(side * width * 0.36f, lampHeight, -length / 2 - 0.02f), new Vector3(0.28f, 0.1f, 0.06f), Tail);
        }
        var lit = scene.Create("CarLights", car).Add<MeshRenderer>();
        lit.Meshes.AddRange(lamps.Build());
        lit.Glow = NightGlow.AtNight;
        lit.CastsShadow = false;

        // A fan of light widening ahead of the bumper, brightest near the car.
        var beam = new MeshBuilder();
        for (int step = 0; step < 3; step++)
        {
            float near = length / 2 + 0.5f + step * BeamLength / 3, reach = BeamLength / 3;
            beam.Plane(Matrix4x4.CreateTranslation(0, 0.06f + step * 0.003f, near + reach / 2), new Vector2(width * (1.1f + step * 0.45f), reach),
                Beam.WithAlpha((byte)(Beam.A - step * 18)));
        }
        var pool = scene.Create("HeadlightBeam", car).Add<MeshRenderer>();
        pool.Meshes.AddRange(beam.Build());
        pool.Glow = NightGlow.OnlyAtNight;
        pool.CastsShadow = false;
    }
}
