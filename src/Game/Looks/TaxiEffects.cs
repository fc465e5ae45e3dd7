using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Garage.Models;

namespace TaxiShift.Game.Looks;

/// <summary>The driving scene's small effects, one set of pieces shared by the eleven taxis (only one drives at a time).</summary>
public sealed class TaxiEffects
{
    private readonly ParticlePool smoke, sparks, spray, rubber;

    public TaxiEffects(SceneBuilder scene)
    {
        // Smoke and spray are the same small ball, tinted apart.
        var ball = new MeshBuilder().Sphere(Matrix4x4.Identity, 1f, Colour.White, 3, 6).BuildOne();
        smoke = ParticlePool.Build(scene, "ExhaustSmoke", ball, 40);
        sparks = ParticlePool.Build(scene, "CrashSparks", new MeshBuilder().Box(Vector3.Zero, Vector3.One, Colour.White).BuildOne(), 48);
        spray = ParticlePool.Build(scene, "HarbourSpray", ball, 32);
        rubber = ParticlePool.Build(scene, "SkidMarks", new MeshBuilder().Plane(Matrix4x4.Identity, new Vector2(0.24f, 0.5f), Colour.White).BuildOne(), 160);
    }

    /// <summary>Gives one taxi its exhaust, skid marks, crash sparks and splash.</summary>
    public void Fit(SceneObject car, TaxiModel model)
    {
        float back = -model.Length / 2, side = model.Width * 0.38f;
        car.Add(new ExhaustPuffs { pool = smoke, pipe = new Vector3(side * 0.7f, 0.3f, back - 0.1f) });
        car.Add(new SkidMarks { pool = rubber, leftWheel = new Vector3(-side, 0, back * 0.62f), rightWheel = new Vector3(side, 0, back * 0.62f) });
        car.Add(new CrashSparks { pool = sparks, halfLength = -back });
        car.Add(new HarbourSplash { pool = spray });
    }
}
