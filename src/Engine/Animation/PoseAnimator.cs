using System.Numerics;
using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Animation;

/// <summary>What a pose animator plays on its object.</summary>
public enum AnimationClip { None, Pulse, Bob, Walk }

/// <summary>
/// A small animator: named float parameters and one clip. Pulse breathes the object's scale (attention on a
/// button); Bob moves it up and down; Walk swings the first two children (legs) by the "Forward" parameter,
/// and the two <see cref="Arms"/> the other way, each leg with the opposite arm.
/// Switched on and off with <see cref="Component.IsEnabled"/>; the pose returns to rest when switched off.
/// </summary>
public sealed class PoseAnimator : Component
{
    /// <summary>The parameter the walk clip swings the legs by: 0 stands, 1 walks at full stride.</summary>
    public const string Forward = "Forward";

    private readonly Dictionary<string, float> parameters = new();
    private Vector3 restScale = Vector3.One;
    private Vector3 restPosition;
    private float phase;

    public AnimationClip Clip { get; set; }
    public float Speed { get; set; } = 1f;

    /// <summary>Plays on real time, so it goes on while the game is paused (menus).</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The left and right arm for the walk, each pivoted at its shoulder; none leaves the arms still.</summary>
    public SceneObject[] Arms { get; set; } = Array.Empty<SceneObject>();

    public float GetFloat(string name) => parameters.TryGetValue(name, out var v) ? v : 0f;
    public void SetFloat(string name, float value) => parameters[name] = value;

    protected internal override void Enabled()
    {
        restScale = Object.LocalScale;
        restPosition = Object.LocalPosition;
        phase = 0;
    }

    protected internal override void Disabled()
    {
        if (Clip == AnimationClip.Pulse) Object.LocalScale = restScale;
        if (Clip == AnimationClip.Bob) Object.LocalPosition = restPosition;
    }

    protected internal override void EveryFrame()
    {
        float dt = UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        switch (Clip)
        {
            case AnimationClip.Pulse:
                phase += dt * Speed * MathF.Tau;
                Object.LocalScale = restScale * (1f + 0.08f * MathF.Sin(phase));
                break;
            case AnimationClip.Bob:
                phase += dt * Speed * MathF.Tau;
                Object.LocalPosition = restPosition + new Vector3(0, 0.25f * MathF.Sin(phase), 0);
                break;
            case AnimationClip.Walk:
                float forward = GetFloat(Forward);
                phase += dt * Speed * 8f * forward;
                float swing = forward > 0 ? 0.5f * MathF.Sin(phase) : 0f;
                if (Object.Children.Count >= 2)
                {
                    Object.Child(0).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, swing);
                    Object.Child(1).LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -swing);
                }
                if (Arms.Length == 2)
                {
                    Arms[0].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.8f * swing);
                    Arms[1].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.8f * swing);
                }
                break;
        }
    }
}
