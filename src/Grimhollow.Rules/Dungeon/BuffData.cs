using Grimhollow.Protocol;
using Grimhollow.Rules.Content;

namespace Grimhollow.Rules.Dungeon;

/// <summary>
/// The catalogue of dungeon buffs as five parallel lists, one row per buff. A row is named by its
/// position, and the position chooses the buff's effect.
/// </summary>
public sealed class BuffData
{
    /// <summary>Rows that have an effect; the catalogue holds at least these.</summary>
    public const int EffectRows = 18;

    /// <summary>The hero each row is for; <see cref="Enums.HeroType.Empty"/> is every hero.</summary>
    public IReadOnlyList<Enums.HeroType> DataType { get; internal set; } = [];

    /// <summary>The designer's own number for a row; the game goes by position.</summary>
    public IReadOnlyList<int> SkillId { get; internal set; } = [];

    /// <summary>The name of each card's icon.</summary>
    public IReadOnlyList<string> SkillIcons { get; internal set; } = [];

    public IReadOnlyList<string> SkillTitles { get; internal set; } = [];

    public IReadOnlyList<string> SkillInfo { get; internal set; } = [];

    /// <summary>The rows open to a hero, in row order: its own and those for every hero.</summary>
    public List<int> GetSkillIndexList(Enums.HeroType heroType)
    {
        var rows = new List<int>();
        for (var row = 0; row < DataType.Count; row++)
            if (DataType[row] == heroType || DataType[row] == Enums.HeroType.Empty) rows.Add(row);
        return rows;
    }

    internal static BuffData Read(TableNode node, IReadOnlySet<string> icons)
    {
        var data = new BuffData
        {
            DataType = node.EnumList<Enums.HeroType>(nameof(DataType), EffectRows),
            SkillId = node.Ints(nameof(SkillId), EffectRows),
            SkillIcons = node.Texts(nameof(SkillIcons), EffectRows),
            SkillTitles = node.Texts(nameof(SkillTitles), EffectRows),
            SkillInfo = node.Texts(nameof(SkillInfo), EffectRows),
        };
        var rows = data.DataType.Count;
        foreach (var (key, count) in new[]
        {
            (nameof(SkillId), data.SkillId.Count), (nameof(SkillIcons), data.SkillIcons.Count),
            (nameof(SkillTitles), data.SkillTitles.Count), (nameof(SkillInfo), data.SkillInfo.Count),
        })
        {
            if (count != rows)
                throw node.Fault(key, $"'{key}' holds {count} rows where '{nameof(DataType)}' holds {rows}");
        }
        for (var row = 0; row < rows; row++)
        {
            if (!icons.Contains(data.SkillIcons[row]))
                throw new TableException(node.File, node.LineOf(nameof(SkillIcons), row),
                    $"row {row} names the icon '{data.SkillIcons[row]}', which is not in content/icons");
        }
        return data;
    }
}
