using System.Numerics;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Run;
using Grimhollow.Enemies;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes;

namespace Grimhollow.Workbench;

/// <summary>
/// A player of one run who sees what is on the screen and answers only through the controls: it walks to the
/// nearest enemy and swings, slams when the ultimate is ready, dashes out of red markers and away when low,
/// breaks what blocks its way, takes the buff shrine and the card it offers, and follows on to the next start.
/// One that never fights back only walks and dodges.
/// </summary>
sealed partial class ScriptedPlayer
{
    // Close enough for a swing to land.
    const float Reach = 3.2f;
    // A way's corner nearer than this counts as passed.
    const float Passed = 0.9f;
    const float LowHealth = 0.3f;

    readonly Game game;
    readonly DungeonManager run;
    readonly BuffChooser chooser;
    readonly PlayerHands hands;
    readonly bool fightsBack;
    readonly Button dash, ulti;
    readonly List<Vector3> way = [];
    // How often the player takes in the room again, as an eye would: a few times a second whatever the frame rate.
    const float Glance = 0.08f;

    float lastGlance = float.MinValue;
    bool swinging;
    float dangerSince = -1, braveUntil;

    public ScriptedPlayer(Game game, DungeonManager run, BuffChooser chooser, bool fightsBack)
    {
        this.game = game;
        this.run = run;
        this.chooser = chooser;
        this.fightsBack = fightsBack;
        hands = new PlayerHands(game, Find<FloatingStick>(game.Interface.Roots, "Move Stick") ?? throw new InvalidOperationException("The dungeon shows no movement stick."));
        dash = FindButton("Dash");
        ulti = FindButton("Ulti");
    }

    /// <summary>This frame's choices, made before the frame runs.</summary>
    public void Act()
    {
        hands.BeginFrame();
        if (run.Finished || run.currentPlayer is not { dead: false } hero)
        {
            LetGo();
            return;
        }
        if (chooser.IsOpen)
        {
            LetGo();
            PickCard(hero);
            return;
        }
        if (hero.dontMove)
        {
            LetGo();
            return;
        }
        var glanced = game.Clock.Now - lastGlance >= Glance;
        if (glanced)
        {
            lastGlance = game.Clock.Now;
            LookAround();
        }
        if (Danger(hero, out var away, out var dodge) && !Cornered())
        {
            Escape(away, dodge);
            return;
        }
        dangerSince = -1;
        if (NearestEnemy(hero, out var distance) is { } enemy && (run.roomIndex == 0 || run.roomStarted || StartReached))
        {
            if (fightsBack && hero is Heroes.Wizard.Caster) Cast(hero, enemy, distance);
            else if (fightsBack && Shoots(hero)) Shoot(hero, enemy, distance);
            else if (fightsBack) Fight(hero, enemy, distance);
            else KeepAway(hero, enemy, distance);
            return;
        }
        Travel(hero, glanced);
    }

    /// <summary>Pinned in harm's way for a while, the player stops running and fights its way out for a moment.</summary>
    bool Cornered()
    {
        var now = game.Clock.Now;
        if (now < braveUntil) return true;
        if (dangerSince < 0) dangerSince = now;
        if (now - dangerSince < 1.5f) return false;
        (braveUntil, dangerSince) = (now + 1, -1);
        return true;
    }

    void Fight(Player hero, Enemy enemy, float distance)
    {
        if (hero.hp < hero.maxHp * LowHealth && distance < Reach && dash.Interactable)
        {
            Escape(hero.Position - enemy.Position);
            return;
        }
        if (distance < Reach * 2 && ulti.Interactable)
        {
            FireUltimate();
            return;
        }
        if (distance > Reach)
        {
            StopSwing();
            WalkTo(hero, enemy.Position);
            return;
        }
        HoldAttack();
    }

    /// <summary>Stands and looses the ultimate; a held swing is let go first, as it takes the frame before the release.</summary>
    void FireUltimate()
    {
        if (swinging) StopSwing();
        else hands.Tap(Key.E);
        hands.Steer(Vector2.Zero);
    }

    /// <summary>Stands and keeps the attack held.</summary>
    void HoldAttack()
    {
        hands.Steer(Vector2.Zero);
        if (!swinging) hands.Hold(Key.Space, true);
        swinging = true;
    }

    void KeepAway(Player hero, Enemy enemy, float distance)
    {
        // Circles the nearest enemy a few steps off, close enough to draw it on and to be hurt.
        var away = hero.Position - enemy.Position;
        if (distance < Reach && dash.Interactable) Escape(away);
        else if (distance < Reach * 1.5f) Walk(away);
        else if (distance > Reach * 3) WalkTo(hero, enemy.Position);
        else Walk(Vector3.Cross(Vector3.UnitY, away.NormalizedOrZero()));
    }

    /// <summary>Out of harm's way: a dash aimed that way when it is ready and the blow is close, else a walk.</summary>
    void Escape(Vector3 away, bool dodge = true)
    {
        StopSwing();
        if (away.Flat().LengthSquared() < 1e-4f) away = Vector3.UnitX;
        if (dodge && dash.Interactable && !hands.Aiming) hands.AimAndRelease(dash, OnScreen(away));
        Walk(away);
    }

    /// <summary>The card a hurt player reaches for, and the rest by how much they help to win a fight.</summary>
    static readonly string[] Heal = ["Mending Draught"];

    static readonly string[] Preferred =
    [
        "Leech Oath", "Iron Hide", "Whetted Edge", "Quickened Hand", "Warding Sigil", "Troll's Blood", "Cruel Aim",
        "Emberbrand", "Nightshade", "Shadowstep", "Second Wind", "Dark Pact", "Fleet Boots", "Sure Footing",
    ];

    /// <summary>Reads the cards and takes the best for now: healing when badly hurt, else the strongest in a fight.</summary>
    void PickCard(Player hero)
    {
        BuffCard? best = null;
        var bestRank = int.MaxValue;
        foreach (var card in chooser.View.Cards)
        {
            if (!card.IsShown || !card.Button.Interactable) continue;
            var rank = Rank(card.Header.Text, hero.hp < hero.maxHp * 0.75f);
            if (rank >= bestRank) continue;
            (best, bestRank) = (card, rank);
        }
        if (best is not null) hands.Touch(best.Button);
    }

    static int Rank(string title, bool hurt)
    {
        if (hurt && Array.IndexOf(Heal, title) >= 0) return -1;
        var rank = Array.IndexOf(Preferred, title);
        return rank >= 0 ? rank : Preferred.Length;
    }

    void LetGo()
    {
        StopSwing();
        hands.Steer(Vector2.Zero);
    }

    void StopSwing()
    {
        if (swinging) hands.Hold(Key.Space, false);
        swinging = false;
    }

    void Walk(Vector3 direction) => hands.Steer(OnScreen(direction));

    /// <summary>A direction on the ground as the stick must point it, seen through the camera.</summary>
    static Vector2 OnScreen(Vector3 direction)
    {
        var view = Camera.Main?.Object;
        var forward = (view?.Forward ?? Vector3.UnitZ).Flat().NormalizedOrZero();
        var right = (view?.Right ?? Vector3.UnitX).Flat().NormalizedOrZero();
        var flat = direction.Flat();
        return new Vector2(Vector3.Dot(flat, right), Vector3.Dot(flat, forward));
    }

    Button FindButton(string name) =>
        Find<Button>(game.Interface.Roots, name) ?? throw new InvalidOperationException($"The dungeon shows no \"{name}\" button.");

    static T? Find<T>(IEnumerable<Widget> widgets, string name)
        where T : Widget
    {
        foreach (var widget in widgets)
        {
            if (widget.Name == name && widget is T found) return found;
            if (Find<T>(widget.Children, name) is { } inside) return inside;
        }
        return null;
    }
}
