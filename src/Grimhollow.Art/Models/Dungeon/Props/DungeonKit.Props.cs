using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>A powder barrel as placed: its object, the smoke it shows once hit, its blast marker and its controller.</summary>
public sealed record BarrelProp(SceneObject Object, SceneObject Smoke, MeshRenderer DamageCircle, Puppeteer Animator);

/// <summary>A gold crate as placed: its object, the mesh hidden when it breaks, and its controller.</summary>
public sealed record CrateProp(SceneObject Object, MeshRenderer Mesh, Puppeteer Animator);

public sealed partial class DungeonKit
{
    /// <summary>How far a keg's blast reaches, which its marker shows.</summary>
    public const float BlastRadius = 9.5f;

    Mesh? keg;
    Mesh? crate;
    Mesh? spikes;
    Mesh[]? pieces;

    /// <summary>
    /// A powder keg: a capsule to hit, the keg on the joint the fuse clip shakes, wisps of smoke and the
    /// blast marker (both hidden). The bool "Play" burns the fuse; <paramref name="exploded"/> comes at its end.
    /// </summary>
    public BarrelProp Barrel(SceneObject parent, Vector3 at, Action exploded)
    {
        var prop = parent.AddChild("Barrel", at);
        prop.Add(new CapsuleCollider { Radius = PropModels.BarrelRadius, Height = PropModels.BarrelHeight, Center = new Vector3(0, PropModels.BarrelHeight / 2, 0) });
        prop.AddChild(PropClips.Body).Add(new MeshRenderer(keg ??= MeshBuilder.Build("Powder keg", b => b.PowderKeg(Theme.Props), 21), Material));
        var smoke = KegSmoke.Create(prop);
        smoke.ActiveSelf = false;
        var circle = AttackRing.Create(prop, BlastRadius, seconds: PropClips.Fuse.Length);
        circle.Object.ActiveSelf = false;
        var animator = prop.Add(new Puppeteer
        {
            PuppetParameter.Bool(PropClips.Play),
            new Act("Still", PropClips.Still),
            new Act("Fuse", PropClips.Fuse.AtEnd(exploded)),
            Cue.From("Still").To("Fuse").When(PropClips.Play),
        });
        return new BarrelProp(prop, smoke, circle, animator);
    }

    /// <summary>A crate of gold: a box to hit, the whole crate's mesh, and its five pieces that the bool "Play" throws apart.</summary>
    public CrateProp GoldCrate(SceneObject parent, Vector3 at, float yaw = 0)
    {
        var prop = parent.AddChild("Gold Crate", at);
        prop.LocalRotation = Rotations.Yaw(yaw);
        var size = PropModels.CrateSize;
        prop.Add(new BoxCollider { Size = new Vector3(size), Center = new Vector3(0, size / 2, 0) });
        var whole = prop.AddChild("Mesh").Add(new MeshRenderer(crate ??= MeshBuilder.Build("Gold crate", b => b.TreasureCrate(Theme.Props), 22), Material));
        pieces ??= CratePieces();
        for (var i = 0; i < PropClips.Pieces.Length; i++)
        {
            var angle = i * 90f;
            var piece = prop.AddChild(PropClips.Pieces[i], i == 4 ? new Vector3(0, size, 0) : Vector3.Transform(new Vector3(0, size / 2, size / 2), Rotations.Yaw(angle)));
            piece.LocalRotation = Rotations.Yaw(i == 4 ? 0 : angle);
            piece.Add(new MeshRenderer(pieces[i == 4 ? 1 : 0], Material));
        }
        var animator = prop.Add(new Puppeteer
        {
            PuppetParameter.Bool(PropClips.Play),
            new Act("Whole", PropClips.Whole),
            new Act("Burst", PropClips.Burst),
            Cue.From("Whole").To("Burst").When(PropClips.Play).Fade(0),
        });
        return new CrateProp(prop, whole, animator);
    }

    /// <summary>
    /// A spike trap in the floor: the plate (still), the spikes on their joint below it, and a box trigger
    /// over the plate that is also its hit area. While the bool "Play" holds, the spikes rattle up and strike.
    /// </summary>
    public SceneObject SpikeTrap(SceneObject parent, Vector3 at)
    {
        var trap = Dressing(parent, DungeonPiece.SpikeTrap, at);
        trap.Name = "Spike Trap";
        trap.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(PropModels.TrapSize, 2, PropModels.TrapSize), Center = new Vector3(0, 1, 0) });
        trap.AddChild(PropClips.Spikes).Add(new MeshRenderer(spikes ??= MeshBuilder.Build("Spikes", b => b.SpikeBed(), 23), Material));
        trap.Add(new Puppeteer
        {
            PuppetParameter.Bool(PropClips.Play),
            new Act("Ready", PropClips.Ready),
            new Act("Fire", PropClips.Fire),
            new Act("Retract", PropClips.Retract),
            Cue.From("Ready").To("Fire").When(PropClips.Play).Fade(0),
            Cue.From("Fire").To("Retract").WhenNot(PropClips.Play).Fade(0.05f),
            Cue.From("Retract").To("Fire").When(PropClips.Play).Fade(0.05f),
            Cue.From("Retract").To("Ready").ExitAt(1).Fade(0),
        });
        return trap;
    }

    // A side (drawn round its middle, facing +z) and the lid (lying flat), each a panel of planks.
    Mesh[] CratePieces()
    {
        var size = PropModels.CrateSize;
        var side = MeshBuilder.Build("Crate side", b =>
        {
            b.Box(Vector3.Zero, new Vector3(size, size, 0.16f), Theme.Props.Wood.Times(1.1f), 0.03f);
            b.Box(new Vector3(0, 0, 0.06f), new Vector3(size * 1.02f, 0.2f, 0.1f), Theme.Props.Binding);
            b.Box(new Vector3(0, size * 0.05f, 0.1f), new Vector3(0.4f, 0.45f, 0.06f), Palette.Gold, 0.03f);
        }, 24);
        var lid = MeshBuilder.Build("Crate lid", b =>
        {
            b.Box(Vector3.Zero, new Vector3(size, 0.16f, size), Theme.Props.Wood.Times(1.05f), 0.03f);
            b.Box(new Vector3(0, 0.08f, 0), new Vector3(size * 1.02f, 0.1f, 0.3f), Theme.Props.Binding.Times(1.2f));
        }, 25);
        return [side, lid];
    }
}
