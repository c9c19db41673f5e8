using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Heroes.Controls;

/// <summary>The ring round a ranged hero's feet that shows how far it shoots: it shows at each attack and hides itself a moment after the last.</summary>
public sealed class RangeShower : Component
{
    /// <summary>Seconds the ring stays after the last attack began.</summary>
    public float showTime = 1;

    float timer;

    /// <summary>A hidden ring of the hero's reach under <paramref name="hero"/>.</summary>
    public static RangeShower Under(SceneObject hero, float range) => RangeRing.Create(hero, range).Add(new RangeShower());

    /// <summary>Shows the ring, for <see cref="showTime"/> from now.</summary>
    public void ZeroTime()
    {
        timer = 0;
        Object.ActiveSelf = true;
    }

    protected override void Step()
    {
        timer += Game.Clock.Delta;
        if (timer <= showTime) return;
        timer = 0;
        Object.ActiveSelf = false;
    }
}
