using System.Numerics;

namespace Grimhollow.Engine;

// The tree: adding, moving and finding children.
public sealed partial class SceneObject
{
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
}
