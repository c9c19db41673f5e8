namespace Grimhollow.Engine;

/// <summary>Advances every playing particle system once a frame, on scaled time, and hands out particle hits.</summary>
public sealed class ParticleWorld
{
    readonly Game game;
    readonly List<ParticleSystem?> systems = [];
    bool hasHoles;

    internal ParticleWorld(Game game) => this.game = game;

    internal void Add(ParticleSystem system)
    {
        system.Slot = systems.Count;
        systems.Add(system);
    }

    internal void Remove(ParticleSystem system)
    {
        if (system.Slot < 0 || system.Slot >= systems.Count || systems[system.Slot] != system) return;
        systems[system.Slot] = null;
        system.Slot = -1;
        hasHoles = true;
    }

    internal void Update()
    {
        var delta = game.Clock.Delta;
        // A stop callback may return its effect to a pool, which takes it out of this list.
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
        Compact();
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

    void Compact()
    {
        if (!hasHoles) return;
        var kept = 0;
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            if (s is null) continue;
            s.Slot = kept;
            systems[kept++] = s;
        }
        systems.RemoveRange(kept, systems.Count - kept);
        hasHoles = false;
    }
}
