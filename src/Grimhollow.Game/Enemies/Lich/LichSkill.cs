using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// The fire of one burst circle: for <see cref="duration"/> seconds after it is shown, a hero who steps into it is
/// struck with the Lich's blow, as often as it steps in; its red <paramref name="mark"/> lies on the floor as long.
/// </summary>
public sealed class LichSkill(Lich lich, SceneObject mark) : Component
{
    public float duration { get; init; } = 1.7f;

    public bool giveDamage;

    protected override void OnEnable()
    {
        giveDamage = true;
        mark.ActiveSelf = true;
        StartRoutine(Burn());
    }

    IEnumerator<Wait> Burn()
    {
        yield return Wait.Seconds(duration);
        giveDamage = false;
        mark.ActiveSelf = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (giveDamage && other.Object.Get<Player>() is { } player) player.GetDamage((int)lich.attack, false);
    }
}
