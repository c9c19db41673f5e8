using System.Globalization;
using Grimhollow.Connection;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Enemies;
using Grimhollow.Heroes;
using Grimhollow.Rules.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Run;

/// <summary>The parts of the dungeon scene a run drives.</summary>
/// <param name="CreateLayout">Builds the layout of a dungeon level under a parent.</param>
public sealed record RunScene(
    BuffChooser BuffChooser,
    DungeonCamera Camera,
    SceneObject SceneHolder,
    Func<int, SceneObject, DungeonData> CreateLayout,
    DungeonRoster Roster,
    IReadOnlyList<HerosData> HeroDataList,
    DungeonHud Hud,
    ResultPanel Result,
    IRunLink Link);

/// <summary>
/// Runs one dungeon run on the object named "DungeonManager": it builds the level's layout and the chosen hero,
/// turns each room's budget into a queue of enemies sent in waves, counts the kills, chains the rooms through
/// their doors and start points, introduces the boss, and tells the back-end how the run began and ended. The
/// first outcome stands: a death after the win, or a win after the death, changes nothing.
/// </summary>
public sealed partial class DungeonManager(RunScene scene) : Component, IDungeonReceiver
{
    /// <summary>The budget of a room whose own is 0.</summary>
    public int roomPower = 1000;

    public int dungeonLevel = 1;
    public int roomIndex;
    public int roomCount = 5;
    public bool roomStarted;
    public bool success;
    public float goldBuffAmount;
    public int heroId;
    public Guid roamId;
    public DungeonData? currentDungeonData;
    public Player? currentPlayer;
    public List<SceneObject> spawnPoints = [];
    public readonly List<Enemy> spawnedEnemies = [];
    public readonly List<int> readyEnemies = [];
    public readonly List<Coin> coinList = [];
    float fillRate;
    bool finished;
    int holds;

    /// <summary>Whether the run has its outcome.</summary>
    public bool Finished => finished;

    public DungeonHud Hud => scene.Hud;

    public ResultPanel Result => scene.Result;

    public void SetUpDungeon(int dungeonLevel, int heroIndex, int heroLevel)
    {
        this.dungeonLevel = dungeonLevel;
        SpawnDungeon();
        SpawnPlayer(heroIndex, heroLevel);
        InitiateRoom(currentDungeonData!.roomData[0].roomPower);
        StartRoutine(StartGame());
        SendEnterMessage();
    }

    void SpawnDungeon()
    {
        currentDungeonData = scene.CreateLayout(dungeonLevel, Object.Scene!.Add("Dungeon"));
        currentDungeonData.SetDungeonManager(this, scene.BuffChooser);
        roomIndex = 0;
        roomCount = currentDungeonData.roomData.Count;
        Hud.Fill = 0;
        fillRate = 1f / ((roomCount - 1) * 2);
        Hud.DungeonNameText.Text = "Dungeon Lv." + dungeonLevel.ToString(CultureInfo.InvariantCulture);
    }

    void SpawnPlayer(int heroIndex, int heroLevel)
    {
        heroId = heroIndex;
        var hero = scene.Roster.Heroes[heroIndex](scene.SceneHolder);
        var spawn = currentDungeonData!.playerSpawnPos;
        (hero.Position, hero.Rotation) = (spawn.Position, spawn.Rotation);
        var h = scene.HeroDataList[heroIndex];
        hero.SetPlayer(this, scene.SceneHolder, (int)h.HeroType, h.Hp[heroLevel], h.Attack[heroLevel], h.Hp[heroLevel],
            h.UltiDamage[heroLevel], h.UltiCoolDown[heroLevel], h.DefSkillCooldown[heroLevel]);
        hero.SetLevelText(heroLevel);
        currentPlayer = hero;
        scene.Camera.Follow.Follow = scene.Camera.Follow.LookAt = hero.Object;
        scene.Camera.SeeThrough.player = hero.Object;
        scene.BuffChooser.SetBuffChooser(hero.heroType);
    }

    /// <summary>The exit button: the run counts as lost, and the player goes home.</summary>
    public void ExitDungeon()
    {
        FinishDungeon(false, false);
        LoadingScreen.Instance?.LoadVillage();
    }

    /// <summary>The result panel's button.</summary>
    public void ReturnVillage() => LoadingScreen.Instance?.LoadVillage();

    /// <summary>The back-end's account of the run, shown on the result panel.</summary>
    public void SetVictoryPanel(string soldiersEarned, string goldEarned)
    {
        Hud.ExitButton.Visible = false;
        Result.SoldierEarnedText.Text = soldiersEarned;
        Result.GoldEarnedText.Text = goldEarned;
        Result.Header = "LV." + dungeonLevel.ToString(CultureInfo.InvariantCulture) + " DUNGEON";
        Result.DungeonStateText.Text = success ? "DUNGEON CLEARED" : "DUNGEON DEFEATED";
        // The panel stands where the camera keeps the hero: a fallen hero is seen to fall before it covers the body.
        if (currentPlayer is { dead: true }) StartRoutine(ShowResultAfterFall());
        else Result.Show();
    }

    // As long as the slowest hero's death takes to play.
    const float FallSeconds = 1.8f;

    IEnumerator<Wait> ShowResultAfterFall()
    {
        yield return Wait.Seconds(FallSeconds);
        Result.Show();
    }

    /// <summary>A gold buff taken: the bonus the back-end adds to the run's gold, told it at the end.</summary>
    public void EarnGoldBuff(float amount) => goldBuffAmount += amount;

    /// <summary>The buff pick is over: the door the hero came through, if any, shuts for good.</summary>
    public void BuffChosen()
    {
        if (roomIndex > 0) currentDungeonData!.roomData[roomIndex - 1].nextRoomDoor?.CloseRoom();
    }

    /// <summary>Freezes the hero while anything (a buff pick, the boss's entrance) holds it, and frees it when none does.</summary>
    public void HoldHero(bool hold)
    {
        holds = Math.Max(0, holds + (hold ? 1 : -1));
        currentPlayer?.SetDontMove(holds > 0);
    }

    protected override void Step()
    {
        if (roomStarted) CheckWave();
    }

    // A result that comes after the run has gone finds no one; held for it, the run would keep its dungeon under the village.
    protected override void OnDestroy() => scene.Link.AwaitResult(null);
}
