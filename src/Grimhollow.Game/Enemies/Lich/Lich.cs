using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// The fourth boss: a crowned dead sorcerer that shoots bolts from its staff, raises two tombstones beside it
/// that call up skeletons, and marks two circles turning round it on the floor that burst when its curse ends.
/// </summary>
public sealed partial class Lich : Enemy
{
    const string Wake = "Wake";

    /// <summary>How far from the Lich, along each ground axis, a tombstone may rise.</summary>
    public const float GraveSpread = 5;

    /// <summary>Hit points of each tombstone it raises.</summary>
    public const float TombstoneHp = 100;

    /// <summary>How many skeletons may stand at once: beyond that its graves call up no more until some fall.</summary>
    public const int MostRisen = 6;

    readonly SceneObject projectileSpawnPos;
    readonly Func<SceneObject, LichTombstone> tombStone;
    readonly Func<SceneObject, Effect> spawnFx;
    readonly Func<SceneObject, BasicSkeleton> skeleton;
    readonly Queue<BasicSkeleton> skeletonPool = new();
    int standing;

    public Lich(SceneObject projectileSpawnPos, Func<SceneObject, LichTombstone> tombStone, Func<SceneObject, Effect> spawnFx,
        Func<SceneObject, BasicSkeleton> skeleton, CurseParts curse)
    {
        this.projectileSpawnPos = projectileSpawnPos;
        this.tombStone = tombStone;
        this.spawnFx = spawnFx;
        this.skeleton = skeleton;
        ulti2Skill = curse.Skill;
        ulti2SkillArea = curse.Area;
        ultiArea1 = curse.Zone1;
        ultiArea2 = curse.Zone2;
    }

    public float ultiCoolDown { get; init; } = 10;

    public float ultiCoolDown2 { get; init; } = 8;

    public float lastUlti;

    public float lastUlti2;

    public override void DecideState()
    {
        if (dead || animator is null) return;
        if (animator.GetBool(AttackBool))
        {
            TurnTowardHero();
            return;
        }
        if (animator.GetBool(Ulti) || animator.GetBool(Ulti2)) return;
        WalkFlag();
        CheckAttack();
    }

    /// <summary>The specials come on their cool-downs wherever the hero is; the bolt waits out the attack pause and the reach.</summary>
    public override void CheckAttack()
    {
        if (Now > lastUlti + ultiCoolDown)
        {
            StopMoving();
            animator?.SetBool(Ulti, true);
            SoundDungeon.Instance?.LichRaise();
        }
        else if (Now > lastUlti2 + ultiCoolDown2)
        {
            StopMoving();
            animator?.SetBool(Ulti2, true);
            StartCurse();
        }
        else if (InAttackPause) return;
        else if (InRange)
        {
            StopMoving();
            animator?.SetBool(AttackBool, true);
            FaceHero();
        }
        else
        {
            Chase();
            animator?.SetBool(AttackBool, false);
        }
    }

    /// <summary>The bolt leaves the phylactery for the hero's chest.</summary>
    public override void AttackPlayer()
    {
        if (ProjectilePoolManager.Instance?.GetLichProjectile() is not { } bolt) return;
        var from = projectileSpawnPos.Position;
        var to = HeroPosition + new Vector3(0, 1.8f, 0) - from;
        bolt.Position = from;
        bolt.Rotation = to.LengthSquared() < 1e-6f ? Rotation : Rotations.Look(to);
        bolt.SetProjectile(attack);
        bolt.Object.ActiveSelf = true;
        SoundDungeon.Instance?.LichBolt();
    }

    public override void AttackFinished()
    {
        base.AttackFinished();
        lastAttackTime = Now;
    }

    /// <summary>Two tombstones rise beside it, each where the floor can be walked, with the glow of the grave opening.</summary>
    public void PlayUlti()
    {
        for (var i = 0; i < 2; i++)
        {
            var x = Game.Random.Range(-GraveSpread, GraveSpread);
            var z = Game.Random.Range(-GraveSpread, GraveSpread);
            var at = NearestWalkable(Position + new Vector3(x, 0, z), GraveSpread * 3) with { Y = Position.Y };
            var grave = tombStone(Object.Parent!);
            grave.Position = at;
            GraveLight(at);
            grave.SetTombStone(this, player, level, TombstoneHp);
        }
    }

    public void UltiFinished()
    {
        lastUlti = Now;
        animator?.SetBool(Ulti, false);
    }

    public override void StopWaiting()
    {
        base.StopWaiting();
        lastUlti = lastUlti2 = Now;
    }

    /// <summary>It wakes in view of the camera, and greets the hero from there rather than when the fight begins.</summary>
    public override void MakeEntrance() => animator?.SetTrigger(Wake);

    /// <summary>The laugh at the height of its waking.</summary>
    public void Greet() => SoundDungeon.Instance?.LichLaugh();

    /// <summary>The staff struck into the floor as it wakes: grave-light flares round its feet.</summary>
    public void Flare()
    {
        GraveLight(Position);
        SoundDungeon.Instance?.LichRaise();
    }

    void GraveLight(Vector3 at)
    {
        var fx = spawnFx(Object.Parent!);
        fx.Position = at;
        fx.Stopped = () => fx.Object.Destroy();
    }

    /// <summary>Whether a grave may call up one more: a swarm that grows without end would bury the hero.</summary>
    public bool CanRaise => standing < MostRisen;

    /// <summary>The oldest skeleton that has fallen, or a new one when none waits.</summary>
    public BasicSkeleton GetBasicSkeleton()
    {
        standing++;
        return skeletonPool.Count > 0 ? skeletonPool.Dequeue() : skeleton(Object.Parent!);
    }

    public void ReturnBasicSkeleton(BasicSkeleton fallen)
    {
        standing--;
        fallen.Object.ActiveSelf = false;
        skeletonPool.Enqueue(fallen);
    }

    protected override void ClearMarks()
    {
        base.ClearMarks();
        ulti2SkillArea.ActiveSelf = false;
    }

    protected override void OnDestroy()
    {
        if (ulti2Skill.IsAlive && ulti2Skill.Parent != Object) ulti2Skill.Destroy();
        // The fallen wait hidden for a Lich that will not call them again.
        while (skeletonPool.TryDequeue(out var fallen))
        {
            if (fallen.Object.IsAlive) fallen.Object.Destroy();
        }
    }
}
