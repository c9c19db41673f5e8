namespace Grimhollow.Engine;

/// <summary>The interface layers: input to widgets, layout, and what the renderer draws over the scene.</summary>
public sealed class InterfaceWorld
{
    readonly Game game;

    internal InterfaceWorld(Game game) => this.game = game;

    internal void HandleInput() => _ = game;

    internal void Update() => _ = game;
}
