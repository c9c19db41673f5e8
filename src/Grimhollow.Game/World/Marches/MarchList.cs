using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.World;

/// <summary>The rows of the own marches, one under the other at the village's left.</summary>
public sealed class MarchList
{
    /// <summary>Rows to show: the two marches a player may have, and one to spare.</summary>
    public const int RowCount = 3;

    public MarchList(SceneObject holder)
    {
        var rows = new List<ActiveBattleInfo>();
        for (var i = 0; i < RowCount; i++)
        {
            var row = holder.AddChild("March Row " + i).Add(new ActiveBattleInfo());
            rows.Add(row);
            Column.Add(row.Row);
        }
        Rows = rows;
    }

    public IReadOnlyList<ActiveBattleInfo> Rows { get; }

    // Under the header at the top left.
    public Column Column { get; } = new(10, Align.Start) { Name = "Marches", Anchor = Anchor.TopLeft, Offset = new System.Numerics.Vector2(20, -190) };
}
