namespace Grimhollow.Engine;

/// <summary>Advances every animation controller and fires its clip events.</summary>
public sealed class AnimationWorld
{
    readonly Game game;

    internal AnimationWorld(Game game) => this.game = game;

    internal void Update() => _ = game;
}
