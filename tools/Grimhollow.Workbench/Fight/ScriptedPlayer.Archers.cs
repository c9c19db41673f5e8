using System.Numerics;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Workbench;

// How an archer is played: from a few steps off, standing still to shoot, backing away from what comes too close
// until it has room again, and loosing the ultimate once a foe is well within its reach.
sealed partial class ScriptedPlayer
{
    // Nearer than this a foe's blows land: the archer backs away until it has the room again. A boss reaches
    // farther and leaps: it is kept at a longer distance.
    const float ArcherTooClose = 4, Room = 7, BossTooClose = 6.5f, BossRoom = 9.5f;

    // Backing off, and since when; held up by a wall for long, the archer shoots where it stands for a while.
    bool backing;
    float archerBackingSince, standUntil;

    static bool Shoots(Player hero) => hero is Heroes.Archer.Archer or Heroes.Archer2.Archer2;

    void Shoot(Player hero, Enemy enemy, float distance)
    {
        var now = game.Clock.Now;
        var away = AwayFromCrowd(hero, enemy);
        var (tooClose, room) = enemy.IsBoss ? (BossTooClose, BossRoom) : (ArcherTooClose, Room);
        // Only a boss is dashed away from: a dash from a lesser foe near a way in can carry the archer out of the room.
        if (distance < tooClose && enemy.IsBoss && dash.Interactable)
        {
            Escape(away);
            return;
        }
        if (distance < hero.range * 0.8f && ulti.Interactable)
        {
            FireUltimate();
            return;
        }
        if (distance > hero.range - 1.5f)
        {
            backing = false;
            StopSwing();
            WalkTo(hero, enemy.Position);
            return;
        }
        if (!backing && distance < tooClose && now >= standUntil) (backing, archerBackingSince) = (true, now);
        if (backing && (distance > room || now - archerBackingSince > 1.2f))
        {
            if (distance <= room) standUntil = now + 1.2f;
            backing = false;
        }
        if (backing)
        {
            StopSwing();
            Walk(away);
            return;
        }
        HoldAttack();
    }

    /// <summary>Away from the foes close round the hero, the nearest weighing most.</summary>
    Vector3 AwayFromCrowd(Player hero, Enemy nearest)
    {
        var away = Vector3.Zero;
        foreach (var enemy in Foes())
        {
            if (enemy.dead || !enemy.Object.IsAlive) continue;
            var from = (hero.Position - enemy.Position).Flat();
            var d = from.Length();
            if (d < BossRoom && d > 1e-3f) away += from / (d * d);
        }
        return away.LengthSquared() > 1e-8f ? away : (hero.Position - nearest.Position).Flat();
    }
}
