using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>
/// The Giant zombie's ball of poison: it flies most of the way across high, then drops onto the spot it was
/// aimed at and leaves a puddle there that hurts by its damage.
/// </summary>
public sealed class GiantSpit : Component
{
    public float speed = 25;

    public bool move;

    public bool firstReached;

    public bool secondReached;

    Vector3 finalTarget;
    Vector3 firstTarget;
    Vector3 localPos;
    SceneObject? parent;
    float damage;

    public void SetTarget(SceneObject sceneholder, Vector3 target, float damage)
    {
        localPos = Object.LocalPosition;
        parent = Object.Parent;
        var start = Position;
        Object.SetParent(sceneholder);
        Position = start;
        this.damage = damage;
        finalTarget = target;
        move = true;
        firstReached = secondReached = false;
        // 80 % of the way across but only 40 % of the way down: an arc that comes down steeply at the end.
        firstTarget = start + ((target - start) * new Vector3(0.8f, 0.4f, 0.8f));
    }

    protected override void Step()
    {
        if (!move) return;
        var step = speed * Game.Clock.Delta;
        if (!firstReached)
        {
            Position = Position.MoveTowards(firstTarget, step);
            if (Vector3.Distance(Position, firstTarget) < 0.1f) firstReached = true;
            return;
        }
        Position = Position.MoveTowards(finalTarget, step);
        if (Vector3.Distance(Position, finalTarget) >= 0.1f) return;
        move = false;
        secondReached = true;
        Finish();
    }

    void Finish()
    {
        if (parent is { IsAlive: true })
        {
            Object.SetParent(parent);
            Object.LocalPosition = localPos;
        }
        if (ProjectilePoolManager.Instance?.GetMundokPoisonArea() is { } puddle)
        {
            puddle.SetPoisonDamage(damage);
            puddle.Position = finalTarget;
            puddle.Object.ActiveSelf = true;
        }
        Object.ActiveSelf = false;
    }
}
