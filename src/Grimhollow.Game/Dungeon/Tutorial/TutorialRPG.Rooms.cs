/*
 * Runs the fight in each room. The first room's foes go straight into spawnedEnemies; for later
 * rooms NextRoom starts StartGame, which spends a budget on kind indexes in readyEnemies, and
 * SendWave turns these into enemies. While roomStarted is set, CheckWave runs each frame: it drops
 * the fallen, sends more from the queue and, once both lists are empty, hands over to
 * RoomFinished.
 */
using System.Globalization;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Run;
using Grimhollow.Enemies;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Tutorial;

// A room: its budget becomes a queue of kinds sent in waves of at most half its spawn points, the kills counted
// each frame into the progress.
public sealed partial class TutorialRPG
{
    /// <summary>A remainder of the budget at or below this buys no enemy.</summary>
    public const int SpareBudget = 100;

    /// <summary>The budget of the boss's room besides the boss.</summary>
    public const int BossRoomPower = 250;

    public int roomPower = 1000;
    public int dungeonLevel = 1;
    public float roomBuff = 1;
    public bool roomStarted;
    public List<SceneObject> spawnPoints = [];
    public readonly List<Enemy> spawnedEnemies = [];
    public readonly List<int> readyEnemies = [];
    public int roomEnemyCount, roomKilledCount;

    readonly List<SceneObject> free = [];
    readonly FreeSpawnPoint picker = new();

    // The first room is no template: it holds its own foes, who stand until the hero first stirs.
    void StartFirstRoom()
    {
        spawnPoints = scene.FirstRoom.spawnPoints;
        spawnedEnemies.AddRange(scene.FirstRoom.ownEnemies);
        roomEnemyCount = spawnedEnemies.Count;
        roomStarted = true;
        StartRoutine(ReleaseWhenStirred());
    }

    /// <summary>
    /// The room is filled before the next yield after roomStarted is set, so CheckWave cannot meet
    /// it empty and call it finished.
    /// </summary>
    IEnumerator<Wait> StartGame()
    {
        yield return Wait.FrameEnd;
        roomEnemyCount = 0;
        roomKilledCount = 0;
        ArrangeUIRatio();
        roomStarted = true;
        if (roomIndex + 1 == roomCount) InitiateBossRoom();
        else InitiateRoom(0);
        yield return Wait.FrameEnd;
        StartRoutine(ReleaseWhenStirred());
    }

    IEnumerator<Wait> ReleaseWhenStirred()
    {
        while (Hero.GetAnimatorState()) yield return Wait.FrameEnd;
        foreach (var enemy in spawnedEnemies)
            if (enemy.Object.IsAlive) enemy.StopWaiting();
    }

    /// <summary>
    /// A budget of 0 means roomPower. The last enemy may cost more than is left: if each cost 120,
    /// a budget of 250 would fall to 130, then 10, and buy two.
    /// </summary>
    void InitiateRoom(int budget)
    {
        buffChosen = true;
        if (budget == 0) budget = roomPower;
        while (budget > SpareBudget)
        {
            var k = Game.Random.Range(0, scene.Kinds.Count);
            readyEnemies.Add(k);
            budget -= scene.Kinds[k].Data.unitPower;
        }
        roomEnemyCount = readyEnemies.Count;
        if (roomIndex != 0)
        {
            roomBuff += Game.Random.Range(4, 8) / 100f;
            StartRoutine(ShowBuffInfo());
        }
        SendWave(true);
    }

    void InitiateBossRoom()
    {
        InitiateRoom(BossRoomPower);
        // InitiateRoom counts only the queue, so the boss is added after it. Joining after the
        // first wave, it takes no place there but counts against later ones.
        roomEnemyCount++;
        var (data, create) = scene.Boss;
        var boss = create(scene.SceneHolder);
        (boss.Position, boss.Rotation) = (scene.BossSpawnPos.Position, scene.BossSpawnPos.Rotation);
        boss.SetInitialValues(Hero, true, dungeonLevel, data);
        boss.SetLevelText(1);
        spawnedEnemies.Add(boss);
    }

    /// <summary>The "stronger" message, for two seconds: the whole percent the enemies are said to have gained.</summary>
    IEnumerator<Wait> ShowBuffInfo()
    {
        yield return Wait.FrameEnd;
        // Rounded because floats fall just short: 1.05 gives 4.999995, which must read as 5.
        var percent = Math.Round((roomBuff * 100.0) - 100, MidpointRounding.ToEven);
        Hud.BuffInfoText.Text = "Enemies are %" + percent.ToString(CultureInfo.InvariantCulture) + " stronger now";
        Hud.BuffInfo.Visible = true;
        yield return Wait.Seconds(2);
        Hud.BuffInfo.Visible = false;
    }

    void SendWave(bool wait)
    {
        // Waves fill up to half the points, rounded down: with 8 points and 2 foes left, at most 2
        // come. A single point would give 0, and the queue would never empty.
        var n = Math.Min(readyEnemies.Count, (spawnPoints.Count / 2) - spawnedEnemies.Count);
        if (n <= 0) return;
        free.Clear();
        // The picker works on a copy, so the room's own list stays whole for later waves.
        free.AddRange(spawnPoints);
        for (var i = 0; i < n; i++)
        {
            var point = picker.Take(free, Hero.enemyMask, Game.Random);
            var (data, create) = scene.Kinds[readyEnemies[0]];
            var enemy = create(scene.SceneHolder);
            (enemy.Position, enemy.Rotation) = (point.Position, point.Rotation);
            enemy.SetInitialValues(Hero, wait, dungeonLevel, data);
            enemy.SetLevelText(1);
            spawnedEnemies.Add(enemy);
            readyEnemies.RemoveAt(0);
            if (!wait && ProjectilePoolManager.Instance?.GetSpawnEffect() is { } effect)
            {
                effect.Position = enemy.Position;
                effect.Object.ActiveSelf = true;
            }
        }
    }

    void CheckWave()
    {
        var killed = spawnedEnemies.RemoveAll(IsDown);
        if (killed > 0)
        {
            roomKilledCount += killed;
            ArrangeUIRatio();
        }
        // With 8 points the threshold is 2.4, so the next wave comes at 2 foes or fewer.
        if (spawnPoints.Count * 0.3f > spawnedEnemies.Count && readyEnemies.Count > 0)
        {
            SendWave(false);
            return;
        }
        if (spawnedEnemies.Count > 0) return;
        Hud.RoomFinishedImages[roomIndex].Visible = true;
        roomStarted = false;
        RoomFinished();
    }

    static bool IsDown(Enemy enemy) => !enemy.Object.IsAlive || enemy.hp <= 0;

    void ArrangeUIRatio()
    {
        // Each room is an equal share: at index 1 of 5 with 3 of 6 killed, (1 + 0.5) / 5 = 0.3. A
        // cleared room ends where the next begins, so the bar does not jump.
        var x = roomKilledCount != 0 && roomEnemyCount != 0
            ? (roomIndex + ((float)roomKilledCount / roomEnemyCount)) / roomCount
            : (float)roomIndex / roomCount;
        Hud.ShowRatio(x);
    }
}
