using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Props;

/// <summary>Puts a layout's barrels, gold crates and traps into the scene from the kit, each with its behaviour.</summary>
public static class PropBuilder
{
    public static Interactives Barrel(DungeonKit kit, SceneObject parent, Vector3 at)
    {
        Barrel? barrel = null;
        var prop = kit.Barrel(parent, at, () => barrel!.AnimFinished());
        // On the layer the hero's blows look for, as the enemies are.
        prop.Object.Layer = CombatLayers.Prop;
        return barrel = prop.Object.Add(new Barrel(prop.DamageCircle.Object, prop.Smoke) { animator = prop.Animator });
    }

    public static Interactives Crate(DungeonKit kit, SceneObject parent, Vector3 at)
    {
        var prop = kit.GoldCrate(parent, at);
        prop.Object.Layer = CombatLayers.Prop;
        return prop.Object.Add(new GoldCrast(prop.Mesh.Object) { animator = prop.Animator });
    }

    public static void Trap(DungeonKit kit, SceneObject parent, Vector3 at)
    {
        var trap = kit.SpikeTrap(parent, at);
        trap.Add(new Trap { animator = trap.Get<Puppeteer>() });
    }
}
