using Grimhollow.Protocol;

namespace Grimhollow.Server.World;

/// <summary>The marches under way, in memory for the areas that show them, each marked once it has turned home.</summary>
sealed class MarchBoard
{
    readonly Lock gate = new();
    readonly Dictionary<int, (March March, bool Returning)> marches = [];

    public void Set(March march, bool returning)
    {
        lock (gate) marches[march.Id] = (march, returning);
    }

    public void Remove(int id)
    {
        lock (gate) marches.Remove(id);
    }

    public List<ChunkSoldier> Crossing(int region, int x0, int y0, int x1, int y1)
    {
        var teams = new List<ChunkSoldier>();
        lock (gate)
            foreach (var (march, returning) in marches.Values)
                if (march.Crosses(region, x0, y0, x1, y1)) teams.Add(march.Team(returning));
        return teams;
    }
}
