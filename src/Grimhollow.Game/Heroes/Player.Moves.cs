using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Heroes;

// Walking, dashing, the ultimate's common start and the searches every hero shares.
public abstract partial class Player
{
    public abstract void AttackInput();

    public abstract void UltiInput();

    public abstract void DashInput();

    public abstract void Movement();

    public abstract void FinishAttack();

    /// <summary>The ultimate's stick: its way, seen through the camera, for the release to face; heroes that aim otherwise override it.</summary>
    public virtual void GiveUltiDirection(float x, float y)
    {
        ultiDirection = CameraRelative(x, y);
        if (ultiDirection != Vector3.Zero) ShowAim(ultiDirection);
    }

    public abstract void PoisonAndSlow(float poisonedDamage, float time);

    /// <summary>One frame of a dash: straight ahead at a multiple of the walking speed.</summary>
    public virtual void Dash() => cc.Move(Object.Forward * moveSpeed * 1.5f * Game.Clock.Delta);

    /// <summary>Freezes or frees the hero; a freeze ends whatever it was doing as that would have ended, so nothing stays stuck.</summary>
    public void SetDontMove(bool dontMove)
    {
        held = dontMove;
        Settle();
        if (!dontMove) return;
        if (dashing) FinishDash();
        CutShort();
        animator.SetBool(Running, false);
        animator.SetBool(DashBool, false);
        animator.SetBool(AttackBool, false);
        animator.SetBool(Ulti, false);
    }

    // A freeze from outside (a pick, the boss's entrance), a stun and a fall each hold the hero; it moves when none does,
    // so that a stun wearing off during a pick does not free it to walk back through the door the pick is about to shut.
    void Settle() => dontMove = held || stunned || fallen;

    /// <summary>Ends an attack or an ultimate that a freeze interrupts, as its own end events would.</summary>
    protected virtual void CutShort() => attackSlow = 1;

    public void GiveDashDirection(float x, float y)
    {
        dashDirection = CameraRelative(x, y);
        if (dashDirection != Vector3.Zero) ShowAim(dashDirection);
    }

    /// <summary>A stick's (x, y) turned into a flat direction seen from the camera; zero for a centred stick.</summary>
    protected Vector3 CameraRelative(float x, float y)
    {
        var d = new Vector3(x, 0, y);
        if (d.Length() <= 1e-5f) return Vector3.Zero;
        d = Vector3.Normalize(d);
        // Flattened and made whole again, so that a camera looking steeply down still walks the hero at full speed.
        var view = mainCam?.Object ?? Camera.Main?.Object;
        var f = (view?.Forward ?? Vector3.UnitZ).Flat().NormalizedOrZero();
        var r = (view?.Right ?? Vector3.UnitX).Flat().NormalizedOrZero();
        return new Vector3((f.X * d.Z) + (r.X * d.X), 0, (f.Z * d.Z) + (r.Z * d.X));
    }

    protected void ShowAim(Vector3 direction)
    {
        if (directionShower is null) return;
        directionShower.ActiveSelf = true;
        directionShower.Rotation = Rotations.Look(direction);
    }

    protected void HideAim()
    {
        if (directionShower is not null) directionShower.ActiveSelf = false;
    }

    protected bool AimShown => directionShower is { ActiveSelf: true };

    /// <summary>Whether the stick walks the hero along the world's own axes, whichever way the camera looks.</summary>
    protected virtual bool WalksOnWorldAxes => false;

    /// <summary>Walks along the stick at full speed, facing the way it goes, pressed to the ground.</summary>
    protected void Walk()
    {
        var dt = Game.Clock.Delta;
        moveDirection = WalksOnWorldAxes ? new Vector3(StickValue.X, 0, StickValue.Y).NormalizedOrZero() : CameraRelative(StickValue.X, StickValue.Y);
        cc.Move(new Vector3(moveDirection.X * moveSpeed * dt, -moveSpeed * dt, moveDirection.Z * moveSpeed * dt));
        if (moveDirection.LengthSquared() < 1e-10f)
        {
            animator.SetBool(Running, false);
            return;
        }
        animator.SetBool(Running, true);
        Rotation = Rotations.Look(moveDirection);
    }

    /// <summary>Turns about the vertical toward the target by a share of the way each frame.</summary>
    protected void TurnToward(Vector3 point, float rate)
    {
        var flat = (point - Position).Flat();
        if (flat.LengthSquared() < 1e-10f) return;
        Rotation = Quaternion.Normalize(Quaternion.Slerp(Rotation, Rotations.Look(flat), Math.Min(1, Game.Clock.Delta * rate)));
    }

    protected void FaceAt(Vector3 point)
    {
        var flat = (point - Position).Flat();
        if (flat.LengthSquared() >= 1e-10f) Rotation = Rotations.Look(flat);
    }

    /// <summary>The common start of a dash: spend a charge, switch the controls off, pick the way and change layer.</summary>
    protected void StartDash()
    {
        dashCount--;
        dashInputTime = Game.Clock.Now;
        countDash = true;
        SetDashControls(false);
        animator.SetBool(Running, false);
        animator.SetBool(DashBool, true);
        dashParticle?.Play();
        dashing = true;
        if (dashDirection == Vector3.Zero)
        {
            if (moveDirection.LengthSquared() >= 1e-10f) Rotation = Rotations.Look(moveDirection);
        }
        else
        {
            Rotation = Rotations.Look(dashDirection);
            dashDirection = Vector3.Zero;
        }
        HideAim();
        Object.Layer = dashLayer;
    }

    /// <summary>End of the dash clip: the trail goes, the layer comes back and, while charges remain, the controls.</summary>
    public void FinishDash()
    {
        dashParticle?.Stop();
        dashing = false;
        if (dashCount > 0) SetDashControls(true);
        animator.SetBool(DashBool, false);
        Object.Layer = playerLayer;
        attackSlow = 1;
    }

    /// <summary>The common start of an ultimate: the recharge begins from empty and its controls go off.</summary>
    protected void StartUlti()
    {
        ultiInputTime = Game.Clock.Now;
        SetUltiControls(false);
        ultiExtraFill = 0;
        countUlti = true;
        if (controls is not null) controls.ultiCoolDownImage.Fill = 0;
        animator.SetBool(AttackBool, false);
        animator.SetBool(Ulti, true);
    }

    /// <summary>The nearest collider on the enemy mask within <paramref name="radius"/>; the first of equals wins.</summary>
    protected Collider? FindNearest(float radius)
    {
        var count = Physics.FindInSphere(Position, radius, found, enemyMask);
        Collider? best = null;
        var bestDistance = 1000f;
        for (var i = 0; i < count; i++)
        {
            var distance = Vector3.Distance(Position, found[i].Object.Position);
            if (distance >= bestDistance) continue;
            best = found[i];
            bestDistance = distance;
        }
        return best;
    }

    /// <summary>
    /// With nothing in reach, turn toward the nearest enemy within twice the range, keeping no target. The turn is
    /// about the vertical: a hero leaning back toward a foe in the air would lean its body into the wall behind it,
    /// and be put out through the wall's far side at its next step.
    /// </summary>
    public void FindEnemyBiggerRange()
    {
        if (FindNearest(2 * range) is { } near) FaceAt(near.Object.Position);
    }

    /// <summary>Faces the nearest enemy within 14 units and makes it the target.</summary>
    public void PrepareUlti()
    {
        if (FindNearest(14) is not { } near) return;
        target = near.Object;
        targetCollider = near;
        FaceAt(near.Object.Position);
        animator.SetBool(Running, false);
    }

    public void PlayWalkSound()
    {
        SoundDungeon.Instance?.Walking();
        footFX?.Play();
    }
}
