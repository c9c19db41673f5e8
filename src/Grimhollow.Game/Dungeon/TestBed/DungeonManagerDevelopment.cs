using System.Globalization;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Run;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Enemies;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon;
using Grimhollow.Rules.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>The parts of the test bed's scene its manager drives.</summary>
/// <param name="Heroes">Makes each hero afresh, by roster index, for one that died in an earlier test.</param>
/// <param name="HeroSpawn">Where a chosen hero starts its test.</param>
public sealed record TestBedParts(
    DungeonCamera Camera,
    SceneObject SceneHolder,
    IReadOnlyList<HeroTemplate> Heroes,
    IReadOnlyList<HerosData> HeroDataList,
    IReadOnlyList<(SoldierData Data, EnemyTemplate Create)> Kinds,
    IReadOnlyList<SceneObject> SpawnPoints,
    SceneObject HeroSpawn);

/// <summary>
/// A developer's bench for waves: the tester picks enemy kinds and a budget, chooses one of the heroes standing in
/// the arena, and fights waves of level-1 enemies there. Its waves differ from a run's: each is held to half the
/// spawn points less the enemies still up, the next comes while fewer than 30 % as many enemies as spawn points stand,
/// and each enemy takes a free spawn point at random.
/// </summary>
public sealed class DungeonManagerDevelopment(TestBedParts scene) : Component
{
    /// <summary>A remainder of the budget at or below this buys no enemy.</summary>
    public const int SpareBudget = 100;

    /// <summary>The slider's whole travel, in budget.</summary>
    public const int MaxRoomPower = 3000;

    /// <summary>The enemies of a test stand at this dungeon level, as do the heroes.</summary>
    public const int Level = 1;

    public Player? currentPlayer;
    public readonly List<Player> playerList = [];
    public int roomPower = 1000;
    public readonly List<SceneObject> spawnPoints = [.. scene.SpawnPoints];
    public bool roomStarted;
    public readonly IReadOnlyList<(SoldierData Data, EnemyTemplate Create)> enemySpawnList = scene.Kinds;
    public readonly List<(SoldierData Data, EnemyTemplate Create)> enemySpawnList2 = [];
    public readonly List<Enemy> spawnedEnemies = [];
    public readonly List<int> readyEnemies = [];
    public Slider? slider;
    public Label? sliderText;

    readonly List<SceneObject> free = [];
    readonly FreeSpawnPoint picker = new();
    Routine? starting;

    /// <summary>Picks a kind for the coming tests; a kind picked twice comes twice as often.</summary>
    public void AddEnemy(int index) => enemySpawnList2.Add(enemySpawnList[index]);

    /// <summary>Reads the budget off the slider and shows it.</summary>
    public void ChangeRoomPower()
    {
        roomPower = (int)(slider!.Value * MaxRoomPower);
        sliderText!.Text = roomPower.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Puts the hero of roster index <paramref name="index"/> in the arena and starts a test with it, on top of what is left of the last.</summary>
    public void SpawnPlayer(int index)
    {
        StopRoutine(starting);
        if (currentPlayer is not null) currentPlayer.Object.ActiveSelf = false;
        var hero = playerList[index];
        // A hero that fell in an earlier test is made afresh, so that every test starts on its feet.
        if (hero.dead)
        {
            hero.Object.Destroy();
            playerList[index] = hero = Place(scene.Heroes[index](scene.SceneHolder));
        }
        var h = scene.HeroDataList[index];
        hero.SetPlayer(null, scene.SceneHolder, (int)h.HeroType, h.Hp[Level], h.Attack[Level], h.Hp[Level],
            h.UltiDamage[Level], h.UltiCoolDown[Level], h.DefSkillCooldown[Level]);
        hero.SetLevelText(Level);
        (hero.Position, hero.Rotation) = (scene.HeroSpawn.Position, scene.HeroSpawn.Rotation);
        hero.Object.ActiveSelf = true;
        currentPlayer = hero;
        // What is left of the last test stays, and turns on the hero now in the arena.
        foreach (var enemy in spawnedEnemies) enemy.player = hero;
        scene.Camera.Follow.Follow = scene.Camera.Follow.LookAt = hero.Object;
        scene.Camera.SeeThrough.player = hero.Object;
        starting = StartRoutine(StartGame());
    }

    /// <summary>Back to the village at once, where the player's state is read again.</summary>
    public void LoadSceneAgain() => LoadingScreen.Instance?.LoadVillageAtOnce();

    /// <summary>A hero made for the arena: at its start, out of sight until chosen.</summary>
    public Player Place(Player hero)
    {
        (hero.Position, hero.Rotation) = (scene.HeroSpawn.Position, scene.HeroSpawn.Rotation);
        hero.Object.ActiveSelf = false;
        return hero;
    }

    IEnumerator<Wait> StartGame()
    {
        InitiateRoom(0);
        yield return Wait.FrameEnd;
        roomStarted = true;
        while (currentPlayer!.GetAnimatorState()) yield return Wait.FrameEnd;
        foreach (var enemy in spawnedEnemies)
            if (enemy.Object.IsAlive) enemy.StopWaiting();
    }

    void InitiateRoom(int budget)
    {
        if (budget == 0) budget = roomPower;
        // With no kind picked there is nothing to buy: the hero tries its blows on the dummy alone.
        if (enemySpawnList2.Count == 0) return;
        while (budget > SpareBudget)
        {
            var k = Game.Random.Range(0, enemySpawnList2.Count);
            readyEnemies.Add(k);
            budget -= enemySpawnList2[k].Data.unitPower;
        }
        SendWave(true);
    }

    void SendWave(bool wait)
    {
        var n = Math.Min(readyEnemies.Count, (spawnPoints.Count / 2) - spawnedEnemies.Count);
        if (n <= 0) return;
        free.Clear();
        free.AddRange(spawnPoints);
        var pool = ProjectilePoolManager.Instance;
        for (var i = 0; i < n; i++)
        {
            var point = picker.Take(free, currentPlayer!.enemyMask, Game.Random);
            var (data, create) = enemySpawnList2[readyEnemies[0]];
            var enemy = create(scene.SceneHolder);
            (enemy.Position, enemy.Rotation) = (point.Position, point.Rotation);
            enemy.SetInitialValues(currentPlayer!, wait, Level, data);
            enemy.SetLevelText(Level);
            spawnedEnemies.Add(enemy);
            readyEnemies.RemoveAt(0);
            if (!wait && pool?.GetSpawnEffect() is { } effect)
            {
                effect.Position = enemy.Position;
                effect.Object.ActiveSelf = true;
            }
        }
    }

    // A bench runs at a steady 60, whatever rate the player's settings give the game; the settings, made before it,
    // have set theirs by now.
    protected override void OnStart() => Game.TargetFrameRate = 60;

    protected override void Step()
    {
        if (roomStarted) CheckWave();
    }

    void CheckWave()
    {
        for (var i = spawnedEnemies.Count - 1; i >= 0; i--)
        {
            var enemy = spawnedEnemies[i];
            if (!enemy.Object.IsAlive || enemy.hp <= 0) spawnedEnemies.RemoveAt(i);
        }
        if (spawnPoints.Count * 0.3f > spawnedEnemies.Count && readyEnemies.Count > 0) SendWave(false);
        else if (spawnedEnemies.Count == 0) roomStarted = false;
    }
}
