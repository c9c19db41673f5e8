/*
 * Keeps an object's components in the order they were added and finds them by class or interface,
 * scanning that list on the object, its descendants or its ancestors.
 */
namespace Grimhollow.Engine;

// The components an object carries: adding, finding and requiring them.
public sealed partial class SceneObject
{
    /// <summary>Attaches a component; it comes alive at once if the object is live.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component.OwnerOrNull is not null) throw new InvalidOperationException("A component belongs to one object.");
        component.Attach(this);
        components.Add(component);
        // Inactive objects pass this test too; only an unplaced object or a scene still being
        // built skips the call.
        if (Scene is { IsLoaded: true }) Scene.Game.Lifecycle.ComponentAdded(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components) if (c is T t) return t;
        return null;
    }

    /// <summary>
    /// On false, component is null despite its non-nullable type.
    /// </summary>
    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive ancestor also ends the search here, even when this object's own ActiveSelf
        // is true.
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

    /// <summary>
    /// Appends parents before children and never clears the list, so a reused one keeps its earlier
    /// entries.
    /// </summary>
    public void GetAllInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in components) if (c is T t) into.Add(t);
        foreach (var child in children) child.GetAllInChildren(into, includeInactive);
    }

    /// <summary>
    /// Starts at this object itself and ignores whether anything is active.
    /// </summary>
    public T? GetInParent<T>() where T : class
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            var found = o.Get<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Only unlists the component; a foreach over the list under way would throw on its next step.
    /// </summary>
    internal void RemoveComponent(Component component) => components.Remove(component);
}
