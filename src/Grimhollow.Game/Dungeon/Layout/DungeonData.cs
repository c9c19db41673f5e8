using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The root of a built layout: its rooms in playing order, where the hero and the boss appear, and the run it
/// belongs to once set up. Its start points and buff givers report to it; its props and traps read its level.
/// </summary>
public sealed class DungeonData : Component
{
    public DungeonManager? dungeonManager;
    public BuffChooser? buffChooser;
    public List<RoomData> roomData = [];
    public SceneObject playerSpawnPos = null!;
    public SceneObject bossSpawnPos = null!;
    public int bossType;

    /// <summary>The run's dungeon level, which props and traps scale with.</summary>
    public int level = 1;

    public void SetDungeonManager(DungeonManager dungeonManager, BuffChooser buffChooser)
    {
        this.dungeonManager = dungeonManager;
        this.buffChooser = buffChooser;
        level = dungeonManager.dungeonLevel;
    }

    public void StartPointReached() => dungeonManager?.StartRoom();

    public void BuffReached(Player player) => buffChooser?.OpenSkills(player);
}
