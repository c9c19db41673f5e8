using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes.Archer;
using Grimhollow.Heroes.Controls;

namespace Grimhollow.Dungeon.Tutorial.Hero;

/// <summary>Puts the tutorial archer together as the first archer is, with its own bolts and a ring of its bolts' reach.</summary>
public static class ArcherTutorialTemplate
{
    public static ArcherTutorial Create(SceneObject parent, Vector3 position, Material material, HeroControls controls) =>
        ArcherTemplate.Build(new ArcherTutorial(), ArcherTutorial.BoltReach, parent, position, material, controls,
            owner => BowHero.MakeShot(parent, "Tutorial Bolt", ArcherEffects.Bolt, ArcherEffects.Crimson, hit => new ProjectileTuto(hit, owner.ReturnBaseProjectile)));
}
