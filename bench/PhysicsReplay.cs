using nkast.Aether.Physics2D.Dynamics;
using TaxiShift.Engine.Timing;
using PlaneVector = nkast.Aether.Physics2D.Common.Vector2;

namespace TaxiShift.Bench;

/// <summary>
/// The game's own physics world alone: a copy of every body and fixture the engine made (the town's
/// fixed boxes and posts, triggers that collide with nothing, the walkers, the taxi with its door sensor,
/// its mass and bullet flag), stepped the way the game steps it (a 0.02 s step when 1/60 s frames have
/// gathered one), with the walkers moved and the taxi's velocity set each step as recorded from a game.
/// </summary>
public sealed class PhysicsReplay
{
    // A replayed taxi that drifts further than this from the recorded one is put back on its way.
    private const float Drift = 0.5f;

    private readonly World world = new(PlaneVector.Zero);
    private readonly Body[] movers;
    private readonly Body[] driven;
    private readonly (PlaneVector Position, float Angle)[,] moverPoses;
    private readonly (PlaneVector Position, PlaneVector Velocity, float Spin)[,] drivenStates;
    private readonly (PlaneVector Position, float Angle)[] applied;
    private double accumulator;

    public int Frames { get; }

    private PhysicsReplay(World source, Func<bool> frame, int frames)
    {
        Frames = frames;
        var copies = new List<(Body Source, Body Copy)>();
        foreach (var body in source.BodyList) copies.Add((body, Copy(body)));
        var fixedOnes = copies.Where(p => p.Source.BodyType == BodyType.Static).ToList();
        var drivenOnes = copies.Where(p => p.Source.BodyType != BodyType.Static).ToList();

        var poses = new (PlaneVector, float)[frames, fixedOnes.Count];
        var states = new (PlaneVector, PlaneVector, float)[frames, drivenOnes.Count];
        for (int f = 0; f < frames; f++)
        {
            if (!frame()) throw new InvalidOperationException("the recorded game stopped");
            for (int i = 0; i < fixedOnes.Count; i++) poses[f, i] = (fixedOnes[i].Source.Position, fixedOnes[i].Source.Rotation);
            for (int i = 0; i < drivenOnes.Count; i++)
            {
                var b = drivenOnes[i].Source;
                states[f, i] = (b.Position, b.LinearVelocity, b.AngularVelocity);
            }
        }

        // Only the fixed bodies that moved while recording (the walkers) are moved in the replay.
        var moving = Enumerable.Range(0, fixedOnes.Count)
            .Where(i => Enumerable.Range(1, frames - 1).Any(f => poses[f, i] != poses[0, i])).ToArray();
        movers = moving.Select(i => fixedOnes[i].Copy).ToArray();
        moverPoses = new (PlaneVector, float)[frames, moving.Length];
        for (int f = 0; f < frames; f++)
            for (int m = 0; m < moving.Length; m++) moverPoses[f, m] = poses[f, moving[m]];
        applied = movers.Select(b => (b.Position, b.Rotation)).ToArray();
        driven = drivenOnes.Select(p => p.Copy).ToArray();
        drivenStates = states;
    }

    /// <summary>Copies the world as it stands, then runs and records the game for the given frames.</summary>
    public static PhysicsReplay Record(World source, Func<bool> frame, int frames) => new(source, frame, frames);

    public int MovingBodies => movers.Length;
    public int Bodies => world.BodyList.Count;

    /// <summary>Replays recorded frames (from, count).</summary>
    public void Replay(int from, int count)
    {
        for (int f = from; f < from + count; f++) Frame(f);
    }

    private void Frame(int f)
    {
        accumulator += 1.0 / 60;
        while (accumulator + 1e-9 >= FrameTime.FixedStep)
        {
            for (int m = 0; m < movers.Length; m++)
            {
                var pose = moverPoses[f, m];
                if (pose == applied[m]) continue;
                movers[m].SetTransform(pose.Position, pose.Angle);
                applied[m] = pose;
            }
            int before = Math.Max(0, f - 1);
            for (int d = 0; d < driven.Length; d++)
            {
                var (position, velocity, spin) = drivenStates[before, d];
                var body = driven[d];
                if ((body.Position - position).LengthSquared() > Drift * Drift) body.SetTransform(position, body.Rotation);
                body.LinearVelocity = velocity;
                body.AngularVelocity = spin;
            }
            world.Step(FrameTime.FixedStep);
            accumulator -= FrameTime.FixedStep;
        }
    }

    private Body Copy(Body source)
    {
        var body = source.DeepClone(world);
        body.BodyType = source.BodyType;
        body.IsBullet = source.IsBullet;
        body.SleepingAllowed = source.SleepingAllowed;
        body.LinearDamping = source.LinearDamping;
        body.AngularDamping = source.AngularDamping;
        for (int i = 0; i < source.FixtureList.Count; i++)
        {
            var from = source.FixtureList[i];
            var to = body.FixtureList[i];
            to.IsSensor = from.IsSensor;
            to.CollidesWith = from.CollidesWith;
            to.CollisionCategories = from.CollisionCategories;
        }
        if (source.BodyType == BodyType.Dynamic) body.Mass = source.Mass;
        return body;
    }
}
