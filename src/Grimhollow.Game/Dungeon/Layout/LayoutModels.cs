using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>The plain shapes a layout is built of: flagstones, walls, pillars, cover, doors, gates and the props.</summary>
public static class LayoutModels
{
    public const float WallHeight = 2.4f;
    public const float LedgeHeight = 0.5f;
    public const float PillarHeight = 4.2f;
    public const float CoverHeight = 1.1f;

    static readonly Paint Flag = Paint.Hex("4A4858");
    static readonly Paint FlagDark = Paint.Hex("3C3A4A");
    static readonly Paint Wall = Palette.DungeonStone;
    static readonly Paint WallTop = Paint.Hex("6C6D84");
    static readonly Paint Iron = Paint.Hex("3A3A42");

    /// <summary>The floor, the walls, the pillars and the cover of the whole map as one still mesh.</summary>
    public static Mesh Ground(DungeonLayout layout) => MeshBuilder.Build("Dungeon.Ground", b =>
    {
        var tile = DungeonLayout.TileSize;
        for (var row = 0; row < layout.Rows; row++)
            for (var column = 0; column < layout.Columns; column++)
            {
                var kind = layout.Tile(column, row);
                if (kind == LayoutTile.Void) continue;
                var c = layout.Center(column, row);
                var at = new Vector3(c.X, 0, c.Y);
                if (kind == LayoutTile.Wall)
                {
                    // A wall with the floor beyond it, between the camera and the fight, is only a ledge.
                    var height = layout.Tile(column, row - 1) is LayoutTile.Void or LayoutTile.Wall ? WallHeight : LedgeHeight;
                    b.Block(at, new Vector3(tile, height, tile), Wall, 0.05f);
                    b.Block(at + new Vector3(0, height, 0), new Vector3(tile * 1.04f, 0.18f, tile * 1.04f), WallTop, 0.04f);
                    continue;
                }
                var checker = (row + column) % 2 == 0 ? Flag : FlagDark;
                b.Block(at - new Vector3(0, 0.2f, 0), new Vector3(tile * 0.97f, 0.2f, tile * 0.97f), checker, 0.05f);
                if (kind == LayoutTile.Pillar)
                {
                    b.Block(at, new Vector3(1.6f, 0.4f, 1.6f), WallTop, 0.05f);
                    b.Cylinder(at + new Vector3(0, 0.4f, 0), 0.6f, PillarHeight - 0.8f, 8, Wall);
                    b.Block(at + new Vector3(0, PillarHeight - 0.4f, 0), new Vector3(1.5f, 0.4f, 1.5f), WallTop, 0.05f);
                }
                else if (kind == LayoutTile.Cover)
                {
                    b.Block(at, new Vector3(tile * 0.9f, CoverHeight, tile * 0.7f), Palette.Timber, 0.06f);
                    b.Block(at + new Vector3(0, CoverHeight * 0.45f, 0), new Vector3(tile * 0.92f, 0.12f, tile * 0.72f), Iron);
                }
            }
    });

    /// <summary>A door's two leaves, across a box of the given size.</summary>
    public static Mesh DoorLeaves(Vector2 size) => MeshBuilder.Build("Dungeon.Door", b =>
    {
        var across = size.X >= size.Y;
        var width = across ? size.X : size.Y;
        var box = across ? new Vector3(width, WallHeight + 0.6f, 0.5f) : new Vector3(0.5f, WallHeight + 0.6f, width);
        b.Block(Vector3.Zero, box, Palette.TimberLight, 0.05f);
        for (var i = -1; i <= 1; i += 2)
            b.Block(new Vector3(0, (WallHeight + 0.6f) * (0.5f + i * 0.3f), 0), box * new Vector3(across ? 1.02f : 1.2f, 0.08f, across ? 1.2f : 1.02f), Iron);
    });

    /// <summary>The bars that drop across a room's way in.</summary>
    public static Mesh Gate(Vector2 size) => MeshBuilder.Build("Dungeon.Gate", b =>
    {
        var across = size.X >= size.Y;
        var width = across ? size.X : size.Y;
        for (var x = -width / 2 + 0.3f; x < width / 2; x += 0.6f)
        {
            var at = across ? new Vector3(x, 0, 0) : new Vector3(0, 0, x);
            b.Block(at, new Vector3(0.14f, WallHeight + 0.4f, 0.14f), Iron);
        }
        b.Block(new Vector3(0, WallHeight, 0), across ? new Vector3(width, 0.2f, 0.2f) : new Vector3(0.2f, 0.2f, width), Iron);
    });

    public static Mesh Shrine() => MeshBuilder.Build("Dungeon.Shrine", b =>
    {
        b.Block(Vector3.Zero, new Vector3(1.4f, 0.3f, 1.4f), WallTop, 0.05f);
        b.Block(new Vector3(0, 0.3f, 0), new Vector3(0.7f, 0.9f, 0.7f), Wall, 0.05f);
        b.Sphere(new Vector3(0, 1.6f, 0), 0.38f, Palette.Spirit.Glowing(0.9f), 1);
    });

    public static Mesh Barrel() => MeshBuilder.Build("Dungeon.Barrel", b =>
    {
        b.Cylinder(Vector3.Zero, 0.55f, 1.3f, 10, Palette.TimberLight);
        b.Cylinder(new Vector3(0, 0.25f, 0), 0.58f, 0.1f, 10, Iron);
        b.Cylinder(new Vector3(0, 0.95f, 0), 0.58f, 0.1f, 10, Iron);
        b.Block(new Vector3(0, 0.55f, 0.52f), new Vector3(0.4f, 0.3f, 0.08f), Paint.Hex("B5302A"));
    });

    public static Mesh Crate() => MeshBuilder.Build("Dungeon.Crate", b =>
    {
        b.Block(Vector3.Zero, new Vector3(1.2f, 1f, 1.2f), Palette.Timber, 0.06f);
        b.Block(new Vector3(0, 1f, 0), new Vector3(0.9f, 0.15f, 0.9f), Palette.Gold.Glowing(0.2f), 0.04f);
    });

    public static Mesh TrapPlate() => MeshBuilder.Build("Dungeon.Trap", b =>
    {
        b.Block(Vector3.Zero, new Vector3(1.8f, 0.06f, 1.8f), Iron, 0.03f);
        for (var x = -0.6f; x <= 0.61f; x += 0.4f)
            for (var z = -0.6f; z <= 0.61f; z += 0.4f)
                b.Block(new Vector3(x, 0.06f, z), new Vector3(0.08f, 0.04f, 0.08f), Palette.StoneDark);
    });

    public static Mesh Spikes() => MeshBuilder.Build("Dungeon.Spikes", b =>
    {
        for (var x = -0.6f; x <= 0.61f; x += 0.4f)
            for (var z = -0.6f; z <= 0.61f; z += 0.4f)
                b.Cone(new Vector3(x, 0, z), 0.09f, 0.8f, 4, Paint.Hex("C8CAD4"));
    });

    /// <summary>The ring on the floor that shows a lit barrel's reach.</summary>
    public static Mesh BlastRing(float radius) => MeshBuilder.Build("Dungeon.BlastRing", b =>
    {
        const int sides = 40;
        var paint = Paint.Hex("E0482E").Glowing(0.8f);
        for (var i = 0; i < sides; i++)
        {
            var a = MathF.Tau * i / sides;
            var n = MathF.Tau * (i + 1) / sides;
            Vector3 At(float angle, float r) => new(MathF.Sin(angle) * r, 0.04f, MathF.Cos(angle) * r);
            b.Quad(At(a, radius - 0.25f), At(a, radius), At(n, radius), At(n, radius - 0.25f), paint);
        }
    });
}
