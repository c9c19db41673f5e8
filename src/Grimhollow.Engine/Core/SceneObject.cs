using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>
/// A node of a scene: a placement in space, a list of components and children. Objects built
/// outside a scene (templates being assembled) come alive when they are added to one.
/// </summary>
public sealed partial class SceneObject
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
