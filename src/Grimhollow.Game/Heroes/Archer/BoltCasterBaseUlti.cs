using Grimhollow.Dungeon.Props;
using Grimhollow.Engine;
using Grimhollow.Enemies;

namespace Grimhollow.Heroes.Archer;

/// <summary>The storm of bolts: everything within fifteen units of the archer takes the ultimate's harm, once for each of its colliders.</summary>
public class BoltCasterBaseUlti : IUltiStrategy
{
    public const float Reach = 15;

    readonly Collider[] found = new Collider[64];

    public void Ulti(Player player)
    {
        var count = Physics.FindInSphere(player.Position, Reach, found, player.enemyMask);
        for (var i = 0; i < count; i++)
        {
            var obj = found[i].Object;
            if (obj.Get<Enemy>() is { } enemy) enemy.GetDamage(player.ultiDamage);
            else StrikeOther(obj, player);
        }
    }

    /// <summary>A struck thing that is no foe: a dummy is pushed away from the archer, a prop breaks.</summary>
    protected virtual void StrikeOther(SceneObject obj, Player player)
    {
        if (obj.Get<TrainingDummy>() is { } dummy) dummy.GetDamage(player.ultiDamage, (obj.Position - player.Position).NormalizedOrZero());
        else obj.Get<Interactives>()?.GetHit(player);
    }
}
