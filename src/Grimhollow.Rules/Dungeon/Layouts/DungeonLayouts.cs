using System.Reflection;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>
/// The dungeon layouts of content/dungeons/, one file a level ("level-1.yaml" …), read and checked once. Levels past
/// the last drawn layout walk through the drawn ones again in turn.
/// </summary>
public sealed class DungeonLayouts
{
    const string Folder = "dungeons/";

    static readonly Lazy<DungeonLayouts> shipped = new(Load);

    readonly DungeonLayout[] layouts;

    internal DungeonLayouts(DungeonLayout[] layouts) => this.layouts = layouts;

    /// <summary>The layouts built into the game, loaded and checked on first use.</summary>
    public static DungeonLayouts Shipped => shipped.Value;

    /// <summary>The drawn layouts, level 1 first.</summary>
    public IReadOnlyList<DungeonLayout> All => layouts;

    /// <summary>The layout of a dungeon level, from 1; levels below 1 play the first.</summary>
    public DungeonLayout For(int level) => layouts[(Math.Max(level, 1) - 1) % layouts.Length];

    /// <summary>Reads and checks a set of layout files, which must be named level-1.yaml up to level-N.yaml.</summary>
    internal static DungeonLayouts Read(IReadOnlyList<TableFile> files)
    {
        var layouts = new DungeonLayout?[files.Count];
        foreach (var file in files)
        {
            var name = Path.GetFileNameWithoutExtension(file.Path);
            if (!name.StartsWith("level-", StringComparison.Ordinal) || !int.TryParse(name["level-".Length..], out var level)
                || level < 1 || level > files.Count || layouts[level - 1] is not null)
                throw new TableException(file.Path, 0, $"layouts are named level-1.yaml to level-{files.Count}.yaml, once each");
            layouts[level - 1] = LayoutReader.Read(file);
        }
        if (files.Count == 0) throw new TableException("content/" + Folder, 0, "there is no dungeon layout");
        return new DungeonLayouts(layouts!);
    }

    static DungeonLayouts Load()
    {
        var assembly = typeof(DungeonLayouts).Assembly;
        var files = new List<TableFile>();
        foreach (var resource in assembly.GetManifestResourceNames())
            if (resource.StartsWith(Folder, StringComparison.Ordinal)) files.Add(new TableFile("content/" + resource, ReadText(assembly, resource)));
        return Read(files);
    }

    static string ReadText(Assembly assembly, string resource)
    {
        using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
        return reader.ReadToEnd();
    }
}
