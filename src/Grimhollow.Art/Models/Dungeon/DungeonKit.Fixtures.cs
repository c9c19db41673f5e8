using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

public sealed partial class DungeonKit
{
    Mesh? flame;
    Mesh? leaf;
    Mesh? crystal;

    /// <summary>Where a sconce's flame burns above the floor at its wall's face.</summary>
    public static readonly Vector3 FlameOffset = new(0, 4.6f, 0.75f);

    /// <summary>
    /// A torch in an iron sconce on a wall's face at <paramref name="at"/> (on the floor at the wall's foot),
    /// looking along <paramref name="facing"/> into the room; its flame flickers and lights the room around it.
    /// </summary>
    public SceneObject Torch(SceneObject parent, Vector3 at, float facing)
    {
        var torch = Dressing(parent, DungeonPiece.Torch, at, facing);
        var flame = torch.AddChild("Flame", FlameOffset);
        flame.Add(new MeshRenderer(Flame, Material) { CastsShadows = false });
        flame.Add(new PointLight { Color = Theme.TorchLight, Intensity = 6f, Range = 16 });
        flame.Add(new Flicker());
        return torch;
    }

    /// <summary>
    /// A double door in an arched frame across a doorway, <paramref name="facing"/> the way it swings
    /// open. Its <see cref="Puppeteer"/> swings the leaves by the bool "open"; its box collider fills the opening.
    /// </summary>
    public SceneObject Door(SceneObject parent, Vector3 at, float facing)
    {
        var door = Arch(parent, at, facing);
        door.Name = "Door";
        var leaf = Leaf;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            var hinge = door.AddChild(side < 0 ? DoorClips.LeftLeaf : DoorClips.RightLeaf, new Vector3(side * DoorWidth / 2, 0, 0));
            hinge.LocalScale = new Vector3(-side, 1, 1);
            hinge.Add(new MeshRenderer(leaf, Material));
        }
        door.Layer = Layer;
        door.Add(new BoxCollider { Size = new Vector3(DoorWidth, DoorHeight, 0.8f), Center = new Vector3(0, DoorHeight / 2, 0) });
        door.Add(DoorClips.Animator());
        return door;
    }

    /// <summary>
    /// The way into a room: an arch whose doorway holds a box trigger, which the game makes solid once the
    /// room has begun, closing it behind the hero.
    /// </summary>
    public SceneObject Entrance(SceneObject parent, Vector3 at, float facing)
    {
        var entrance = Arch(parent, at, facing);
        entrance.Name = "Entrance";
        entrance.Layer = Layer;
        entrance.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(DoorWidth, DoorHeight, 0.8f), Center = new Vector3(0, DoorHeight / 2, 0) });
        return entrance;
    }

    /// <summary>A ring of runes in the floor that glows and breathes motes, inviting the hero in; its trigger is the ring.</summary>
    public SceneObject StartMarker(SceneObject parent, Vector3 at)
    {
        var marker = Dressing(parent, DungeonPiece.StartMarker, at);
        marker.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(7, 4, 7), Center = new Vector3(0, 2, 0) });
        Motes.Rising(marker, Theme.Rune, 3);
        return marker;
    }

    /// <summary>A shrine whose crystal hovers and glows over a stone altar; its trigger reaches a little round it.</summary>
    public SceneObject BuffGiver(SceneObject parent, Vector3 at)
    {
        var giver = Dressing(parent, DungeonPiece.BuffGiver, at);
        giver.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(6, 4, 6), Center = new Vector3(0, 2, 0) });
        var crystal = giver.AddChild("Crystal", new Vector3(0, 3.6f, 0));
        crystal.Add(new MeshRenderer(Crystal, Material) { CastsShadows = false });
        crystal.Add(new Hover());
        crystal.Add(new PointLight { Color = Theme.Rune.Rgb, Intensity = 1.8f, Range = 10 });
        Motes.Rising(giver, Theme.Rune, 1.6f);
        return giver;
    }

    /// <summary>The boss room's round dais, low enough to walk onto, ringed with runes and candles.</summary>
    public SceneObject Dais(SceneObject parent, Vector3 at) => Dressing(parent, DungeonPiece.Dais, at);

    Mesh Flame => flame ??= MeshBuilder.Build("Torch flame", b => b.TorchFlame(Theme), 11);

    Mesh Leaf => leaf ??= MeshBuilder.Build("Door leaf", b => b.DoorLeaf(Theme, DoorWidth / 2, DoorHeight), 12);

    Mesh Crystal => crystal ??= MeshBuilder.Build("Shrine crystal", b => b.ShrineCrystal(Theme), 13);
}
