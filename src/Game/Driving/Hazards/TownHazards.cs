using System.Numerics;
using System.Runtime.CompilerServices;
using TaxiShift.Engine.Animation;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;
using TaxiShift.Game.Town;

namespace TaxiShift.Game.Driving.Hazards;

/// <summary>
/// Puts the town's hazards into the driving scene: fuel drums and construction barriers at the map's hazard
/// spots (tag "DestroyingObjects": touching one ends the level) and townspeople ("Human") walking the map's
/// pedestrian routes, one walker for every stretch of route, spread along it.
/// </summary>
public static class TownHazards
{
    public const string DestroyingTag = GameTags.DestroyingObjects;
    public const string HumanTag = GameTags.Human;

    /// <summary>One walker per this many metres of route (at least one per route).</summary>
    public const float RoutePerWalker = 150f;

    public const float WalkerRadius = 0.3f;

    public static SceneObject Build(SceneBuilder scene, TownMap town)
    {
        var root = scene.Create("Hazards");
        foreach (var spot in town.Hazards) Prop(scene, root, spot);
        var walkers = scene.Create("Pedestrians", root);
        int n = 0;
        foreach (var (name, points, roadLegs, length) in Walks(town))
        {
            int count = Math.Max(1, (int)(length / RoutePerWalker));
            for (int k = 0; k < count; k++, n++)
            {
                var walker = Walker(scene, walkers, name, points, n);
                walker.roadLegs = roadLegs;
                walker.PlaceAlong(length * (k + 0.37f) / count);
            }
        }
        return root;
    }

    private static readonly ConditionalWeakTable<TownMap, List<Walk>> walks = new();

    /// <summary>
    /// The town's walks split at the kerbs, worked out once per town (it takes a while) and shared by every
    /// load; the driving scene's preparation asks for them on a worker while the loading panel shows.
    /// </summary>
    public static IReadOnlyList<Walk> Walks(TownMap town) => walks.GetValue(town, t => t.PedestrianRoutes.Select(route =>
    {
        var (points, roadLegs) = RoadCrossings.Split(route.Points.Select(p => p.At()).ToList(), t);
        float length = 0;
        for (int i = 1; i < points.Count; i++) length += Vector3.Distance(points[i - 1], points[i]);
        return new Walk(route.Name, points, roadLegs, length);
    }).ToList());

    /// <summary>A pedestrian route as walkers use it: its points, which legs cross a road, and its length in metres.</summary>
    public sealed record Walk(string Name, List<Vector3> Points, List<bool> RoadLegs, float Length);

    private static void Prop(SceneBuilder scene, SceneObject root, HazardSpot spot)
    {
        var prop = scene.Create(spot.Kind.ToString(), root, DestroyingTag);
        prop.Position = spot.Pose.At();
        prop.Rotation = spot.Pose.Rotation;
        if (spot.Kind == HazardKind.FuelDrum)
        {
            prop.Add(new CircleCollider { Radius = HazardSpot.DrumRadius });
            prop.Add<MeshRenderer>().Meshes.AddRange(HazardModels.Drum);
        }
        else
        {
            prop.Add(new BoxCollider { Size = new Vector3(HazardSpot.BarrierLength, HazardSpot.BarrierHeight, HazardSpot.BarrierDepth) });
            prop.Add<MeshRenderer>().Meshes.AddRange(HazardModels.Barrier);
        }
    }

    private static PedestrianWalk Walker(SceneBuilder scene, SceneObject parent, string route, List<Vector3> points, int n)
    {
        var look = PedestrianModel.Kinds[n % PedestrianModel.Kinds.Count];
        var walker = scene.Create("Pedestrian " + route, parent, HumanTag);
        walker.Add(new CircleCollider { Radius = WalkerRadius });
        // A step about every half second at walking pace.
        var animator = walker.Add(new PoseAnimator { Clip = AnimationClip.Walk, Speed = 0.75f });
        foreach (float x in new[] { -0.11f, 0.11f }) Limb(scene, walker, "Leg", new Vector3(x, 0.9f, 0), look.Leg);
        scene.Create("Body", walker).Add<MeshRenderer>().Meshes.AddRange(look.Body);
        animator.Arms = new[]
        {
            Limb(scene, walker, "ArmL", new Vector3(-PedestrianModel.ShoulderOut, PedestrianModel.Shoulder, 0), look.Arm),
            Limb(scene, walker, "ArmR", new Vector3(PedestrianModel.ShoulderOut, PedestrianModel.Shoulder, 0), look.Arm),
        };
        var sign = scene.Create("CrossingSign", walker);
        sign.LocalPosition = new Vector3(0, 2.6f, 0);
        sign.Add<MeshRenderer>().Meshes.AddRange(HazardModels.CrossingMarker);
        var walk = walker.Add(new PedestrianWalk { route = points, walkSpeed = 1.1f + n % 4 * 0.12f });
        walker.Add(new CrossingSign { sign = sign, walk = walk });
        return walk;
    }

    private static SceneObject Limb(SceneBuilder scene, SceneObject walker, string name, Vector3 at, List<Mesh> meshes)
    {
        var limb = scene.Create(name, walker);
        limb.LocalPosition = at;
        limb.Add<MeshRenderer>().Meshes.AddRange(meshes);
        return limb;
    }
}
