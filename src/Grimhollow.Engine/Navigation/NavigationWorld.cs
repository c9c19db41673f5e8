namespace Grimhollow.Engine;

/// <summary>Walkable ground and the agents that move on it.</summary>
public sealed class NavigationWorld
{
    readonly Game game;

    internal NavigationWorld(Game game) => this.game = game;

    internal void Update() => _ = game;
}
