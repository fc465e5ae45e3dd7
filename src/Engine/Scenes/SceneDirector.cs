using TaxiShift.Engine.Objects;

namespace TaxiShift.Engine.Scenes;

/// <summary>
/// Scenes by name: registered builders, the loaded scene's root objects, deferred loading
/// (the old scene is torn down before the new one is built) and objects kept across scenes.
/// </summary>
public sealed class SceneDirector
{
    private readonly GameRuntime runtime;
    private readonly Dictionary<string, (string Name, Action<SceneBuilder> Build, Action? Prepare)> registry = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Task?> preparations = new(StringComparer.OrdinalIgnoreCase);
    private bool preparing;
    private readonly List<SceneObject> roots = new();
    private string? pendingLoad;

    internal SceneDirector(GameRuntime runtime)
    {
        this.runtime = runtime;
        Tags = new TagIndex(roots);
    }

    /// <summary>The scene's objects by tag, kept as they are made, retagged and destroyed.</summary>
    internal TagIndex Tags { get; }

    /// <summary>The registered name of the loaded scene ("" before the first load).</summary>
    public string ActiveName { get; private set; } = "";

    public ReadOnlyItems<SceneObject> Roots => new(roots);

    /// <summary>Raised after a scene has been built and its objects created.</summary>
    public event Action<string>? Loaded;

    public IEnumerable<string> Names => registry.Values.Select(v => v.Name);

    /// <summary>
    /// Registers a scene. <paramref name="prepare"/>, if given, is work that can run on a worker thread
    /// ahead of the load (reading, mesh making), started by <see cref="Prepare"/>.
    /// </summary>
    public void Register(string name, Action<SceneBuilder> build, Action? prepare = null) => registry[name] = (name, build, prepare);

    /// <summary>
    /// Starts a scene's preparation on a worker thread, once per game, while something else keeps the
    /// player busy (a loading panel); a load of that scene waits for it to finish before building.
    /// </summary>
    public void Prepare(string name)
    {
        if (!registry.TryGetValue(name, out var entry) || entry.Prepare == null || preparations.ContainsKey(entry.Name)) return;
        preparations[entry.Name] = Task.Run(entry.Prepare);
        preparing = true;
    }

    /// <summary>
    /// Once every preparation has finished, collects the young garbage it left, in that frame (behind the
    /// loading panel): what it made is kept and moves out of the young generation, so the load's own
    /// collection (see <see cref="LoadNow"/>) finds little to copy.
    /// </summary>
    internal void SettlePreparations()
    {
        if (!preparing || StillPreparing()) return;
        preparing = false;
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
    }

    private bool StillPreparing()
    {
        foreach (var task in preparations.Values)
            if (task is { IsCompleted: false }) return true;
        return false;
    }

    public bool IsRegistered(string name) => registry.ContainsKey(name);

    /// <summary>Asks for a scene to replace the current one at the end of this frame. Names ignore letter case.</summary>
    public void Load(string name)
    {
        if (!registry.ContainsKey(name))
        {
            runtime.Log.Error($"no scene named '{name}'");
            return;
        }
        pendingLoad = name;
    }

    /// <summary>Whether a scene load has been asked for this frame (it is carried out at the frame's end).</summary>
    public bool LoadPending => pendingLoad != null;

    /// <summary>Loads the current scene again at the end of the frame.</summary>
    public void Reload() => Load(ActiveName);

    internal void ProcessPendingLoad()
    {
        if (pendingLoad == null) return;
        var name = pendingLoad;
        pendingLoad = null;
        LoadNow(name);
    }

    /// <summary>Tears the current scene down and builds the named one at once (start-up and the frame end).</summary>
    public void LoadNow(string name)
    {
        var (registered, build, _) = registry[name];
        AwaitPreparation(registered);
        // A load that waited for its preparation has the collection below in place of the settling one.
        if (!StillPreparing()) preparing = false;
        foreach (var root in roots.ToArray())
            if (!root.KeptAcrossScenes) runtime.Lifecycle.DestroyNow(root);
        runtime.Lifecycle.ProcessDestroys();
        ActiveName = registered;
        // A collection now, while the young generation holds little that lives, leaves the whole allocation
        // allowance to the build: a collection in the middle of it would copy the new scene (5-10 ms).
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);

        var lifecycle = runtime.Lifecycle;
        int firstNew = roots.Count;
        lifecycle.Deferred = true;
        try
        {
            build(new SceneBuilder(runtime));
        }
        finally
        {
            lifecycle.Deferred = false;
        }
        for (int i = firstNew; i < roots.Count; i++) lifecycle.ActivateTree(roots[i]);
        Loaded?.Invoke(registered);
    }

    private void AwaitPreparation(string name)
    {
        if (!preparations.TryGetValue(name, out var task) || task == null) return;
        preparations[name] = null;
        try
        {
            task.Wait();
        }
        catch (AggregateException e)
        {
            // Only a head start: the build does the same work itself.
            runtime.Log.Error($"preparing scene '{name}' failed: {e.InnerException?.Message}");
        }
    }

    /// <summary>Makes a new object in the loaded scene, under a parent or as a root.</summary>
    public SceneObject CreateObject(string name, SceneObject? parent = null)
    {
        var obj = new SceneObject(runtime, name);
        Tags.Add(obj);
        if (parent != null) parent.AttachChild(obj);
        else AttachRoot(obj);
        if (parent == null || parent.ActiveInHierarchy) runtime.Lifecycle.ActiveChanged(obj, obj.ActiveInHierarchy);
        return obj;
    }

    /// <summary>Copies an object, its children and their components (fields copied as they are).</summary>
    public SceneObject Instantiate(SceneObject template, SceneObject? parent = null)
    {
        bool wasDeferred = runtime.Lifecycle.Deferred;
        runtime.Lifecycle.Deferred = true;
        SceneObject copy;
        try
        {
            copy = CopyTree(template, parent);
        }
        finally
        {
            runtime.Lifecycle.Deferred = wasDeferred;
        }
        if (!wasDeferred && copy.ActiveInHierarchy) runtime.Lifecycle.ActivateTree(copy);
        return copy;
    }

    private SceneObject CopyTree(SceneObject source, SceneObject? parent)
    {
        var obj = CreateObject(source.Name, parent);
        obj.Tag = source.Tag;
        obj.LocalPosition = source.LocalPosition;
        obj.LocalRotation = source.LocalRotation;
        obj.LocalScale = source.LocalScale;
        if (!source.ActiveSelf) obj.SetActive(false);
        for (int i = 0; i < source.Components.Count; i++) obj.Add(source.Components[i].CopyForInstantiate());
        for (int i = 0; i < source.Children.Count; i++) CopyTree(source.Children[i], obj);
        return obj;
    }

    internal void AttachRoot(SceneObject obj)
    {
        roots.Add(obj);
        obj.InScene = true;
        Tags.TreeChanged();
        runtime.Ui.Touch();
    }

    internal void DetachRoot(SceneObject obj)
    {
        roots.Remove(obj);
        obj.InScene = false;
        runtime.Ui.Touch();
    }

    // ---- finding (active objects only) ----

    public SceneObject? FindWithTag(string tag)
    {
        var tagged = Tags.InOrder(tag);
        for (int i = 0; i < tagged.Count; i++)
            if (tagged[i].ActiveInHierarchy) return tagged[i];
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag)
    {
        var list = new List<SceneObject>();
        FindAllWithTag(tag, list);
        return list;
    }

    /// <summary>Fills a list the caller keeps (cleared first), for lookups made every frame.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> into)
    {
        into.Clear();
        var tagged = Tags.InOrder(tag);
        for (int i = 0; i < tagged.Count; i++)
            if (tagged[i].ActiveInHierarchy) into.Add(tagged[i]);
    }

    public SceneObject? FindByName(string name)
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var hit = FindNamedIn(roots[i], name);
            if (hit != null) return hit;
        }
        return null;
    }

    /// <summary>Finds an object by a slash path from a root ("Canvas/callPick_pnl/Accept"), active or not.</summary>
    public SceneObject? FindPath(string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        foreach (var root in roots)
        {
            if (root.Name != first) continue;
            if (slash < 0) return root;
            var hit = root.FindPath(path[(slash + 1)..]);
            if (hit != null) return hit;
        }
        return null;
    }

    public T? FindComponent<T>() where T : class
    {
        for (int i = 0; i < roots.Count; i++)
        {
            var hit = FindComponentIn<T>(roots[i]);
            if (hit != null) return hit;
        }
        return null;
    }

    public List<T> FindComponents<T>() where T : class
    {
        var list = new List<T>();
        FindComponents(list);
        return list;
    }

    /// <summary>Fills a list the caller keeps (cleared first) with the active, enabled components of the type.</summary>
    public void FindComponents<T>(List<T> into) where T : class
    {
        into.Clear();
        for (int i = 0; i < roots.Count; i++) CollectEnabled(roots[i], into);
    }

    private static void CollectEnabled<T>(SceneObject o, List<T> into) where T : class
    {
        if (!o.ActiveInHierarchy) return;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i] is { IsEnabled: true, IsDestroyed: false }) into.Add(t);
        var children = o.Children;
        for (int i = 0; i < children.Count; i++) CollectEnabled(children[i], into);
    }

    private static T? FindComponentIn<T>(SceneObject o) where T : class
    {
        if (!o.ActiveInHierarchy) return null;
        var components = o.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && components[i].IsEnabled && !components[i].IsDestroyed) return t;
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var hit = FindComponentIn<T>(children[i]);
            if (hit != null) return hit;
        }
        return null;
    }

    private static SceneObject? FindNamedIn(SceneObject o, string name)
    {
        if (!o.ActiveInHierarchy) return null;
        if (o.Name == name) return o;
        var children = o.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var hit = FindNamedIn(children[i], name);
            if (hit != null) return hit;
        }
        return null;
    }
}
