namespace Grimhollow.Engine;

/// <summary>Runs tweens of values, positions, scales and colours.</summary>
public sealed class TweenWorld
{
    readonly Game game;

    internal TweenWorld(Game game) => this.game = game;

    internal void Update() => _ = game;
}
