using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Services;

namespace Grimhollow.Enemies;

// The teleport: up out of the fight, a warning where it will stand, and down again on the hero's near side.
public sealed partial class Death
{
    /// <summary>How far from the hero, toward the world's −z, it reappears.</summary>
    public const float ArrivalDistance = 3;

    const float Away = 50;

    readonly SceneObject backStabParticle, backStabParticle2;
    Routine? teleportRoutine;

    /// <summary>A teleport is under way.</summary>
    public bool teleporting;

    void StartTeleport()
    {
        // Set at once, so that the next decision already waits for the routine.
        teleporting = true;
        StopRoutine(teleportRoutine);
        teleportRoutine = StartRoutine(Teleport());
    }

    IEnumerator<Wait> Teleport()
    {
        teleporting = true;
        if (agent is { Enabled: true })
        {
            if (agent.IsActive) agent.IsStopped = true;
            agent.Enabled = false;
        }
        SoundDungeon.Instance?.DeathTeleport();
        Show(backStabParticle, Position);
        Position += new Vector3(0, Away, 0);
        yield return Wait.Seconds(0.5f);
        Show(backStabParticle2, Arrival());
        yield return Wait.Seconds(0.2f);
        Arrive();
        yield return Wait.Seconds(1);
        ReturnEffects();
    }

    /// <summary>
    /// The walkable point nearest to the spot 3 units on the world's −z side of the hero: where the hero stands
    /// with its back to a wall, that spot is inside it.
    /// </summary>
    Vector3 Arrival() => NearestWalkable(HeroPosition - new Vector3(0, 0, ArrivalDistance), Away);

    void Arrive()
    {
        Position = Arrival();
        if (agent is not null && !dead)
        {
            agent.Enabled = true;
            agent.IsStopped = true;
        }
        // It comes down facing as it went up; its next decisions turn it to the hero.
        lastTeleport = Now;
        teleporting = false;
    }

    void Show(SceneObject effect, Vector3 at)
    {
        effect.SetParent(Object.Parent);
        effect.Position = at;
        effect.ActiveSelf = false;
        effect.ActiveSelf = true;
    }

    void ReturnEffects()
    {
        foreach (var effect in (ReadOnlySpan<SceneObject>)[backStabParticle, backStabParticle2])
        {
            if (!effect.IsAlive) continue;
            effect.ActiveSelf = false;
            effect.SetParent(Object);
        }
    }
}
