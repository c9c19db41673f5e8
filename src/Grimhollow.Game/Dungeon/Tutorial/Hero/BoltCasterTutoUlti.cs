using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Heroes.Archer;

namespace Grimhollow.Dungeon.Tutorial.Hero;

/// <summary>The tutorial archer's storm: the first archer's, striking foes alone.</summary>
public sealed class BoltCasterTutoUlti : BoltCasterBaseUlti
{
    protected override void StrikeOther(SceneObject obj, Player player) { }
}
