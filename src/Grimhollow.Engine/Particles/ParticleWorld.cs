namespace Grimhollow.Engine;

/// <summary>Advances every particle system.</summary>
public sealed class ParticleWorld
{
    readonly Game game;

    internal ParticleWorld(Game game) => this.game = game;

    internal void Update() => _ = game;
}
