namespace Grimhollow.Engine;

/// <summary>The objects of one loaded scene, or of the persistent set that outlives loads.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(Game game, int index, string name)
    {
        Game = game;
        Index = index;
        Name = name;
    }

    public Game Game { get; }

    /// <summary>The scene's index in the catalog; -1 for the persistent set.</summary>
    public int Index { get; }

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>False while a background load builds the scene; its objects come alive when it is swapped in.</summary>
    public bool IsLoaded { get; internal set; }

    /// <summary>Lighting, sky and fog that the renderer uses for this scene.</summary>
    public SceneLighting Lighting { get; set; } = new();

    /// <summary>Adds a root object; it and its components come alive.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Scene is not null || root.Parent is not null)
            throw new InvalidOperationException($"{root.Path} is already placed.");
        roots.Add(root);
        root.EnterScene(this);
        return root;
    }

    /// <summary>Creates an empty root object.</summary>
    public SceneObject Add(string name) => Add(new SceneObject(name));

    /// <summary>Finds an object by name anywhere in the scene, or by a path from a root.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        var head = slash < 0 ? nameOrPath : nameOrPath[..slash];
        foreach (var root in roots)
        {
            if (root.Name == head && root.IsAlive)
                return slash < 0 ? root : root.Find(nameOrPath[(slash + 1)..]);
        }
        if (slash >= 0) return null;
        foreach (var root in roots)
        {
            var found = root.Find(nameOrPath);
            if (found is { IsAlive: true }) return found;
        }
        return null;
    }

    internal void AddRootInternal(SceneObject root)
    {
        if (!roots.Contains(root)) roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    public override string ToString() => $"{Name} ({Index})";
}
