using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Run;

/// <summary>Stand-in for the run controller until it is merged.</summary>
public class DungeonManager : Component
{
    public void FinishDungeon(bool success, bool setManager)
    {
    }
}
