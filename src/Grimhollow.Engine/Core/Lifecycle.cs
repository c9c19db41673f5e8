namespace Grimhollow.Engine;

/// <summary>
/// Brings components to life and back, keeps the list of those that step each frame, and carries
/// out destruction at the end of a frame. Every hook runs through <see cref="Invoke"/>, so one
/// failing component is reported with its object's path and the frame goes on.
/// </summary>
public sealed class Lifecycle
{
    readonly Game game;
    // The live components whose kind has something to do in each hook, in the order they came alive.
    readonly StableList<Component> physicsSteppers = new(static c => c.PhysicsStepSlot, static (c, slot) => c.PhysicsStepSlot = slot);
    readonly StableList<Component> steppers = new(static c => c.StepSlot, static (c, slot) => c.StepSlot = slot);
    readonly StableList<Component> lateSteppers = new(static c => c.LateStepSlot, static (c, slot) => c.LateStepSlot = slot);
    readonly List<Component> pendingStart = [];
    readonly List<Component> startBatch = [];
    // Hooks may add or remove components while a tree comes alive, so trees are walked over a copy.
    readonly List<Component> treeScratch = [];
    readonly List<SceneObject> destroyNow = [];
    // What destroyNow holds, so that asking twice costs the same however many go at once.
    readonly HashSet<SceneObject> doomed = [];
    readonly List<(SceneObject Target, float At)> destroyLater = [];

    internal Lifecycle(Game game) => this.game = game;

    internal int PendingStartCount => pendingStart.Count;

    internal void Entered(SceneObject root)
    {
        if (!root.ActiveInHierarchy) return;
        CreateTree(root);
        EnableTree(root);
    }

    internal void ActiveChanged(SceneObject root, bool nowActive)
    {
        if (nowActive)
        {
            CreateTree(root);
            EnableTree(root);
        }
        else DisableTree(root);
    }

    internal void EnabledChanged(Component component)
    {
        var obj = component.OwnerOrNull;
        if (obj?.Scene is null || !obj.ActiveInHierarchy) return;
        if (component.Enabled) { Create(component); Enable(component); }
        else Disable(component);
    }

    internal void ComponentAdded(Component component)
    {
        var obj = component.OwnerOrNull!;
        if (!obj.ActiveInHierarchy) return;
        Create(component);
        Enable(component);
    }

    internal void ComponentRemoved(Component component)
    {
        Disable(component);
        if (component.Created) Invoke(component, static c => c.OnDestroy());
        game.Routines.StopAll(component);
    }

    void CreateTree(SceneObject obj)
    {
        if (!obj.ActiveSelf) return;
        var start = treeScratch.Count;
        treeScratch.AddRange(obj.Components);
        for (var i = start; i < treeScratch.Count; i++) Create(treeScratch[i]);
        treeScratch.RemoveRange(start, treeScratch.Count - start);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) CreateTree(children[i]);
    }

    void EnableTree(SceneObject obj)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        var start = treeScratch.Count;
        treeScratch.AddRange(obj.Components);
        for (var i = start; i < treeScratch.Count; i++) Enable(treeScratch[i]);
        treeScratch.RemoveRange(start, treeScratch.Count - start);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) EnableTree(children[i]);
    }

    void DisableTree(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++) Disable(components[i]);
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) DisableTree(children[i]);
    }

    void Create(Component component)
    {
        if (component.Created || component.Removed) return;
        component.Created = true;
        Invoke(component, static c => c.OnCreate());
    }

    void Enable(Component component)
    {
        // An earlier hook may have hidden the object or removed the component.
        if (component.Live || !component.Enabled || component.Removed || component.OwnerOrNull is not { IsAlive: true, ActiveInHierarchy: true }) return;
        component.Live = true;
        var hooks = component.Hooks;
        if ((hooks & StepHooks.PhysicsStep) != 0) physicsSteppers.Add(component);
        if ((hooks & StepHooks.Step) != 0) steppers.Add(component);
        if ((hooks & StepHooks.LateStep) != 0) lateSteppers.Add(component);
        if (!component.Started) pendingStart.Add(component);
        Invoke(component, static c => c.OnEnable());
    }

    void Disable(Component component)
    {
        if (!component.Live) return;
        component.Live = false;
        physicsSteppers.Remove(component);
        steppers.Remove(component);
        lateSteppers.Remove(component);
        game.Routines.StopAll(component);
        Invoke(component, static c => c.OnDisable());
    }

    internal void RunStarts()
    {
        if (pendingStart.Count == 0) return;
        startBatch.AddRange(pendingStart);
        pendingStart.Clear();
        for (var i = 0; i < startBatch.Count; i++)
        {
            var c = startBatch[i];
            if (c.Started) continue;
            // One that is not live now is listed again when it next comes alive.
            if (!c.Live) continue;
            c.Started = true;
            Invoke(c, static c => c.OnStart());
        }
        startBatch.Clear();
    }

    internal void RunPhysicsSteps() => ForEach(physicsSteppers, static c => c.PhysicsStep());

    internal void RunSteps() => ForEach(steppers, static c => c.Step());

    internal void RunLateSteps() => ForEach(lateSteppers, static c => c.LateStep());

    void ForEach(StableList<Component> steppers, Action<Component> hook)
    {
        // Components that come alive during the loop wait for the next pass.
        var count = steppers.Count;
        for (var i = 0; i < count; i++)
        {
            var c = steppers[i];
            if (c is null || !c.Started) continue;
            Invoke(c, hook);
        }
        steppers.Compact();
    }

    /// <summary>Calls a hook, reporting an exception with the object's path instead of ending the frame.</summary>
    internal void Invoke(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception error) when (!game.RethrowErrors)
        {
            game.ReportError(component.ToString(), error);
        }
    }

    internal void Destroy(SceneObject target, float delay)
    {
        if (delay > 0) destroyLater.Add((target, game.Clock.Now + delay));
        else if (doomed.Add(target)) destroyNow.Add(target);
    }

    internal void RunDestruction()
    {
        var now = game.Clock.Now;
        for (var i = destroyLater.Count - 1; i >= 0; i--)
        {
            var (target, at) = destroyLater[i];
            if (at <= now && doomed.Add(target)) destroyNow.Add(target);
        }
        // The due ones leave in one pass, however many fall due together.
        var kept = 0;
        for (var i = 0; i < destroyLater.Count; i++) if (destroyLater[i].At > now) destroyLater[kept++] = destroyLater[i];
        destroyLater.RemoveRange(kept, destroyLater.Count - kept);
        for (var i = 0; i < destroyNow.Count; i++) DestroyAtOnce(destroyNow[i]);
        destroyNow.Clear();
        doomed.Clear();
        physicsSteppers.Compact();
        steppers.Compact();
        lateSteppers.Compact();
    }

    /// <summary>Tears an object down now: hooks first, then it leaves its parent or scene.</summary>
    internal void DestroyAtOnce(SceneObject target)
    {
        if (!target.IsAlive) return;
        DisableTree(target);
        RunDestroyHooks(target);
        target.MarkDead();
        target.DetachFromParentForDestroy();
    }

    void RunDestroyHooks(SceneObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            game.Routines.StopAll(c);
            if (c.Created) Invoke(c, static c => c.OnDestroy());
        }
        var children = obj.Children;
        for (var i = 0; i < children.Count; i++) RunDestroyHooks(children[i]);
    }
}
