using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Layout;

/// <summary>The one piece the kit leaves to the run: the iron bars that drop across a room's way in.</summary>
public static class LayoutModels
{
    static readonly Paint Iron = Paint.Hex("3A3A42");

    public static Mesh Gate(float width) => MeshBuilder.Build("Dungeon.Gate", b =>
    {
        var height = DungeonKit.DoorHeight;
        for (var x = -width / 2 + 0.35f; x < width / 2; x += 0.7f)
            b.Block(new Vector3(x, 0, 0), new Vector3(0.18f, height, 0.18f), Iron);
        b.Block(new Vector3(0, height * 0.55f, 0), new Vector3(width, 0.22f, 0.22f), Iron);
        b.Block(new Vector3(0, height - 0.3f, 0), new Vector3(width, 0.3f, 0.3f), Iron);
    });
}
