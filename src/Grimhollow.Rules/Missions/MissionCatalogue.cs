using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Missions;

/// <summary>
/// The missions of content/missions/, one file a chapter ("chapter-1.yaml" …), read and checked once: chapter 1
/// opens for a new player, and each claimed chapter opens the next.
/// </summary>
public sealed class MissionCatalogue
{
    const string Folder = "missions/";

    static readonly Lazy<MissionCatalogue> shipped = new(Load);

    readonly Mission[][] chapters;
    readonly Dictionary<long, Mission> byId = [];

    internal MissionCatalogue(Mission[][] chapters)
    {
        this.chapters = chapters;
        foreach (var chapter in chapters)
            foreach (var mission in chapter) byId.Add(mission.Id, mission);
    }

    /// <summary>The catalogue built into the game, loaded and checked on first use.</summary>
    public static MissionCatalogue Shipped => shipped.Value;

    /// <summary>The chapters in order, chapter 1 first.</summary>
    public IReadOnlyList<IReadOnlyList<Mission>> Chapters => chapters;

    /// <summary>The missions of a chapter from 1; none past the last.</summary>
    public IReadOnlyList<Mission> Chapter(int number) => number >= 1 && number <= chapters.Length ? chapters[number - 1] : [];

    /// <summary>A mission by its id, or null for one the catalogue no longer holds.</summary>
    public Mission? Find(long id) => byId.GetValueOrDefault(id);

    /// <summary>Reads and checks a set of chapter files, which must be named chapter-1.yaml up to chapter-N.yaml.</summary>
    internal static MissionCatalogue Read(IReadOnlyList<TableFile> files)
    {
        if (files.Count == 0) throw new TableException("content/" + Folder, 0, "there is no chapter of missions");
        // Each chapter is checked against what the ones before it have made sure of.
        var reach = new Reach();
        var ordered = TableFile.Numbered(files, "chapter-");
        var chapters = new Mission[ordered.Length][];
        for (var i = 0; i < ordered.Length; i++) chapters[i] = ChapterReader.Read(ordered[i], i + 1, reach);
        return new MissionCatalogue(chapters);
    }

    static MissionCatalogue Load() => Read(TableFile.Embedded(Folder));
}
