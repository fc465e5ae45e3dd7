using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Driving.Autopilot;

/// <summary>
/// Looks along the taxi's way for people and things it must not touch: the free distance to the nearest
/// pedestrian ("Human") or destructive object ("DestroyingObjects") in a lane-wide strip ahead.
/// </summary>
public static class RoadAhead
{
    public const float Reach = 45f;
    private const float HalfLane = 2.6f;
    private static readonly string[] Dangers = { GameTags.Human, GameTags.DestroyingObjects };

    /// <summary>Asked every frame: <paramref name="found"/> is the caller's own list, refilled for each lookup.</summary>
    public static float Clear(SceneDirector scenes, Vector2 position, Vector2 forward, List<SceneObject> found)
    {
        float clear = Reach;
        var right = new Vector2(forward.Y, -forward.X);
        foreach (var tag in Dangers)
        {
            scenes.FindAllWithTag(tag, found);
            foreach (var thing in found)
            {
                var d = new Vector2(thing.Position.X, thing.Position.Z) - position;
                float along = Vector2.Dot(d, forward);
                if (along < 0 || along > clear) continue;
                if (MathF.Abs(Vector2.Dot(d, right)) < HalfLane + along * 0.05f) clear = along;
            }
        }
        return clear;
    }
}
