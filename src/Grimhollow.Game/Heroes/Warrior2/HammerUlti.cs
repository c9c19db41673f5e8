using System.Numerics;
using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Warrior2;

/// <summary>
/// One thrown hammer: it flies straight on from where it hung on the hero, through walls, until it strikes an
/// enemy or has flown its time; dummies and props it only knocks in passing. Then it goes back on the hero, hidden.
/// </summary>
public sealed class HammerUlti(SceneObject ultiParent, Quaternion defaultRot, Player hammerKnight, SceneObject head) : Component
{
    const float Tumble = 900;

    float timer;

    public bool canAttack { get; private set; }

    public float damage { get; private set; }

    public float maxTime { get; init; } = 3;

    public float speed { get; init; } = 15;

    public void SetUlti(float damage)
    {
        this.damage = damage;
        canAttack = true;
        var at = Object.Position;
        var turn = Object.Rotation;
        Object.SetParent(hammerKnight.Object.Parent);
        Object.Position = at;
        Object.Rotation = turn;
    }

    protected override void Step()
    {
        if (!canAttack) return;
        var dt = Game.Clock.Delta;
        timer += dt;
        if (timer > maxTime)
        {
            ReturnToParent();
            return;
        }
        Position += Object.Forward * speed * dt;
        head.LocalRotation = Rotations.Euler(timer * Tumble, 0, 0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canAttack) return;
        var obj = other.Object;
        if (obj.Get<Enemy>() is { } enemy)
        {
            enemy.GetDamage(damage);
            enemy.DamageReaction();
            ReturnToParent();
        }
        else if (obj.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(damage, (obj.Position - Position).NormalizedOrZero());
        else obj.Get<Interactives>()?.GetHit(hammerKnight);
    }

    public void ReturnToParent()
    {
        canAttack = false;
        timer = 0;
        // A hero gone from the scene leaves nothing to hang on.
        if (!ultiParent.IsAlive)
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(ultiParent);
        Object.LocalPosition = Vector3.Zero;
        Object.LocalRotation = defaultRot;
        head.LocalRotation = Quaternion.Identity;
        Object.ActiveSelf = false;
    }
}
