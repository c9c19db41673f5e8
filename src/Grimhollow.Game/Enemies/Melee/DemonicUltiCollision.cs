using Grimhollow.Engine;

namespace Grimhollow.Enemies;

/// <summary>Passes on each object that one of the slam's particles strikes.</summary>
public sealed class DemonicUltiCollision : Component
{
    public event Action<SceneObject>? playerCollided;

    protected override void OnCreate() => Object.Require<ParticleSystem>().Struck = struck => playerCollided?.Invoke(struck);
}
