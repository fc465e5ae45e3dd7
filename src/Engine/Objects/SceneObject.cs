using System.Numerics;

namespace TaxiShift.Engine.Objects;

/// <summary>A node of the scene tree: a name, a tag, an active flag, a pose and its components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> children = new();
    private readonly List<Component> components = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private bool activeSelf = true;
    private bool activeInHierarchy;
    private bool inScene;
    private bool isDestroyed;
    private string tag = "Untagged";

    internal SceneObject(GameRuntime runtime, string name)
    {
        Runtime = runtime;
        Name = name;
    }

    public GameRuntime Runtime { get; }
    public string Name { get; set; }
    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value) return;
            Runtime.Scenes.Tags.Retag(this, tag, value);
            tag = value;
        }
    }

    /// <summary>Where this object sits in its tag's list (kept by the scene's tag index).</summary>
    internal int TagSlot { get; set; } = -1;

    /// <summary>Position in a depth-first walk of the scene, refreshed by the tag index when the tree changes.</summary>
    internal int HierarchyRank { get; set; }
    public SceneObject? Parent { get; private set; }
    public ReadOnlyItems<SceneObject> Children => new(children);
    public ReadOnlyItems<Component> Components => new(components);

    /// <summary>True once destroyed (at the end of the frame of the destroy call).</summary>
    public bool IsDestroyed
    {
        get => isDestroyed;
        internal set { isDestroyed = value; RefreshActive(); }
    }
    internal bool DestroyPending { get; set; }

    /// <summary>Bumped whenever this object's world pose may have changed (own or an ancestor's).</summary>
    public int PoseVersion => poseVersion + (Parent?.PoseVersion ?? 0);
    private int poseVersion;

    /// <summary>Colliders fixed in the world on this object or below it, so a move tells the physics.</summary>
    internal int FixedCollidersBelow { get; set; }

    /// <summary>Set while the physics has this object on its list of moved ones for the coming step.</summary>
    internal bool MoveQueued { get; set; }

    public bool ActiveSelf => activeSelf;

    /// <summary>Active itself, under active parents, in the scene and not destroyed; kept up to date as any of those changes.</summary>
    public bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>True while the object (or its root) belongs to the loaded scene or the kept set.</summary>
    internal bool InScene
    {
        get => inScene;
        set { inScene = value; RefreshActive(); }
    }

    // Works the flag out from the parent's and passes a change down the tree.
    private void RefreshActive()
    {
        bool now = activeSelf && !isDestroyed && (Parent?.activeInHierarchy ?? inScene);
        if (now == activeInHierarchy) return;
        activeInHierarchy = now;
        Runtime.Ui.Touch();
        for (int i = 0; i < children.Count; i++) children[i].RefreshActive();
    }

    /// <summary>True for a root object that moves on into every later scene.</summary>
    public bool KeptAcrossScenes { get; private set; }

    /// <summary>Keeps this object (made a root if needed) alive through scene loads.</summary>
    public void KeepAcrossScenes()
    {
        if (Parent != null) SetParent(null);
        KeptAcrossScenes = true;
    }

    public SceneObject Child(int index) => children[index];

    public SceneObject? FindChild(string name)
    {
        foreach (var c in children)
            if (c.Name == name) return c;
        return null;
    }

    /// <summary>Finds a descendant by a slash-separated path of names ("callPick_pnl/Accept").</summary>
    public SceneObject? FindPath(string path)
    {
        var node = this;
        foreach (var part in path.Split('/'))
        {
            node = node.FindChild(part);
            if (node == null) return null;
        }
        return node;
    }

    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        bool was = ActiveInHierarchy;
        activeSelf = value;
        RefreshActive();
        bool now = ActiveInHierarchy;
        if (was != now) Runtime.Lifecycle.ActiveChanged(this, now);
    }

    // ---- components ----

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        components.Add(component);
        Runtime.Ui.Touch();
        if (ActiveInHierarchy) Runtime.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Adds a component and fills its scene fields before it is created.</summary>
    public T Add<T>(Action<T> setup) where T : Component, new()
    {
        var c = new T();
        setup(c);
        return Add(c);
    }

    public T? Get<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed) return t;
        return null;
    }

    /// <summary>Adds every live component of the type on this object and its descendants (inactive ones included) to a list the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> into) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsDestroyed) into.Add(t);
        for (int i = 0; i < children.Count; i++) children[i].CollectInChildren(into);
    }

    /// <summary>First component of the type on this object or a descendant (inactive ones included).</summary>
    public T? GetInChildren<T>() where T : class
    {
        var own = Get<T>();
        if (own != null) return own;
        for (int i = 0; i < children.Count; i++)
        {
            var found = children[i].GetInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        Runtime.Ui.Touch();
    }

    // ---- hierarchy ----

    internal void AttachChild(SceneObject child)
    {
        child.Parent = this;
        children.Add(child);
        child.RefreshActive();
        Runtime.Scenes.Tags.TreeChanged();
        Runtime.Ui.Touch();
    }

    /// <summary>Moves this object under a new parent (null: a root of its scene).</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent) return;
        var worldPos = Position;
        var worldRot = Rotation;
        var worldScale = LossyScale;
        int versionBefore = PoseVersion;
        bool was = ActiveInHierarchy;
        int fixedBelow = FixedCollidersBelow;
        if (fixedBelow > 0) Parent?.CountFixedColliders(-fixedBelow);
        if (Parent != null) Parent.children.Remove(this);
        else Runtime.Scenes.DetachRoot(this);
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else Runtime.Scenes.AttachRoot(this);
        if (fixedBelow > 0) parent?.CountFixedColliders(fixedBelow);
        RefreshActive();
        Runtime.Scenes.Tags.TreeChanged();
        Runtime.Ui.Touch();
        if (keepWorldPose)
        {
            Position = worldPos;
            Rotation = worldRot;
            var ps = parent?.LossyScale ?? Vector3.One;
            localScale = worldScale / ps;
        }
        // The count is summed with the new parent's, which may be lower: make sure it still moves on.
        poseVersion += Math.Max(1, versionBefore - PoseVersion + 1);
        PoseMoved();
        bool now = ActiveInHierarchy;
        if (was != now) Runtime.Lifecycle.ActiveChanged(this, now);
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
        RefreshActive();
    }

    /// <summary>Adds to the count of fixed colliders on this object and up its ancestors.</summary>
    internal void CountFixedColliders(int change)
    {
        for (var o = this; o != null; o = o.Parent) o.FixedCollidersBelow += change;
    }

    private void PoseMoved()
    {
        poseVersion++;
        if (FixedCollidersBelow > 0) Runtime.Physics.ObjectMoved(this);
    }

    // ---- pose ----

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; PoseMoved(); } }
    public Quaternion LocalRotation { get => localRotation; set { localRotation = Quaternion.Normalize(value); PoseMoved(); } }
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            PoseMoved();
            Runtime.Ui.ScaleChanged(this);
        }
    }

    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.FromEuler(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            // Scale, then rotation, then translation, without multiplying three matrices.
            var m = Matrix4x4.CreateFromQuaternion(localRotation);
            m.M11 *= localScale.X; m.M12 *= localScale.X; m.M13 *= localScale.X;
            m.M21 *= localScale.Y; m.M22 *= localScale.Y; m.M23 *= localScale.Y;
            m.M31 *= localScale.Z; m.M32 *= localScale.Z; m.M33 *= localScale.Z;
            m.Translation = localPosition;
            return m;
        }
    }

    // The world matrix is kept until this object's pose, its parent or the parent's matrix changes;
    // the stamp tells children that theirs must be worked out again.
    private Matrix4x4 worldMatrix, inverseWorld;
    private int matrixPose = -1, matrixParentStamp, matrixStamp, inverseStamp = -1;
    private SceneObject? matrixParent;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (Parent == null)
            {
                if (matrixPose != poseVersion || matrixParent != null)
                {
                    worldMatrix = LocalMatrix;
                    Stamp(null, 0);
                }
                return worldMatrix;
            }
            var parentMatrix = Parent.WorldMatrix;
            if (matrixPose != poseVersion || matrixParent != Parent || matrixParentStamp != Parent.matrixStamp)
            {
                worldMatrix = LocalMatrix * parentMatrix;
                Stamp(Parent, Parent.matrixStamp);
            }
            return worldMatrix;
        }
    }

    private void Stamp(SceneObject? parent, int parentStamp)
    {
        matrixPose = poseVersion;
        matrixParent = parent;
        matrixParentStamp = parentStamp;
        matrixStamp++;
    }

    private Matrix4x4 InverseWorldMatrix
    {
        get
        {
            var m = WorldMatrix;
            if (inverseStamp != matrixStamp)
            {
                Matrix4x4.Invert(m, out inverseWorld);
                inverseStamp = matrixStamp;
            }
            return inverseWorld;
        }
    }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Vector3.Transform(localPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent == null ? value : Vector3.Transform(value, Parent.InverseWorldMatrix);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.FromEuler(value);
    }

    public Vector3 LossyScale => Parent == null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Turns the object so its forward (+z) axis points at a world point, keeping world up.</summary>
    public void LookAt(Vector3 target)
    {
        var dir = target - Position;
        if (dir.LengthSquared() < 1e-10f) return;
        Rotation = MathUtil.LookRotation(Vector3.Normalize(dir), Vector3.UnitY);
    }

    /// <summary>Orbits the object around a world point about an axis, turning it with the orbit.</summary>
    public void OrbitAround(Vector3 point, Vector3 axis, float degrees)
    {
        var q = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathUtil.Rad(degrees));
        Position = point + Vector3.Transform(Position - point, q);
        Rotation = q * Rotation;
    }

    public override string ToString() => Path;
}
