using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// The Spectral's field of cold: raised under the hero, it bites a hero standing in it at once and then once a
/// second, and goes when its mist has blown out. The time since its last bite carries over to its next raising.
/// </summary>
public sealed class SpectralUlti(ParticleSystem mist) : Component
{
    Vector3 home;

    /// <summary>Time since the last bite; it starts full, so that the first bite comes at once.</summary>
    public float timer = 1;

    public Spectral spectral { get; internal set; } = null!;

    protected override void OnCreate()
    {
        home = Object.LocalPosition;
        mist.Stopped = Finished;
    }

    public void Cast(Vector3 at)
    {
        Object.SetParent(spectral.Object.Parent);
        Object.Position = at;
        Object.Rotation = Quaternion.Identity;
        Object.ActiveSelf = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Object.Get<Player>() is not { } player) return;
        timer += FrameClock.PhysicsStep;
        if (timer <= 1) return;
        timer = 0;
        player.GetDamage((int)spectral.ultiAttack, false);
    }

    // Home again under its Spectral, or gone with it.
    void Finished()
    {
        if (!spectral.Object.IsAlive)
        {
            Object.Destroy();
            return;
        }
        Object.SetParent(spectral.Object);
        Object.LocalPosition = home;
        Object.ActiveSelf = false;
    }
}
