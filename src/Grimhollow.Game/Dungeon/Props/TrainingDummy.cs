using System.Numerics;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Props;

/// <summary>A straw target for trying blows: it shows each hit's number and is shoved the harder the bigger the hit.</summary>
public sealed class TrainingDummy(IReadOnlyList<RigidBody> rb, float force, float maxForce) : Component
{
    public void GetDamage(float damage, Vector3 direction)
    {
        if (ProjectilePoolManager.Instance?.GetDamageText() is { } text)
        {
            text.Position = Position + new Vector3(0, 2, 0);
            text.Object.ActiveSelf = true;
            text.SetDamageText((int)damage, false);
        }
        HitDummy(damage, direction);
    }

    public void HitDummy(float damage, Vector3 direction)
    {
        var t = Math.Clamp(damage / 1000, 0, 1);
        var push = direction * (force + t * (maxForce - force));
        foreach (var part in rb)
        {
            part.AddForce(push);
            part.AddTorqueImpulse(push);
        }
    }
}
