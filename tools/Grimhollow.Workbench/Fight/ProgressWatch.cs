using Grimhollow.Dungeon.Run;

namespace Grimhollow.Workbench;

/// <summary>
/// When a run last moved on: a room won or an enemy hurt. For a player who never fights back, the hero's own
/// wounds move the run on as well, toward its loss.
/// </summary>
sealed class ProgressWatch(DungeonManager run, bool fightsBack)
{
    int room = -1, enemies;
    float enemyHealth, heroHealth;

    public float LastProgress { get; private set; }

    public void Look(float now)
    {
        var health = 0f;
        foreach (var enemy in run.spawnedEnemies) health += Math.Max(0, enemy.hp);
        var count = run.spawnedEnemies.Count;
        var hero = run.currentPlayer?.hp ?? 0;
        var hurt = (count == enemies && health < enemyHealth) || count < enemies;
        if (run.roomIndex != room || hurt || (!fightsBack && hero < heroHealth)) LastProgress = now;
        (room, enemies, enemyHealth, heroHealth) = (run.roomIndex, count, health, hero);
    }
}
