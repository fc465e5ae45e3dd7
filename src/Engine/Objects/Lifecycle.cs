/*
 * Drives components through creation, enabling, frames, physics steps and destruction, using flags
 * on each component so that repeated or nested calls do not repeat a moment. Activation and
 * enabling lead through Create to Enable, which puts the component on the frame and step lists and
 * queues its first frame. RunFirstFrames has to come before RunFrame or RunPhysicsStep for a new
 * component, since both skip one whose FirstFrameDone is unset. Destroy only queues an object;
 * ProcessDestroys later tears it down.
 */
namespace TaxiShift.Engine.Objects;

/// <summary>Calls components' moments at the right time and keeps the per-frame and per-step lists.</summary>
public sealed class Lifecycle
{
    private readonly GameRuntime runtime;
    /// <summary>
    /// A removed component leaves a null, so indexes hold during a walk: if A disables B in [A, B,
    /// C], C still runs at index 2, and Compact then leaves [A, C].
    /// </summary>
    private readonly List<Component?> frameList = new();
    private readonly List<Component?> stepList = new();
    private readonly List<Component> firstFrameQueue = new();
    private readonly List<SceneObject> destroyQueue = new();
    private bool frameListDirty, stepListDirty;

    internal Lifecycle(GameRuntime runtime) => this.runtime = runtime;

    /// <summary>While a scene is being built, moments wait until the whole scene exists.</summary>
    internal bool Deferred { get; set; }

    internal void ComponentAdded(Component c)
    {
        // Nothing is remembered for later; ActivateTree, which ignores Deferred, makes up the
        // skipped moments.
        if (Deferred) return;
        Create(c);
    }

    private void Create(Component c)
    {
        if (!c.WasCreated)
        {
            // Set before the call, so a nested activation from inside Created cannot run it twice.
            c.WasCreated = true;
            c.Created();
        }
        // Checked after Created, which may have switched the component off or already caused it to
        // be enabled.
        if (c.IsActiveAndEnabled && !c.WasEnabledCalled) Enable(c);
    }

    internal void ActiveChanged(SceneObject obj, bool nowActive)
    {
        if (Deferred) return;
        if (nowActive) ActivateTree(obj);
        else DeactivateTree(obj);
    }

    /// <summary>Runs creation and enabling for an object that has just become active, then its active children.</summary>
    internal void ActivateTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        for (int i = 0; i < obj.Components.Count; i++)
        {
            // A component's Created or Enabled may deactivate this object, so the rest must then
            // wait for the next activation.
            if (!obj.ActiveInHierarchy) return;
            var c = obj.Components[i];
            if (!c.IsDestroyed) Create(c);
        }
        for (int i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            if (child.ActiveSelf) ActivateTree(child);
        }
    }

    private void DeactivateTree(SceneObject obj)
    {
        for (int i = 0; i < obj.Components.Count; i++) Disable(obj.Components[i]);
        runtime.Sequences.StopOwnedByObject(obj);
        for (int i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            // A child switched off itself was already inactive, so its components have nothing to
            // undo.
            if (child.ActiveSelf) DeactivateTree(child);
        }
    }

    internal void EnabledChanged(Component c, bool value)
    {
        if (Deferred) return;
        if (value) Create(c);
        else Disable(c);
    }

    private void Enable(Component c)
    {
        c.WasEnabledCalled = true;
        if (!c.HasNoFrameMoment) frameList.Add(c);
        if (!c.HasNoStepMoment) stepList.Add(c);
        if (!c.FirstFrameDone && !c.FirstFrameQueued)
        {
            c.FirstFrameQueued = true;
            firstFrameQueue.Add(c);
        }
        // Comes last, so an Enabled that disables its own component finds the list entries to
        // clear.
        c.Enabled();
    }

    private void Disable(Component c)
    {
        // Pairs each Disabled with an earlier Enabled; the first-frame queue is left alone, as
        // RunFirstFrames skips inactive entries.
        if (!c.WasEnabledCalled) return;
        c.WasEnabledCalled = false;
        int i = frameList.IndexOf(c);
        if (i >= 0) { frameList[i] = null; frameListDirty = true; }
        i = stepList.IndexOf(c);
        if (i >= 0) { stepList[i] = null; stepListDirty = true; }
        c.Disabled();
    }

    /// <summary>Runs the once-before-first-frame moment of every component enabled since the last call.</summary>
    internal void RunFirstFrames()
    {
        // Count is read afresh, so components enabled by a BeforeFirstFrame get theirs in this
        // same pass.
        for (int i = 0; i < firstFrameQueue.Count; i++)
        {
            var c = firstFrameQueue[i];
            // Cleared even when skipped below, so a later Enable can queue the component again.
            c.FirstFrameQueued = false;
            if (c.FirstFrameDone || !c.IsActiveAndEnabled) continue;
            c.FirstFrameDone = true;
            c.BeforeFirstFrame();
        }
        firstFrameQueue.Clear();
    }

    internal void RunFrame()
    {
        // Fixed up front: components enabled during this walk are appended past n and wait for the
        // next one.
        int n = frameList.Count;
        bool suspended = runtime.Time.IsSuspended;
        for (int i = 0; i < n; i++)
        {
            var c = frameList[i];
            if (c != null && c.FirstFrameDone && c.IsActiveAndEnabled && (!suspended || c.RunsWhileSuspended))
            {
                c.EveryFrame();
                if (c.HasNoFrameMoment && frameList[i] == c) { frameList[i] = null; frameListDirty = true; }
            }
        }
        Compact(frameList, ref frameListDirty);
    }

    internal void RunPhysicsStep()
    {
        int n = stepList.Count;
        for (int i = 0; i < n; i++)
        {
            var c = stepList[i];
            if (c != null && c.FirstFrameDone && c.IsActiveAndEnabled)
            {
                c.EveryPhysicsStep();
                if (c.HasNoStepMoment && stepList[i] == c) { stepList[i] = null; stepListDirty = true; }
            }
        }
        Compact(stepList, ref stepListDirty);
    }

    private static void Compact(List<Component?> list, ref bool dirty)
    {
        if (!dirty) return;
        list.RemoveAll(static c => c == null);
        dirty = false;
    }

    internal void Destroy(SceneObject obj)
    {
        if (obj.DestroyPending || obj.IsDestroyed) return;
        obj.DestroyPending = true;
        destroyQueue.Add(obj);
    }

    internal void ProcessDestroys()
    {
        // Destroys requested by Disabled or Destroyed handlers join the queue and are handled in
        // this same loop.
        for (int i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    /// <summary>Disables, then destroys, an object and its children at once (scene teardown, end of frame).</summary>
    internal void DestroyNow(SceneObject obj)
    {
        if (obj.IsDestroyed) return;
        // The whole tree is disabled before any Destroyed runs, and detaching comes last, so
        // handlers can still reach the parent.
        DisableAll(obj);
        DestroyAll(obj);
        if (obj.Parent != null) obj.DetachFromParent();
        else runtime.Scenes.DetachRoot(obj);
    }

    private void DisableAll(SceneObject obj)
    {
        for (int i = 0; i < obj.Components.Count; i++) Disable(obj.Components[i]);
        runtime.Sequences.StopOwnedByObject(obj);
        for (int i = 0; i < obj.Children.Count; i++) DisableAll(obj.Children[i]);
    }

    private void DestroyAll(SceneObject obj)
    {
        for (int i = 0; i < obj.Components.Count; i++)
        {
            var c = obj.Components[i];
            if (c.IsDestroyed) continue;
            c.IsDestroyed = true;
            // A component that was never created gets no Destroyed, but is still marked destroyed.
            if (c.WasCreated) c.Destroyed();
        }
        // The setter also clears the active flag down the tree, before the children's own
        // Destroyed moments.
        obj.IsDestroyed = true;
        runtime.Scenes.Tags.Remove(obj);
        for (int i = 0; i < obj.Children.Count; i++) DestroyAll(obj.Children[i]);
    }
}
