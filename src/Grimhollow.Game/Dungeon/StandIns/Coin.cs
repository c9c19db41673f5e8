/*
 * Holds a coin's chase state: StartMove stores the target and raises the flag together.
 */
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>Stand-in for the dropped coin.</summary>
public class Coin : Component
{
    public bool goToPlayer;
    public SceneObject? playerPos;

    public void Explode() { }

    public void StartMove(SceneObject target) => (playerPos, goToPlayer) = (target, true);
}
