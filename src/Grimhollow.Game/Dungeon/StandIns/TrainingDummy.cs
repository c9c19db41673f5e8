using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Props;

/// <summary>Stand-in for the training dummy until it is merged.</summary>
public class TrainingDummy : Component
{
    public void GetDamage(float damage, Vector3 direction)
    {
    }
}
