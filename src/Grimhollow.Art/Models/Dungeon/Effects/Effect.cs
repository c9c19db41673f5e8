using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The handle of one combat effect made of particle systems and ground waves under one object. Shown,
/// it plays (unless it waits for <see cref="Play"/>); <see cref="Stopped"/> comes once every part has
/// ended, which is where a pooled effect returns itself.
/// </summary>
public sealed class Effect : Component
{
    readonly List<ParticleSystem> systems = [];
    readonly List<Wave> waves = [];
    Action? partDone;
    int running;

    /// <summary>Called once the last part of the effect has ended.</summary>
    public Action? Stopped { get; set; }

    public bool IsPlaying => running > 0;

    /// <summary>Plays every part from the start.</summary>
    public void Play()
    {
        running = systems.Count + waves.Count;
        foreach (var s in systems) s.Play();
        foreach (var w in waves) w.Play();
    }

    /// <summary>Ends emission; what is already out runs out its life, then <see cref="Stopped"/> comes.</summary>
    public void Stop()
    {
        foreach (var s in systems) s.Stop();
    }

    protected override void OnCreate()
    {
        partDone = PartDone;
        Object.GetAllInChildren(systems, includeInactive: true);
        Object.GetAllInChildren(waves, includeInactive: true);
        foreach (var s in systems) s.Stopped += partDone;
        foreach (var w in waves) w.Stopped += partDone;
    }

    protected override void OnEnable()
    {
        running = waves.Count;
        foreach (var s in systems) if (s.PlayOnEnable) running++;
    }

    void PartDone()
    {
        if (running <= 0) return;
        if (--running == 0) Stopped?.Invoke();
    }
}
