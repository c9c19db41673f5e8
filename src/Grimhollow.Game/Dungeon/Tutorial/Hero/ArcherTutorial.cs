using Grimhollow.Engine;
using Grimhollow.Heroes.Archer;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Tutorial.Hero;

/// <summary>
/// The tutorial's crossbow hero: the first archer, teaching. It remembers the first use of its attack, dash and
/// skill, which the tutorial waits on, and takes that first use even while a hint holds it still; it starts a combo
/// only on a foe within 26 and aims each bolt within 16, walks along the world's axes, dashes only when the tutorial
/// allows it, once for each leave, and its bolts and storm hurt foes alone.
/// </summary>
public sealed class ArcherTutorial : Archer
{
    /// <summary>How far a foe may stand for an attack to start on it.</summary>
    public const float StartReach = 26;

    /// <summary>How far each bolt's search reaches.</summary>
    public const float BoltReach = 16;

    public bool attackClicked;
    public bool dashClicked;
    public bool ultiClicked;

    bool canDash = true;

    public ArcherTutorial()
        : base(new BoltCasterTutoUlti()) => range = StartReach;

    protected override float ShotReach => BoltReach;

    protected override float TurnRate => 15;

    protected override bool LooksFurther => false;

    protected override bool WalksOnWorldAxes => true;

    protected override bool VolleyShakes => false;

    /// <summary>One more dash: each leave the tutorial gives allows one.</summary>
    public void SetCanDash() => canDash = true;

    // A hint holds the hero still until its control is first used: that press must reach it all the same.
    protected override void Step()
    {
        if (dontMove && !dead)
        {
            if (attackHeld) AttackInput();
            if (ultiReleased)
            {
                ultiReleased = false;
                UltiInput();
            }
            if (dashReleased)
            {
                dashReleased = false;
                DashInput();
            }
        }
        base.Step();
    }

    protected override bool Reaches(ArcherInput input)
    {
        if (input == ArcherInput.Attack && !attackClicked) return attackClicked = true;
        if (input == ArcherInput.Ulti && !ultiClicked) return ultiClicked = true;
        return !dontMove;
    }

    // The storm is called without a sound of its own: its bolts are heard as they fall.
    protected override void UltiCalled() { }

    public override void PlayUlti()
    {
        base.PlayUlti();
        SoundDungeon.Instance?.ArrowShoot();
    }

    public override void ShootRight()
    {
        if (animator.GetBool(AttackBool)) attackClicked = true;
        base.ShootRight();
    }

    // Only the stick ends a combo between shots; a mark gone out of reach does not.
    public override void CheckAttackFinish()
    {
        if (StickValue != default) EndAttack();
    }

    /// <summary>A dash straight on, when the tutorial allows one; it spends no charge, and the button only shows its refill.</summary>
    public override void DashInput()
    {
        var first = !dashClicked;
        dashClicked = true;
        if ((dontMove && !first) || dead || animator.GetBool(Ulti)) return;
        dashInputTime = Game.Clock.Now;
        if (controls is not null) controls.dashButton.Interactable = false;
        countDash = true;
        if (!canDash) return;
        canDash = false;
        animator.SetBool(Running, false);
        animator.SetBool(DashBool, true);
        dashing = true;
        if (moveDirection.LengthSquared() >= 1e-10f) Rotation = Rotations.Look(moveDirection);
        SoundDungeon.Instance?.CrossbowDash();
    }
}
