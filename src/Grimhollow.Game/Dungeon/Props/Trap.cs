using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Props;

/// <summary>
/// A spike plate: whatever steps on it arms it, and 0.8 s later its spikes hurt whatever stands on it, enemy or
/// hero; a moment later it is ready again, any number of times.
/// </summary>
public sealed class Trap(uint mask = PhysicsWorld.AllLayers) : Component
{
    public const float ArmSeconds = 0.5f;
    public const float StrikeSeconds = 0.3f;
    public const float RestSeconds = 0.2f;

    public Puppeteer? animator;

    /// <summary>Ready to fire.</summary>
    public bool finished = true;

    public int level = 1;
    public int damage;
    public int baseDamage = 20;
    BoxCollider boxCollider = null!;
    // Room for the plate itself and the walls beside it as well as whoever stands on it.
    readonly Collider[] struck = new Collider[16];

    protected override void OnStart()
    {
        boxCollider = Object.Require<BoxCollider>();
        if (Object.Parent?.Parent?.Parent?.Get<DungeonData>() is { } dungeonData) level = dungeonData.level;
        SetLevel(level);
    }

    public void SetLevel(int level)
    {
        this.level = level;
        damage = baseDamage + 10 * level - 10;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (finished) StartRoutine(PlayTrap());
    }

    IEnumerator<Wait> PlayTrap()
    {
        finished = false;
        yield return Wait.Seconds(ArmSeconds);
        animator?.SetBool("Play", true);
        yield return Wait.Seconds(StrikeSeconds);
        var center = Object.TransformPoint(boxCollider.Center);
        var half = boxCollider.Size * 0.5f * Object.LossyScale;
        var count = Physics.FindInBox(center, half, Rotation, struck, mask);
        for (var i = 0; i < count; i++) Interactives.HitWith(struck[i], damage);
        yield return Wait.Seconds(RestSeconds);
        animator?.SetBool("Play", false);
        SoundDungeon.Instance?.Trap();
        finished = true;
    }
}
