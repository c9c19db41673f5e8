using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes.Archer;

namespace Grimhollow.Dungeon.Tutorial.Hero;

/// <summary>
/// The tutorial archer's bolt: the archer's shot, but it hurts foes alone, a dummy or a prop taking nothing where it
/// lands, and a bolt whose mark is gone, or that had none, is done with rather than sent home.
/// </summary>
public sealed class ProjectileTuto(Effect hitParticle, Action<Projectile> home) : Projectile(hitParticle, home)
{
    protected override bool FliesEmpty => false;

    protected override void Lost() => Object.Destroy();

    protected override void HitOther(SceneObject struck) { }
}
