using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>What a fight needs in its scene besides the fighters: the pools, the camera shake and the hurt flash.</summary>
public static class CombatStage
{
    /// <summary>Adds them under <paramref name="root"/>, shaking <paramref name="view"/>; returns the pool manager.</summary>
    public static ProjectilePoolManager Add(SceneObject root, CameraView view, Material material)
    {
        CombatLayers.Apply(root.Scene?.Game.Physics ?? Game.Instance.Physics);
        var holder = root.AddChild("Pooled");
        view.Object.Add(new CameraShaker(view));
        root.AddChild("Vignette").Add(new VignetteEffect());
        return root.AddChild("ProjectilePoolManager").Add(new ProjectilePoolManager(holder, CombatTemplates.Standard(material)));
    }
}
