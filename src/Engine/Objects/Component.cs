using TaxiShift.Engine.Audio;
using TaxiShift.Engine.Device;
using TaxiShift.Engine.Input;
using TaxiShift.Engine.Logging;
using TaxiShift.Engine.Physics;
using TaxiShift.Engine.Scenes;
using TaxiShift.Engine.Sequences;
using TaxiShift.Engine.Storage;
using TaxiShift.Engine.Timing;
using TaxiShift.Engine.Web;

namespace TaxiShift.Engine.Objects;

/// <summary>
/// A behaviour on a scene object. The engine calls its moments in this order:
/// <see cref="Created"/> once, when its object is first active (an object activated inside another
/// component's creation runs its own creation at once); <see cref="Enabled"/> each time it becomes
/// enabled and active; <see cref="BeforeFirstFrame"/> once, before its first frame or physics step;
/// then every frame <see cref="EveryFrame"/> and every 0.02 s of game time <see cref="EveryPhysicsStep"/>,
/// with the trigger and collision moments inside the physics step; <see cref="Disabled"/> when it is
/// disabled, deactivated or destroyed; <see cref="Destroyed"/> last. Destroying happens at the end of
/// the frame. Timed sequences started with <see cref="Run"/> stop when the object is deactivated or destroyed.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private SceneObject? owner;

    public SceneObject Object => owner ?? throw new InvalidOperationException("component not attached");
    public GameRuntime Runtime => Object.Runtime;

    internal bool WasCreated { get; set; }
    internal bool WasEnabledCalled { get; set; }
    internal bool FirstFrameDone { get; set; }
    internal bool FirstFrameQueued { get; set; }
    public bool IsDestroyed { get; internal set; }

    /// <summary>The component's own switch; it runs only while this and its object are active.</summary>
    public bool IsEnabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            owner?.Runtime.Ui.Touch();
            if (owner != null && Object.ActiveInHierarchy) Runtime.Lifecycle.EnabledChanged(this, value);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && owner != null && Object.ActiveInHierarchy;

    /// <summary>A copy with the same field values, not yet attached or created (for instantiating templates).</summary>
    internal Component CopyForInstantiate()
    {
        var copy = (Component)MemberwiseClone();
        copy.owner = null;
        copy.WasCreated = copy.WasEnabledCalled = copy.FirstFrameDone = copy.FirstFrameQueued = copy.IsDestroyed = false;
        return copy;
    }

    internal void Attach(SceneObject obj)
    {
        if (owner != null) throw new InvalidOperationException("component already attached");
        owner = obj;
    }

    // ---- engine moments ----
    protected internal virtual void Created() { }
    protected internal virtual void Enabled() { }
    protected internal virtual void BeforeFirstFrame() { }
    // The engine learns that a component has no frame or step moment of its own when this base one runs
    // (once), and stops calling it; an override therefore never calls these.
    protected internal virtual void EveryFrame() => HasNoFrameMoment = true;
    protected internal virtual void EveryPhysicsStep() => HasNoStepMoment = true;
    protected internal virtual void TriggerEntered(Collider other) { }
    protected internal virtual void TriggerStaying(Collider other) { }
    protected internal virtual void TriggerLeft(Collider other) { }
    protected internal virtual void Collided(Collision collision) { }
    protected internal virtual void Disabled() { }
    protected internal virtual void Destroyed() { }

    /// <summary>
    /// Whether this goes on running its frames and sequences while the game is suspended behind a
    /// full-screen ad; only the ad's own screens do, everything else stands still as on a phone.
    /// </summary>
    protected internal virtual bool RunsWhileSuspended => false;

    /// <summary>Set once the base <see cref="EveryFrame"/> has run: the engine calls it no more.</summary>
    internal bool HasNoFrameMoment { get; private set; }
    internal bool HasNoStepMoment { get; private set; }

    // ---- services of the running game ----
    protected FrameTime Time => Runtime.Time;
    protected StoredValues Store => Runtime.Store;
    protected InputState Input => Runtime.Input;
    protected AudioMixer Audio => Runtime.Audio;
    protected IDevice Device => Runtime.Device;
    protected WebClient Web => Runtime.Web;
    protected SceneDirector Scenes => Runtime.Scenes;
    protected Random Random => Runtime.Random;
    protected GameLog Log => Runtime.Log;
    protected SharedInstances Shared => Runtime.Shared;

    // ---- helpers ----

    /// <summary>Tells the screen layout that something it reads changed (a screen element's box or order).</summary>
    protected void Touch() => owner?.Runtime.Ui.Touch();

    /// <summary>
    /// Starts a timed sequence owned by this component; it runs at once up to its first wait. Null when it
    /// did not start (an inactive object) or ended without waiting; waiting for null counts as ended.
    /// </summary>
    public Sequence? Run(IEnumerator<Wait> steps) => Runtime.Sequences.Start(this, steps);

    /// <summary>
    /// Starts a timed sequence nobody waits for or stops by hand (it still stops with its object), so one
    /// started every frame makes no garbage beyond its steps.
    /// </summary>
    protected void RunUnheld(IEnumerator<Wait> steps) => Runtime.Sequences.StartUnheld(this, steps);

    /// <summary>The first active object with the tag, or null.</summary>
    protected SceneObject? FindWithTag(string tag) => Runtime.Scenes.FindWithTag(tag);

    /// <summary>Every active object with the tag, in hierarchy order.</summary>
    protected List<SceneObject> FindAllWithTag(string tag) => Runtime.Scenes.FindAllWithTag(tag);

    /// <summary>The first active object with the name, or null.</summary>
    protected SceneObject? FindByName(string name) => Runtime.Scenes.FindByName(name);

    /// <summary>The first active and enabled component of the type in the loaded scene.</summary>
    protected T? FindComponent<T>() where T : class => Runtime.Scenes.FindComponent<T>();

    /// <summary>Destroys an object (and its children) at the end of the frame.</summary>
    protected void Destroy(SceneObject obj) => Runtime.Lifecycle.Destroy(obj);

    /// <summary>
    /// Makes this component the game's one shared instance of its kind and keeps its object across scenes;
    /// a later copy (the next scene's own) destroys its object instead and gets false, to do nothing more.
    /// </summary>
    protected bool KeepAsSharedInstance<T>(T self) where T : Component
    {
        if (!Shared.Claim(self))
        {
            Destroy(Object);
            return false;
        }
        Object.KeepAcrossScenes();
        return true;
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "(detached)"}";
}
