using Grimhollow.Engine;
using Grimhollow.Heroes;

namespace Grimhollow.Dungeon.Props;

/// <summary>Stand-in for the breakable props' base until it is merged.</summary>
public abstract class Interactives : Component
{
    public abstract void GetHit(Player player);
}
