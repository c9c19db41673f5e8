using System.Numerics;
using Grimhollow.Dungeon.Layout;
using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Props;

/// <summary>Puts a layout's buff givers, barrels, gold crates and traps into the scene with their looks, colliders and motions.</summary>
public static class PropBuilder
{
    public static void BuffGiver(SceneObject parent, LayoutPlace place, DungeonData data, Material material)
    {
        var giver = LayoutBuilder.Box(parent, "Buff Giver", new LayoutBox(place.Position, new Vector2(DungeonLayout.TileSize)), trigger: true);
        giver.Add(new MeshRenderer(LayoutModels.Shrine(), material));
        giver.AddChild("Glow", new Vector3(0, 1.8f, 0)).Add(new PointLight { Color = new Vector3(0.45f, 0.95f, 0.95f), Range = 7, Intensity = 1.8f });
        giver.Add(new BuffGiver(data));
    }

    public static void Barrel(SceneObject parent, LayoutPlace place, Material material)
    {
        var barrel = parent.AddChild("Barrel", DungeonGround.Flat(place.Position));
        barrel.AddChild(PropClips.Body).Add(new MeshRenderer(LayoutModels.Barrel(), material));
        var ring = barrel.AddChild("Blast Ring");
        ring.Add(new MeshRenderer(LayoutModels.BlastRing(Props.Barrel.BlastRadius), new Material("Blast Ring") { Unlit = true, CastsShadows = false }));
        ring.ActiveSelf = false;
        var smoke = barrel.AddChild("Smoke", new Vector3(0, 1.5f, 0));
        smoke.Add(new PointLight { Color = new Vector3(1, 0.45f, 0.2f), Range = 4, Intensity = 1.4f });
        smoke.ActiveSelf = false;
        barrel.Add(new CapsuleCollider { Radius = 0.6f, Height = 1.4f, Center = new Vector3(0, 0.7f, 0) });
        var prop = barrel.Add(new Barrel(ring, smoke));
        prop.animator = barrel.Add(new Puppeteer
        {
            PuppetParameter.Bool("Play"),
            new Act("Idle"),
            new Act("Fuse", PropClips.Fuse.AtEnd(prop.AnimFinished)),
            Cue.From("Idle").To("Fuse").When("Play"),
        });
    }

    public static void Crate(SceneObject parent, LayoutPlace place, Material material)
    {
        var crate = parent.AddChild("Gold Crate", DungeonGround.Flat(place.Position));
        var mesh = crate.AddChild("Mesh");
        mesh.Add(new MeshRenderer(LayoutModels.Crate(), material));
        crate.Add(new BoxCollider { Size = new Vector3(1.2f, 1.2f, 1.2f), Center = new Vector3(0, 0.6f, 0) });
        crate.Add(new GoldCrast(mesh));
    }

    public static void Trap(SceneObject parent, LayoutBox box, Material material)
    {
        var trap = parent.AddChild("Trap", DungeonGround.Flat(box.Center));
        trap.Add(new MeshRenderer(LayoutModels.TrapPlate(), material));
        trap.AddChild(PropClips.Spikes, new Vector3(0, -0.75f, 0)).Add(new MeshRenderer(LayoutModels.Spikes(), material));
        trap.Add(new BoxCollider { Size = new Vector3(box.Size.X * 0.9f, 1.2f, box.Size.Y * 0.9f), Center = new Vector3(0, 0.6f, 0), IsTrigger = true });
        var spikes = trap.Add(new Trap());
        spikes.animator = trap.Add(new Puppeteer
        {
            PuppetParameter.Bool("Play"),
            new Act("Idle"),
            new Act("Strike", PropClips.Strike),
            new Act("Sheathe", PropClips.Sheathe),
            Cue.From("Idle").To("Strike").When("Play"),
            Cue.From("Strike").To("Sheathe").WhenNot("Play"),
            Cue.From("Sheathe").To("Idle").ExitAt(1),
        });
    }
}
