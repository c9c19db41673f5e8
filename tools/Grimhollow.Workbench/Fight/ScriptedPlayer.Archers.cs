using System.Numerics;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Workbench;

// How an archer is played: from a few steps off, standing still to shoot, stepping back from what comes too close,
// and loosing the ultimate once enough foes are within its reach.
sealed partial class ScriptedPlayer
{
    // Nearer than this a foe's blows land: the archer steps back.
    const float TooClose = 3.6f;

    static bool Shoots(Player hero) => hero is Heroes.Archer.Archer or Heroes.Archer2.Archer2;

    void Shoot(Player hero, Enemy enemy, float distance)
    {
        var away = hero.Position - enemy.Position;
        if (distance < TooClose && hero.hp < hero.maxHp * LowHealth && dash.Interactable)
        {
            Escape(away);
            return;
        }
        // The storm falls all round the first archer; the tornadoes reach as far as the second's bow.
        if (distance < hero.range * 0.8f && ulti.Interactable)
        {
            if (swinging) StopSwing();
            else hands.Tap(Key.E);
            hands.Steer(Vector2.Zero);
            return;
        }
        if (distance > hero.range - 1.5f)
        {
            StopSwing();
            WalkTo(hero, enemy.Position);
            return;
        }
        if (distance < TooClose && !hero.animator.GetBool("attack"))
        {
            StopSwing();
            Walk(away);
            return;
        }
        hands.Steer(Vector2.Zero);
        if (!swinging) hands.Hold(Key.Space, true);
        swinging = true;
    }
}
