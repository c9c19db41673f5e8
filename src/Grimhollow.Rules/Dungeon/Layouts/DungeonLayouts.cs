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
        if (files.Count == 0) throw new TableException("content/" + Folder, 0, "there is no dungeon layout");
        return new DungeonLayouts([.. TableFile.Numbered(files, "level-").Select(LayoutReader.Read)]);
    }

    static DungeonLayouts Load() => Read(TableFile.Embedded(Folder));
}
