using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A node of a scene: a placement in space, a list of components and children. Objects built
/// outside a scene (templates being assembled) come alive when they are added to one.
/// </summary>
public sealed class SceneObject
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    // Told when the placement or layer stops matching what they last read, so that physics looks only at what
    // changed. Most objects carry one collider at most, which is kept without a list.
    Collider? collider;
    List<Collider>? moreColliders;
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    bool worldDirty = true;
    // Children whose world matrix is clean; while there are none, a move need not look below this node.
    int cleanChildren;
    bool activeSelf = true;
    int layer;

    public SceneObject(string name = "Object")
    {
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>Physics layer, 0 to 31; masks select layers by bit.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (layer == value) return;
            layer = value;
            TellColliders();
        }
    }

    public SceneObject? Parent { get; private set; }

    public Scene? Scene { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed; references may outlive it.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>
    /// Bumped when the object moves, or when an ancestor moves after its world placement was last read:
    /// it differs from its value at that read whenever the placement has changed since.
    /// </summary>
    public int PlacementVersion { get; private set; }

    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            if (activeSelf == value) return;
            var was = ActiveInHierarchy;
            activeSelf = value;
            if (was != ActiveInHierarchy && Scene is { IsLoaded: true }) Scene.Game.Lifecycle.ActiveChanged(this, !was);
        }
    }

    public bool ActiveInHierarchy => activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>The object's path from its root, for log lines.</summary>
    public string Path => Parent is null ? Name : Parent.Path + "/" + Name;

    // ---- placement ----

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                world = Parent is null ? local : local * Parent.WorldMatrix;
                worldDirty = false;
                if (Parent is not null) Parent.cleanChildren++;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Parent is null) LocalPosition = value;
            else
            {
                Matrix4x4.Invert(Parent.WorldMatrix, out var inverse);
                LocalPosition = Vector3.Transform(value, inverse);
            }
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 Forward => Vector3.Normalize(Vector3.Transform(Vector3.UnitZ, Rotation));

    public Vector3 Right => Vector3.Normalize(Vector3.Transform(Vector3.UnitX, Rotation));

    public Vector3 Up => Vector3.Normalize(Vector3.Transform(Vector3.UnitY, Rotation));

    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    /// <summary>Turns the object so that its forward axis points at <paramref name="point"/>.</summary>
    public void LookAt(Vector3 point) => Rotation = Rotations.Look(point - Position);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 worldPoint)
    {
        Matrix4x4.Invert(WorldMatrix, out var inverse);
        return Vector3.Transform(worldPoint, inverse);
    }

    void MarkDirty()
    {
        // A dirty node's descendants are dirty too, since matrices are rebuilt from the root down; so
        // the colliders of a node already dirty have been told, and so have those below it. Only the
        // clean children are looked at, and a figure whose joints nobody has read since they were posed costs nothing.
        PlacementVersion++;
        if (worldDirty) return;
        worldDirty = true;
        if (Parent is not null) Parent.cleanChildren--;
        TellColliders();
        for (var i = 0; i < children.Count && cleanChildren > 0; i++) children[i].MarkDirty();
    }

    /// <summary>Sets the local placement at once, as a pose does to each of its joints every frame.</summary>
    internal void SetLocalPlacement(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        (localPosition, localRotation, localScale) = (position, rotation, scale);
        MarkDirty();
    }

    void TellColliders()
    {
        collider?.ObjectChanged();
        if (moreColliders is not null) foreach (var other in moreColliders) other.ObjectChanged();
    }

    internal void Follow(Collider follower)
    {
        if (collider is null) collider = follower;
        else (moreColliders ??= []).Add(follower);
    }

    internal void Unfollow(Collider follower)
    {
        if (collider != follower)
        {
            moreColliders?.Remove(follower);
            return;
        }
        collider = null;
        if (moreColliders is not { Count: > 0 }) return;
        collider = moreColliders[0];
        moreColliders.RemoveAt(0);
    }

    // ---- hierarchy ----

    /// <summary>Adds a child built in code; returns it so that building reads top-down.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Builds and adds an empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name) { LocalPosition = localPosition };
        return Add(child);
    }

    /// <summary>Moves this object under <paramref name="parent"/> (or to its scene's root), keeping its local placement.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent) return;
        if (parent == this || (parent is not null && parent.IsDescendantOf(this)))
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        if (Scene is not null && parent is not null && parent.Scene is null)
            throw new InvalidOperationException($"{Path} is placed and cannot move under the unplaced {parent.Path}.");
        var wasLive = Scene is { IsLoaded: true } && ActiveInHierarchy;
        // Dirty before it leaves, so that the parent it leaves counts one clean child fewer.
        MarkDirty();
        if (Parent is not null) Parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        Parent = parent;
        parent?.children.Add(this);
        var target = parent is null ? Scene : parent.Scene;
        if (parent is null) Scene?.AddRootInternal(this);
        if (Scene is null)
        {
            if (target is not null) EnterScene(target);
            return;
        }
        if (target != Scene) SetSceneRecursive(target);
        var nowLive = target!.IsLoaded && ActiveInHierarchy;
        if (wasLive != nowLive) target.Game.Lifecycle.ActiveChanged(this, nowLive);
    }

    internal void EnterScene(Scene scene)
    {
        SetSceneRecursive(scene);
        if (scene.IsLoaded) scene.Game.Lifecycle.Entered(this);
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in children) child.SetSceneRecursive(scene);
    }

    bool IsDescendantOf(SceneObject other)
    {
        for (var p = Parent; p is not null; p = p.Parent) if (p == other) return true;
        return false;
    }

    /// <summary>Finds a descendant by name, or by a path of names joined with '/'.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        if (slash >= 0)
        {
            var head = Find(nameOrPath[..slash]);
            return head?.Find(nameOrPath[(slash + 1)..]);
        }
        foreach (var child in children) if (child.Name == nameOrPath) return child;
        foreach (var child in children)
        {
            var found = child.Find(nameOrPath);
            if (found is not null) return found;
        }
        return null;
    }

    // ---- components ----

    /// <summary>Attaches a component; it comes alive at once if the object is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.OwnerOrNull is not null) throw new InvalidOperationException("A component belongs to one object.");
        component.Attach(this);
        components.Add(component);
        if (Scene is { IsLoaded: true }) Scene.Game.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var child in children)
        {
            var found = child.GetInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components) if (c is T t) into.Add(t);
        foreach (var child in children) child.GetAllInChildren(into, includeInactive);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.Get<T>();
            if (found is not null) return found;
        }
        return null;
    }

    internal void RemoveComponent(Component component) => components.Remove(component);

    // ---- life ----

    /// <summary>Destroys the object and its children at the end of this frame, or after a delay of game time.</summary>
    public void Destroy(float delay = 0)
    {
        if (!IsAlive) return;
        if (Scene is null) { MarkDead(); return; }
        Scene.Game.Lifecycle.Destroy(this, delay);
    }

    /// <summary>Keeps this root object alive when another scene is loaded.</summary>
    public void KeepAcrossLoads()
    {
        var game = Scene?.Game ?? throw new InvalidOperationException($"{Name} is not in a scene.");
        if (Parent is not null) SetParent(null);
        game.MoveToPersistent(this);
    }

    internal void MoveRootTo(Scene scene)
    {
        var wasLoaded = Scene?.IsLoaded ?? false;
        Scene?.RemoveRoot(this);
        SetSceneRecursive(scene);
        scene.AddRootInternal(this);
        // Kept while its own scene was still being built: it comes alive now, in the loaded set.
        if (!wasLoaded && scene.IsLoaded) scene.Game.Lifecycle.Entered(this);
    }

    internal void MarkDead()
    {
        IsAlive = false;
        foreach (var child in children) child.MarkDead();
    }

    internal void DetachFromParentForDestroy()
    {
        if (Parent is not null)
        {
            Parent.children.Remove(this);
            if (!worldDirty) Parent.cleanChildren--;
        }
        else Scene?.RemoveRoot(this);
        Parent = null;
    }

    public override string ToString() => Path;
}
