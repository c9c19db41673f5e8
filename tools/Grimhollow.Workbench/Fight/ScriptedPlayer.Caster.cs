using Grimhollow.Enemies;
using Grimhollow.Heroes;

namespace Grimhollow.Workbench;

// How a player fights with a caster: it stands off where its bolts still carry, dashes or steps back from what
// comes too close, and holds its ground for a while once it has stepped back long enough.
sealed partial class ScriptedPlayer
{
    const float CasterTooClose = 4.5f;

    float casterBackingSince = -1, holdUntil;

    void Cast(Player hero, Enemy enemy, float distance)
    {
        var now = game.Clock.Now;
        var away = hero.Position - enemy.Position;
        if (hero.hp < hero.maxHp * LowHealth && distance < CasterTooClose && dash.Interactable)
        {
            Escape(away);
            return;
        }
        // Its bolts carry as far as its searches reach.
        var castFrom = hero.range - 1;
        if (distance < castFrom * 1.2f && ulti.Interactable)
        {
            FireUltimate();
            return;
        }
        if (distance > castFrom)
        {
            StopSwing();
            WalkTo(hero, enemy.Position);
            return;
        }
        if (distance < CasterTooClose && now >= holdUntil)
        {
            // A ready dash makes room at once.
            if (dash.Interactable && !swinging)
            {
                Escape(away);
                return;
            }
            if (casterBackingSince < 0) casterBackingSince = now;
            if (now - casterBackingSince < 0.8f)
            {
                StopSwing();
                Walk(away);
                return;
            }
            (holdUntil, casterBackingSince) = (now + 1.5f, -1);
        }
        else if (distance >= CasterTooClose) casterBackingSince = -1;
        HoldAttack();
    }
}
