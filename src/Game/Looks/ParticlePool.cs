using System.Numerics;
using TaxiShift.Engine.Objects;
using TaxiShift.Engine.Rendering;
using TaxiShift.Engine.Scenes;

namespace TaxiShift.Game.Looks;

/// <summary>
/// A fixed set of small pieces (smoke puffs, sparks, drops, tyre marks) made once with the scene and
/// reused: each lives a moment, drifts, grows and fades, then waits hidden for its next turn. The
/// oldest piece is taken when all are out. Draws its own dice, so the game's stay as they were.
/// </summary>
public sealed class ParticlePool : Component
{
    private readonly Random dice = new(23);
    private SceneObject[] pieces = [];
    private MeshRenderer[] looks = [];
    private Piece[] state = [];
    private int next;

    /// <summary>Makes <paramref name="count"/> hidden pieces of one mesh under a new object of the scene.</summary>
    public static ParticlePool Build(SceneBuilder scene, string name, Mesh mesh, int count, bool castsShadow = false)
    {
        var root = scene.Create(name);
        var pool = root.Add<ParticlePool>();
        pool.pieces = new SceneObject[count];
        pool.state = new Piece[count];
        pool.looks = new MeshRenderer[count];
        for (int i = 0; i < count; i++)
        {
            var piece = scene.Create(name + "Piece", root);
            var look = piece.Add<MeshRenderer>().With(mesh);
            look.CastsShadow = castsShadow;
            piece.SetActive(false);
            pool.pieces[i] = piece;
            pool.looks[i] = look;
        }
        return pool;
    }

    /// <summary>A number from −1 to 1 off the pool's own dice, for scattering a burst.</summary>
    public float Scatter() => (float)(dice.NextDouble() * 2 - 1);

    /// <summary>Sends out one piece.</summary>
    /// <param name="growth">How many times its size it grows over its life.</param>
    /// <param name="gravity">Downward pull, m/s² (0 for smoke, which drifts).</param>
    public void Spawn(Vector3 at, Vector3 velocity, float life, Colour colour, float size, float growth = 0f, float gravity = 0f, Quaternion? turn = null)
    {
        if (pieces.Length == 0) return;
        int i = next;
        next = (next + 1) % pieces.Length;
        state[i] = new Piece(velocity, 0, life, colour, size, growth, gravity);
        var piece = pieces[i];
        piece.LocalPosition = at;
        piece.LocalRotation = turn ?? Quaternion.Identity;
        piece.LocalScale = new Vector3(size);
        looks[i].Tint = colour;
        piece.SetActive(true);
    }

    protected override void EveryFrame()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0) return;
        for (int i = 0; i < pieces.Length; i++)
        {
            var piece = pieces[i];
            if (!piece.ActiveSelf) continue;
            ref var s = ref state[i];
            s.Age += dt;
            if (s.Age >= s.Life)
            {
                piece.SetActive(false);
                continue;
            }
            float t = s.Age / s.Life;
            s.Velocity.Y -= s.Gravity * dt;
            var at = piece.LocalPosition + s.Velocity * dt;
            // Falling pieces stop on the ground instead of sinking through it.
            if (s.Gravity > 0 && at.Y < 0.05f) (at.Y, s.Velocity) = (0.05f, (s.Velocity * 0.3f) with { Y = 0 });
            piece.LocalPosition = at;
            piece.LocalScale = new Vector3(s.Size * (1 + s.Growth * t));
            // Full for most of its life, then fading out.
            float fade = t < 0.6f ? 1f : 1f - (t - 0.6f) / 0.4f;
            looks[i].Tint = s.Colour.WithAlpha((byte)(s.Colour.A * fade));
        }
    }

    private struct Piece(Vector3 velocity, float age, float life, Colour colour, float size, float growth, float gravity)
    {
        public Vector3 Velocity = velocity;
        public float Age = age;
        public readonly float Life = life, Size = size, Growth = growth, Gravity = gravity;
        public readonly Colour Colour = colour;
    }
}
