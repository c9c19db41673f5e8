using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A piece of behaviour on a scene object. The game overrides the hooks it needs; the frame
/// calls them in the order the engine documents.
/// </summary>
public abstract class Component
{
    bool enabled = true;
    SceneObject? owner;
    StepHooks? hooks;

    /// <summary>The object this component sits on; set before any hook runs.</summary>
    public SceneObject Object => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");

    internal SceneObject? OwnerOrNull => owner;

    public Game Game => owner?.Scene?.Game ?? throw new InvalidOperationException($"{GetType().Name} is not in a scene.");

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool Live { get; set; }

    // Places in the frame's lists of those that step in each hook.
    internal int PhysicsStepSlot { get; set; } = -1;

    internal int StepSlot { get; set; } = -1;

    internal int LateStepSlot { get; set; } = -1;

    internal StepHooks Hooks => hooks ??= StepHookTypes.Of(GetType());

    internal bool Removed { get; private set; }

    /// <summary>The routines it started that the runner still lists, so that stopping them all looks at no others.</summary>
    internal List<Routine>? Routines { get; set; }

    /// <summary>Whether the hooks run while the object is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (owner?.Scene is { IsLoaded: true } scene) scene.Game.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>Enabled and on an active object in a scene.</summary>
    public bool IsActive => Live;

    // Shorthands for the placement of the object, which most components move.
    public Vector3 Position { get => Object.Position; set => Object.Position = value; }

    public Quaternion Rotation { get => Object.Rotation; set => Object.Rotation = value; }

    internal void Attach(SceneObject obj) => owner = obj;

    /// <summary>Once, when the component first comes alive.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component becomes active.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Each time the component stops being active.</summary>
    protected internal virtual void OnDisable() { }

    /// <summary>Once, before the first step in which the component is active.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Every fixed physics step of 0.02 s.</summary>
    protected internal virtual void PhysicsStep() { }

    /// <summary>Every frame.</summary>
    protected internal virtual void Step() { }

    /// <summary>Every frame, after animation and before the cameras.</summary>
    protected internal virtual void LateStep() { }

    /// <summary>Once, when the object is destroyed or the component removed.</summary>
    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>A particle of <paramref name="source"/> struck this object.</summary>
    protected internal virtual void OnParticleHit(SceneObject source) { }

    /// <summary>Runs a routine owned by this component; it ends when the object is disabled or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Game.Routines.Start(this, steps);

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null) Game.Routines.Stop(routine);
    }

    public void StopAllRoutines() => owner?.Scene?.Game.Routines.StopAll(this);

    /// <summary>Removes this component from its object.</summary>
    public void Remove()
    {
        if (owner is null) return;
        if (Removed) return;
        Removed = true;
        if (owner.Scene is { IsLoaded: true } scene) scene.Game.Lifecycle.ComponentRemoved(this);
        owner.RemoveComponent(this);
    }

    public override string ToString() => owner is null ? GetType().Name : $"{owner.Path} ({GetType().Name})";
}
