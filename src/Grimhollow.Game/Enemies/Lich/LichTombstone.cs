using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// A grave the Lich raises beside it: it crumbles by itself and calls up a skeleton 3 s after it rises and every
/// 5 s after that, until it breaks, while its Lich has room for more. A struck grave neither flinches nor shows a number; it only crumbles faster.
/// Nothing moves it, and it falls quiet with its Lich.
/// </summary>
public sealed class LichTombstone(SceneObject stone) : Enemy
{
    /// <summary>Hit points it loses each second by itself.</summary>
    public const float Crumble = 8;

    /// <summary>Seconds between the skeletons after the first.</summary>
    public const float Interval = 5;

    /// <summary>How deep under the floor the stone starts, and how long it takes to rise.</summary>
    const float Depth = 3.6f, RiseTime = 0.6f;

    /// <summary>Seconds to the next skeleton.</summary>
    public float timer = 3;

    public Lich? lich;

    // A grave has no walker and no motions, so it neither staggers nor is driven back; its body is what blows find.
    protected override void OnCreate() => body = Object.Get<CapsuleCollider>();

    public void SetTombStone(Lich lich, Player player, int level, float hp)
    {
        this.lich = lich;
        this.player = player;
        this.level = level;
        this.hp = maxHp = hp;
        SetLevelText(level);
        stone.LocalPosition = new Vector3(0, -Depth, 0);
        stone.TweenPosition(Position, RiseTime).Ease(Ease.OutBack);
    }

    public override void DecideState()
    {
        if (dead) return;
        if (lich is not { Object.IsAlive: true, dead: false })
        {
            GetDamage(hp);
            return;
        }
        var dt = Game.Clock.Delta;
        GetDamage(dt * Crumble);
        timer -= dt;
        if (timer >= 0) return;
        timer = Interval;
        if (lich.CanRaise) lich.GetBasicSkeleton().Raise(lich, player, level, NearestWalkable(Position + new Vector3(Game.Random.Range(-1f, 1f), 0, Game.Random.Range(-1f, 1f)), 4) with { Y = Position.Y });
    }

    public override void CheckAttack()
    {
    }

    public override void AttackPlayer()
    {
    }

    public override void GetDamage(float damage)
    {
        if (dead) return;
        hp -= damage;
        healthBar?.ReduceImmediateHealth(hp / maxHp);
        if (hp > 0) return;
        dead = true;
        if (body is not null) body.Enabled = false;
        if (healthBar is not null) healthBar.Shown = false;
        PlayDeadFX();
        Object.Destroy();
    }
}
