using Grimhollow.Dungeon.Run;
using Grimhollow.Dungeon.Tutorial.Hero;
using Grimhollow.Dungeon.Tutorial.Rooms;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using Grimhollow.Rules.Dungeon;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Tutorial;

/// <summary>The parts of the tutorial's scene its director drives.</summary>
/// <param name="RoomList">Builds room i under a parent; the first room stands in the scene and is never built again.</param>
/// <param name="Kinds">The enemy kinds a room's budget buys, with their tables.</param>
public sealed record TutorialParts(
    SceneObject SceneHolder,
    IReadOnlyList<Func<SceneObject, TutorialRoom>> RoomList,
    TutorialRoom FirstRoom,
    ArcherTutorial Hero,
    HeroControls Controls,
    SceneObject PlayerSpawnPos,
    SceneObject BossSpawnPos,
    IReadOnlyList<(SoldierData Data, EnemyTemplate Create)> Kinds,
    (BossData Data, EnemyTemplate Create) Boss,
    TutorialHud Hud,
    TutorialPanels Panels);

/// <summary>
/// Directs the dungeon tutorial: five rooms played one after another on the same site, the first standing in the
/// scene with foes of its own and each later one built from its template when the pick before it is made, its
/// budget sent in waves over its spawn points and the last holding the Undead knight; and over them six typed hints,
/// three of which hold the game still until the hero first attacks, dashes and uses its skill. The hero is healed to
/// full whenever it falls low, a death shows the defeat panel, and the chest's reward leads to the village.
/// </summary>
public sealed partial class TutorialRPG(TutorialParts scene) : Component
{
    /// <summary>Below this the hero is healed to full, so that the tutorial is not lost in the ordinary course.</summary>
    public const float HealBelow = 350;

    public int roomIndex;
    public int roomCount = 5;
    public bool buffChosen;
    public bool rpgTutoFinished;
    TutorialRoom? currentRoom;
    bool defeated;

    ArcherTutorial Hero => scene.Hero;

    TutorialHud Hud => scene.Hud;

    protected override void OnStart() => StartFirstRoom();

    protected override void Step()
    {
        CheckSteps();
        if (roomStarted) CheckWave();
        CheckPlayerHealth();
        if (Hero.dead && !defeated) OpenDefeatPanel();
    }

    void CheckPlayerHealth()
    {
        if (!Hero.dead && Hero.hp < HealBelow) Hero.Heal(500);
    }

    /// <summary>The pick's close: the hero goes on to the next room, placed at its start and held for a second.</summary>
    public void NextRoom()
    {
        Hero.CloseFollowArrow();
        if (roomIndex + 1 == roomCount || !buffChosen) return;
        roomIndex++;
        // The first room is kept, out of the way: every room is built on the same site.
        if (currentRoom is null) scene.FirstRoom.Object.ActiveSelf = false;
        else currentRoom.Object.Destroy();
        currentRoom = scene.RoomList[roomIndex](scene.SceneHolder);
        spawnPoints = currentRoom.spawnPoints;
        (Hero.Position, Hero.Rotation) = (scene.PlayerSpawnPos.Position, scene.PlayerSpawnPos.Rotation);
        Hero.StartRoutine(Hero.DontMoveTimer());
        StartRoutine(StartGame());
    }

    /// <summary>The chest's reward collected: the last room is done, and the closing hint may come.</summary>
    public void ChestOpened()
    {
        scene.Panels.ChestRewardPanel.Visible = false;
        if (roomIndex != roomCount - 1) Hero.SetDontMove(false);
        else rpgTutoFinished = true;
    }

    public void OpenDefeatPanel()
    {
        defeated = true;
        StopEnemies();
        scene.Panels.DefeatPanel.Visible = true;
    }

    public void StopEnemies()
    {
        foreach (var enemy in spawnedEnemies)
            if (enemy.Object.IsAlive) enemy.StopAction();
    }

    /// <summary>Home, to a village filled again from the back-end, as every way into the village is.</summary>
    public void ReturnVillage()
    {
        // A hint that holds the game still would stop the clock again at this frame's end, and the village after it.
        StopAllRoutines();
        LoadingScreen.Instance?.LoadVillageAtOnce();
    }

    // The room's door is open: the hero walks through to its pick, or in the last room to the chest.
    void RoomFinished()
    {
        var room = currentRoom ?? scene.FirstRoom;
        room.door.OpenDoor();
        if ((room.pick ?? room.chest) is { } beyond) Hero.SetFollowArrow(beyond.Position);
        // The first room is never started as the others are: clearing it is what lets its pick lead on.
        if (roomIndex == 0) buffChosen = true;
    }
}
