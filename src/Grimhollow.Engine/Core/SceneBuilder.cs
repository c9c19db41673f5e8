namespace Grimhollow.Engine;

/// <summary>
/// Builds one scene from code. Building yields between chunks of work, so that a background load
/// spreads it over frames while the loading overlay keeps moving.
/// </summary>
public abstract class SceneBuilder
{
    /// <summary>The scene's name, for logs and screenshots.</summary>
    public abstract string Name { get; }

    /// <summary>Fills <paramref name="scene"/>; each yield lets a frame pass during a background load.</summary>
    public abstract IEnumerable<object?> Build(Scene scene);
}

/// <summary>A scene load in progress; routines wait on it with <see cref="Wait.Until(Func{bool})"/>.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index, IEnumerator<object?> steps, Scene scene)
    {
        Index = index;
        Steps = steps;
        Scene = scene;
    }

    public int Index { get; }

    /// <summary>The scene is in place, or a later load replaced this one before it was.</summary>
    public bool IsDone { get; internal set; }

    internal IEnumerator<object?> Steps { get; }

    internal Scene Scene { get; }
}
