namespace Grimhollow.Engine;

/// <summary>Advances every playing particle system once a frame, on scaled time, and hands out particle hits.</summary>
public sealed class ParticleWorld
{
    readonly Game game;
    // A stop callback may return its effect to a pool, which takes it out of this list.
    readonly StableList<ParticleSystem> systems = new(static s => s.Slot, static (s, slot) => s.Slot = slot);

    internal ParticleWorld(Game game) => this.game = game;

    internal void Add(ParticleSystem system) => systems.Add(system);

    internal void Remove(ParticleSystem system) => systems.Remove(system);

    internal void Update()
    {
        var delta = game.Clock.Delta;
        var count = systems.Count;
        for (var i = 0; i < count; i++)
        {
            var system = systems[i];
            if (system is null) continue;
            try
            {
                system.Advance(delta);
            }
            catch (Exception error) when (!game.RethrowErrors)
            {
                game.ReportError(system.ToString(), error);
            }
        }
        systems.Compact();
    }

    /// <summary>Tells every active component of the struck object which system's particle hit it.</summary>
    internal void Deliver(SceneObject source, SceneObject struck)
    {
        var components = struck.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActive) continue;
            try
            {
                c.OnParticleHit(source);
            }
            catch (Exception error) when (!game.RethrowErrors)
            {
                game.ReportError(c.ToString(), error);
            }
        }
    }
}
