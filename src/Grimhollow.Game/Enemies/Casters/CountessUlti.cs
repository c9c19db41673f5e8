using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

/// <summary>
/// The Countess's lobbed burst: blood thrown high that comes down on a marker laid as far ahead as the hero
/// stood. Its first drop to land decides: it hurts the hero it strikes, or the hero standing in the marker.
/// </summary>
public sealed class CountessUlti : Component
{
    // Each drop takes this long from her hands to the marker, whatever the distance.
    const float Flight = 1 / (1.175f * 0.70710677f);

    readonly ParticleSystem particle;
    readonly AttackArea attackArea;
    readonly Effect splash;
    float markerHeight;
    bool move;
    Player? player;
    float damage;

    public CountessUlti(ParticleSystem particle, AttackArea attackArea, Effect splash)
    {
        this.particle = particle;
        this.attackArea = attackArea;
        this.splash = splash;
    }

    protected override void OnCreate()
    {
        markerHeight = attackArea.Object.LocalPosition.Y;
        particle.Struck = Landed;
        particle.Stopped = Spent;
    }

    /// <summary>Lays the marker <paramref name="range"/> ahead on the floor and throws the burst to come down on it.</summary>
    public void SetUlti(Player player, float damage, float range)
    {
        this.player = player;
        this.damage = damage;
        move = true;
        var marker = attackArea.Object;
        marker.SetParent(Object);
        marker.LocalPosition = new Vector3(0, markerHeight, range);
        marker.LocalRotation = Quaternion.Identity;
        var at = marker.Position;
        marker.SetParent(Object.Parent);
        marker.Position = at;
        marker.ActiveSelf = true;
        // Thrown at 45 degrees at a speed that grows with the distance, the drops fall from the burst's height to the
        // marker in the same time at any range; the pull is what brings them down there.
        particle.Speed = range * 1.175f;
        particle.Gravity = (range - markerHeight) / (0.5f * Flight * Flight) / 9.81f;
        particle.Play();
    }

    void Landed(SceneObject struck)
    {
        if (!move) return;
        move = false;
        if (struck.Get<Player>() is not null || attackArea.playerInside) player?.GetDamage((int)damage, false);
        splash.Object.Position = attackArea.Object.Position;
        if (splash.Object.ActiveSelf) splash.Play();
        else splash.Object.ActiveSelf = true;
        SoundDungeon.Instance?.CountessUltiLanding();
        Withdraw();
        StartRoutine(ReturnLater());
    }

    IEnumerator<Wait> ReturnLater()
    {
        yield return Wait.Seconds(2);
        ProjectilePoolManager.Instance?.ReturnCountessUlti(this);
    }

    // A burst that came down on nothing at all still takes its marker away.
    void Spent()
    {
        if (!move) return;
        move = false;
        Withdraw();
        ProjectilePoolManager.Instance?.ReturnCountessUlti(this);
    }

    void Withdraw()
    {
        var marker = attackArea.Object;
        marker.SetParent(Object);
        marker.ActiveSelf = false;
    }
}
