using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>Walkable ground and the agents that move on it.</summary>
public sealed class NavigationWorld
{
    readonly Game game;
    readonly List<NavAgent> agents = [];
    readonly CrowdHash crowd = new();

    internal NavigationWorld(Game game) => this.game = game;

    /// <summary>The ground agents walk on; a new one (a door opened, a level loaded) takes every agent to it.</summary>
    public NavSurface Surface { get; set; } = NavSurface.Empty;

    /// <summary>Corners of a way being read, shared because one thread runs the game.</summary>
    internal List<Vector2> Scratch { get; } = [];

    internal void Add(NavAgent agent)
    {
        agent.Slot = agents.Count;
        agents.Add(agent);
    }

    internal void Remove(NavAgent agent)
    {
        var last = agents[^1];
        agents[agent.Slot] = last;
        last.Slot = agent.Slot;
        agents.RemoveAt(agents.Count - 1);
    }

    internal void Update()
    {
        var dt = game.Clock.Delta;
        if (agents.Count == 0 || dt <= 0) return;
        var surface = Surface;
        for (var i = 0; i < agents.Count; i++) agents[i].Sense(surface);
        // Everyone is pushed from where all stood at the start of the step, so their order does not matter.
        crowd.Fill(agents);
        crowd.Separate(agents);
        for (var i = 0; i < agents.Count; i++) agents[i].Move(dt, Scratch);
    }
}
