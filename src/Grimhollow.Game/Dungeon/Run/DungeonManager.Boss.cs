using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Run;

// The boss's entrance, as soon as the room before its own is cleared: it appears, the camera goes to it and back.
public sealed partial class DungeonManager
{
    /// <summary>Where the boss camera stands, in the boss spawn point's own axes: right, up, forward.</summary>
    public Vector3 bossCamOffset = new(-3, 5, 9);

    /// <summary>The way back from the boss to the hero: a second, easing hard into the follow view.</summary>
    public static readonly CameraBlend ReturnBlend = new(CameraBlendStyle.EaseOut, 1);

    IEnumerator<Wait> InitiateBossRoom()
    {
        var spawn = currentDungeonData!.bossSpawnPos;
        var bossType = currentDungeonData.bossType;
        yield return Wait.Seconds(1);
        SceneObject? shown = null;
        if (scene.Roster.Bosses[bossType - 1] is var (data, create))
        {
            var boss = create(scene.SceneHolder);
            shown = boss.Object;
            (boss.Position, boss.Rotation) = (spawn.Position, spawn.Rotation);
            boss.SetInitialValues(currentPlayer!, true, dungeonLevel, data);
            boss.SetLevelText(dungeonLevel);
            boss.MakeEntrance();
            spawnedEnemies.Add(boss);
        }
        var view = scene.Camera.BossView.Object;
        view.Position = spawn.Position + spawn.Forward * bossCamOffset.Z - spawn.Right * bossCamOffset.X + Vector3.UnitY * bossCamOffset.Y;
        view.Rotation = Rotations.Look(spawn.Position - view.Position);
        Hud.InputBlocker.Visible = true;
        yield return Wait.FrameEnd;
        scene.Camera.Rig.SetBool(DungeonCamera.Boss, true);
        // The see-through camera clears the way to what the view shows: walls between it and the far-off hero
        // would fade for nothing in the boss's close-up.
        var seeThrough = scene.Camera.SeeThrough;
        var hero = seeThrough.player;
        seeThrough.player = shown ?? hero;
        HoldHero(true);
        yield return Wait.Seconds(2);
        scene.Camera.Rig.DefaultBlend = ReturnBlend;
        scene.Camera.Rig.SetBool(DungeonCamera.Boss, false);
        seeThrough.player = hero;
        yield return Wait.Seconds(1);
        HoldHero(false);
        InitiateRoom(currentDungeonData.roomData[roomIndex].roomPower);
        Hud.InputBlocker.Visible = false;
    }
}
