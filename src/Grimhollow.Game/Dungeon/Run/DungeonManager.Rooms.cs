using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Run;

// A room: its budget becomes a queue of kinds, sent in waves over its spawn points once the hero stirs.
public sealed partial class DungeonManager
{
    /// <summary>A remainder of the budget at or below this buys no enemy.</summary>
    public const int SpareBudget = 50;

    bool roomQueued;
    bool startWaiting;

    void InitiateRoom(int budget)
    {
        spawnPoints = currentDungeonData!.roomData[roomIndex].spawnPoints;
        if (budget == 0) budget = roomPower;
        var kinds = scene.Roster.Enemies;
        while (budget > SpareBudget)
        {
            var k = Game.Random.Range(0, kinds.Count);
            readyEnemies.Add(k);
            budget -= kinds[k].Data.unitPower;
        }
        roomQueued = true;
        // The hero may have reached the start before the room was ready, during the boss's entrance.
        if (startWaiting) StartRoom();
    }

    /// <summary>The hero reached the start of room <see cref="roomIndex"/>.</summary>
    public void StartRoom()
    {
        if (finished) return;
        currentPlayer!.CloseFollowArrow();
        // The way in turns solid behind the hero, and its gate drops to show it, at once even when the room is not
        // ready yet: left open through the boss's entrance, it would let the hero walk back out and be shut out.
        if (currentDungeonData!.roomData[roomIndex].currentRoomEntrance?.Get<RoomEntrance>() is { IsShut: false } entrance) entrance.Close();
        if (!roomQueued)
        {
            startWaiting = true;
            return;
        }
        startWaiting = false;
        StartRoutine(StartGame());
        Hud.Fill += fillRate;
    }

    IEnumerator<Wait> StartGame()
    {
        roomQueued = false;
        yield return Wait.FrameEnd;
        SendWave(true);
        while (currentPlayer!.GetAnimatorState()) yield return Wait.FrameEnd;
        if (finished) yield break;
        roomStarted = true;
        foreach (var enemy in spawnedEnemies)
            if (enemy.Object.IsAlive) enemy.StopWaiting();
    }

    void SendWave(bool wait)
    {
        var n = Math.Min(readyEnemies.Count, spawnPoints.Count);
        var pool = ProjectilePoolManager.Instance;
        for (var i = 0; i < n; i++)
        {
            var (data, create) = scene.Roster.Enemies[readyEnemies[0]];
            var enemy = create(scene.SceneHolder);
            var point = spawnPoints[i];
            (enemy.Position, enemy.Rotation) = (point.Position, point.Rotation);
            enemy.SetInitialValues(currentPlayer!, wait, dungeonLevel, data);
            enemy.SetLevelText(dungeonLevel);
            spawnedEnemies.Add(enemy);
            readyEnemies.RemoveAt(0);
            if (pool?.GetSpawnEffect() is { } effect)
            {
                effect.Position = enemy.Position;
                effect.Object.ActiveSelf = true;
            }
        }
    }

    void CheckWave()
    {
        for (var i = spawnedEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = spawnedEnemies[i];
            if (enemy.Object.IsAlive && enemy.hp > 0) continue;
            DropCoins(enemy.Object.Position, enemy.goldValue);
            spawnedEnemies.RemoveAt(i);
        }
        if (spawnedEnemies.Count > 0) return;
        if (readyEnemies.Count > 0)
        {
            SendWave(false);
            return;
        }
        roomStarted = false;
        CheckDungeonFinished();
    }

    void DropCoins(System.Numerics.Vector3 at, int gold)
    {
        if (ProjectilePoolManager.Instance is not { } pool) return;
        var count = Math.Clamp(gold / 10, 2, 6);
        for (var i = 0; i < count; i++)
        {
            var coin = pool.GetCoin();
            coin.Position = at + new System.Numerics.Vector3(0, 2, 0);
            coin.Object.ActiveSelf = true;
            coin.Explode();
            coinList.Add(coin);
        }
    }

    void CheckDungeonFinished()
    {
        StartRoutine(CollectCoins());
        roomIndex++;
        if (roomIndex == roomCount)
        {
            FinishDungeon(true, true);
            return;
        }
        var rooms = currentDungeonData!.roomData;
        var next = rooms[roomIndex].StartPoint;
        if (next is not null) currentPlayer!.SetFollowArrow(next.Position);
        if (roomIndex == roomCount - 1) StartRoutine(InitiateBossRoom());
        else InitiateRoom(rooms[roomIndex].roomPower);
        rooms[roomIndex - 1].nextRoomDoor?.OpenDoor();
        Hud.Fill += fillRate;
    }

    IEnumerator<Wait> CollectCoins()
    {
        yield return Wait.Seconds(1);
        foreach (var coin in coinList)
            if (coin.Object.IsAlive) coin.StartMove(currentPlayer!.Object);
        coinList.Clear();
    }
}
