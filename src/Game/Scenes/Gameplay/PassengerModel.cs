/*
 * Builds the box-and-sphere figure of a waiting passenger. The constructor makes the meshes once
 * for a man or a woman, and Create then assembles a scene object from them, so passengers made
 * from one model share the same meshes. Limbs are modelled downward from their joint and placed at
 * hip or shoulder height, which lets the animation swing them by turning their objects. The order
 * in which Create adds the children matters and is checked at the end.
 */
using System.Numerics;
using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Driving;
using TaxiShift.Game.Town;
using TaxiShift.Game.Ui;

namespace TaxiShift.Game.Scenes.Gameplay;

/// <summary>
/// A passenger waiting by the kerb, children in the order of <see cref="PassengerChild"/>: the left leg
/// (holding the raised "taxi!" sign, hidden at the pick-up), the right leg, the walk marker (shown while
/// walking to the taxi), the body and the two arms. The walk animation swings the legs and the arms.
/// </summary>
public sealed class PassengerModel
{
    private static readonly Colour Skin = new(224, 172, 135), Shoes = new(40, 36, 34), Sign = UiStyle.Yellow, Marker = new(80, 220, 120);
    private const float Shoulder = 1.45f, ShoulderOut = 0.3f;
    private readonly List<Mesh> leg, arm, sign, marker, body;

    public PassengerModel(bool female)
    {
        var trousers = female ? new Colour(70, 60, 110) : new Colour(50, 60, 80);
        var shirt = female ? new Colour(200, 70, 110) : new Colour(60, 120, 190);
        var hair = female ? new Colour(120, 70, 30) : new Colour(40, 30, 25);

        // The origin is the hip. The leg reaches down to -0.84 and the shoe to -0.9, so with the
        // hip placed at 0.9 the sole just touches the ground.
        leg = new MeshBuilder()
            .Box(new Vector3(0, -0.42f, 0), new Vector3(0.16f, 0.84f, 0.18f), trousers)
            .Box(new Vector3(0, -0.86f, 0.05f), new Vector3(0.17f, 0.08f, 0.28f), Shoes).Build();
        // Raised arm and board are measured from the passenger's feet, not from the leg that will
        // hold them; Create makes up for the difference.
        sign = new MeshBuilder()
            .Box(new Vector3(0.35f, 1.15f, 0), new Vector3(0.08f, 0.5f, 0.08f), Skin)
            .Box(new Vector3(0.35f, 1.55f, 0), new Vector3(0.5f, 0.28f, 0.04f), Sign).Build();
        marker = new MeshBuilder().Cylinder(Matrix4x4.CreateTranslation(0, 0.02f, 0), 0.6f, 0.03f, Marker, 16).Build();

        var b = new MeshBuilder();
        b.Box(new Vector3(0, 1.2f, 0), new Vector3(0.46f, 0.62f, 0.26f), shirt);
        // A skirt from 0.725 to 0.975 that hides the tops of the legs at 0.9.
        if (female) b.Box(new Vector3(0, 0.85f, 0), new Vector3(0.5f, 0.25f, 0.32f), trousers);
        arm = new MeshBuilder()
            .Box(new Vector3(0, -0.28f, 0), new Vector3(0.12f, 0.56f, 0.14f), shirt)
            .Box(new Vector3(0, -0.6f, 0), new Vector3(0.1f, 0.1f, 0.1f), Skin).Build();
        b.Sphere(Matrix4x4.CreateTranslation(0, 1.68f, 0), 0.17f, Skin);
        // Scaled first, then moved, so the scale does not shift the centre. Both styles top out
        // near 1.9, but a woman's hair reaches down to about 1.5 and a man's only to 1.68. The
        // -0.03 moves it back from the face.
        b.Sphere(Matrix4x4.CreateScale(1.05f, female ? 1.1f : 0.6f, 1.05f) * Matrix4x4.CreateTranslation(0, female ? 1.7f : 1.79f, -0.03f), 0.18f, hair);
        body = b.Build();
    }

    /// <summary>Builds one passenger; it starts waiting, facing the road.</summary>
    public SceneObject Create(SceneBuilder scene, SceneObject parent, string name, GroundPose at, PassengerWalk walk)
    {
        var p = scene.Create(name, parent);
        p.Position = at.At();
        p.Rotation = at.Rotation;
        p.Add(walk);
        // At the boarding walk's "Forward" of 0.4, a step about every half second.
        var animator = p.Add(new PoseAnimator { Clip = AnimationClip.Walk, Speed = 1.9f });
        p.Add(new CircleCollider { Radius = 0.3f });
        p.Add<Looktowards>();

        // The children are added in PassengerChild order; the sign goes under the left leg and so
        // takes no place among them.
        var left = Part(scene, p, PassengerChild.NameOf(PassengerChild.LeftLeg), new Vector3(-0.12f, 0.9f, 0), leg);
        // This offset cancels the hip's (-0.12, 0.9, 0), putting the sign's origin back at the
        // passenger's feet.
        Part(scene, left, PassengerChild.SignName, new Vector3(0.12f, -0.9f, 0), sign);
        Part(scene, p, PassengerChild.NameOf(PassengerChild.RightLeg), new Vector3(0.12f, 0.9f, 0), leg);
        Part(scene, p, PassengerChild.NameOf(PassengerChild.WalkMarker), Vector3.Zero, marker).SetActive(false);
        Part(scene, p, PassengerChild.NameOf(PassengerChild.Body), Vector3.Zero, body);
        animator.Arms = new[]
        {
            Part(scene, p, PassengerChild.NameOf(PassengerChild.LeftArm), new Vector3(-ShoulderOut, Shoulder, 0), arm),
            Part(scene, p, PassengerChild.NameOf(PassengerChild.RightArm), new Vector3(ShoulderOut, Shoulder, 0), arm),
        };
        // Runs last, when all the children exist, so that a changed order shows up here.
        PassengerChild.Check(p);
        return p;
    }

    /// <summary>
    /// Creates a named child at a position relative to its parent and gives it the meshes; it
    /// returns the object so callers can hide it, nest under it or keep it as an arm.
    /// </summary>
    private static SceneObject Part(SceneBuilder scene, SceneObject parent, string name, Vector3 at, List<Mesh> meshes)
    {
        var o = scene.Create(name, parent);
        o.LocalPosition = at;
        o.Add<MeshRenderer>().Meshes.AddRange(meshes);
        return o;
    }
}
