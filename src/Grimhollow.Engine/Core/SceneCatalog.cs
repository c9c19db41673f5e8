namespace Grimhollow.Engine;

/// <summary>The game's scenes by index, as the game's code knows them.</summary>
public sealed class SceneCatalog
{
    readonly Dictionary<int, Func<SceneBuilder>> builders = [];

    public SceneCatalog Add(int index, Func<SceneBuilder> builder)
    {
        builders.Add(index, builder);
        return this;
    }

    internal SceneBuilder Create(int index) =>
        builders.TryGetValue(index, out var make) ? make() : throw new ArgumentOutOfRangeException(nameof(index), index, "No such scene.");
}
