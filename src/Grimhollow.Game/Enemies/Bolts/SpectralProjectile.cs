using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>
/// The Spectral's cold bolt. It is first held in the Spectral's hand, where it does not fly and cannot time out;
/// its time counts from its release. A bolt its Spectral never throws is dropped back to the pool by the Spectral.
/// </summary>
/// <param name="home">The pool's holder: a bolt carried in a hand goes back under it, so that it outlives the hand.</param>
public sealed class SpectralProjectile(SceneObject home) : CasterProjectile
{
    protected override void Armed() => StartTimeOut();

    /// <summary>Back to the pool unthrown: the throw that was to release it was cut short.</summary>
    public void Drop() => Return();

    protected override void Return()
    {
        Object.SetParent(home);
        ProjectilePoolManager.Instance?.ReturnSpectralProjectile(this);
    }
}
