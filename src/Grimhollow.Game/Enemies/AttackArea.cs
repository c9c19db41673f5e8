using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Enemies;

/// <summary>
/// A ground marker shown before an enemy's blow lands, that knows whether the hero stands in it
/// and glows the brighter while it does. Shown again, it starts out empty until the hero is met.
/// </summary>
public sealed class AttackArea : Component
{
    readonly Material insideMat, outsideMat;
    MeshRenderer? circleRenderer;

    public AttackArea(Material insideMat, Material outsideMat)
    {
        this.insideMat = insideMat;
        this.outsideMat = outsideMat;
    }

    public bool playerInside;

    protected override void OnCreate() => circleRenderer = Object.GetInChildren<MeshRenderer>(includeInactive: true);

    // Hidden with the hero inside, it heard no exit: forget it, so that its next use hurts only a hero who is there.
    protected override void OnEnable() => Set(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Get<Player>() is not null) Set(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Object.Get<Player>() is not null) Set(false);
    }

    void Set(bool inside)
    {
        playerInside = inside;
        if (circleRenderer is not null) circleRenderer.Material = inside ? insideMat : outsideMat;
    }
}
