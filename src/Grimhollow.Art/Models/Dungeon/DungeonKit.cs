using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// Builds a dungeon room's pieces in one theme from the layout's numbers: floor rectangles, straight
/// wall runs, pillars, doors and dressing. Each call adds a child under the given parent and returns it.
/// Still pieces share <see cref="Material"/> and are marked static, so <see cref="StaticBatch.Merge"/>
/// folds a dressed room into a few draws; repeated pieces share one mesh.
/// </summary>
public sealed partial class DungeonKit
{
    /// <summary>Height of a full wall: twice a hero, so a room reads as closed yet the camera sees over it.</summary>
    public const float WallHeight = 7;

    /// <summary>Thickness of a wall run; its line is the middle of the wall.</summary>
    public const float WallThickness = 2;

    /// <summary>The clear width and height of a doorway.</summary>
    public const float DoorWidth = 8;

    public const float DoorHeight = 5.2f;

    readonly Dictionary<DungeonPiece, Mesh> shared = [];
    ulong seed = 1;

    public DungeonKit(DungeonTheme theme)
    {
        Theme = theme;
        Material = new Material($"Dungeon {theme.Name}");
    }

    public DungeonTheme Theme { get; }

    /// <summary>The one material of every solid piece, still or moving.</summary>
    public Material Material { get; }

    /// <summary>The layer of pieces that carry a solid collider: walls, corners, pillars, cover, doors.</summary>
    public int Layer { get; init; }

    /// <summary>A floor of flagstones over <paramref name="area"/>, whose X and Y are world x and z; its top is y = 0.</summary>
    public SceneObject Floor(SceneObject parent, Rect area)
    {
        var floor = parent.AddChild("Floor", new Vector3(area.Center.X, 0, area.Center.Y));
        floor.Add(new MeshRenderer(MeshBuilder.Build("Floor", b => b.Flagstones(Theme, area.Size), NextSeed()), Material) { IsStatic = true });
        return floor;
    }

    /// <summary>
    /// A straight wall run from <paramref name="from"/> to <paramref name="to"/> on the floor. The room lies
    /// on its right, so a room's walls run clockwise seen from above; that face is dressed, the other plain.
    /// </summary>
    public SceneObject Wall(SceneObject parent, Vector3 from, Vector3 to, float height = WallHeight)
    {
        var along = to - from;
        var length = along.Flat().Length();
        // A low wall is drawn low for the camera's sake, and blocks as a full one: nothing gets over it.
        var wall = Solid(parent, "Wall", (from + to) / 2, Rotations.Heading(along), new Vector3(WallThickness, WallHeight, length));
        wall.Add(new MeshRenderer(MeshBuilder.Build("Wall", b => b.WallRun(Theme, length, height), NextSeed()), Material) { IsStatic = true });
        return wall;
    }

    /// <summary>
    /// A square pier that closes the meeting of two wall runs. It stands a little proud of their faces, as their
    /// dressing does, but blocks no more than they do, so a room's walkable floor ends at the same line all round.
    /// </summary>
    public SceneObject Corner(SceneObject parent, Vector3 at, float height = WallHeight)
    {
        var corner = Solid(parent, "Corner", at, 0, new Vector3(WallThickness, WallHeight, WallThickness));
        corner.Add(new MeshRenderer(MeshBuilder.Build("Corner", b => b.Pier(Theme, WallThickness + 0.6f, height), NextSeed()), Material) { IsStatic = true });
        return corner;
    }

    /// <summary>A free-standing column with a square foot and capital; kept on its own renderer, so that it alone can fade.</summary>
    public SceneObject Pillar(SceneObject parent, Vector3 at) =>
        Still(Solid(parent, "Pillar", at, 0, new Vector3(2.6f, WallHeight, 2.6f)), DungeonPiece.Pillar, merged: false);

    /// <summary>An arch over a doorway in a wall, its opening across <paramref name="facing"/> (degrees, clockwise from +z).</summary>
    public SceneObject Arch(SceneObject parent, Vector3 at, float facing)
    {
        var arch = parent.AddChild("Arch", at);
        arch.LocalRotation = Rotations.Yaw(facing);
        Jamb(arch, -1);
        Jamb(arch, 1);
        return Still(arch, DungeonPiece.Arch);
    }

    /// <summary>A broken low wall that a hero can hide behind and bolts fly over; kept on its own renderer, so that it alone can fade.</summary>
    public SceneObject Cover(SceneObject parent, Vector3 at, float facing) =>
        Still(Solid(parent, "Cover", at, facing, new Vector3(6.4f, 2.2f, 1.6f)), DungeonPiece.Cover, merged: false);

    /// <summary>
    /// Dressing that nothing collides with: rubble, bones, coffins, urns and the theme's own; also any other
    /// piece of the theme by its kind, for sheets and scattering.
    /// </summary>
    public SceneObject Dressing(SceneObject parent, DungeonPiece piece, Vector3 at, float yaw = 0)
    {
        var dressing = parent.AddChild(piece.ToString(), at);
        dressing.LocalRotation = Rotations.Yaw(yaw);
        return Still(dressing, piece);
    }

    /// <summary>A representative mesh of each piece, for sheets and checks; layout pieces at a typical size.</summary>
    public Mesh Sample(DungeonPiece piece) => piece switch
    {
        DungeonPiece.Floor => MeshBuilder.Build("Floor", b => b.Flagstones(Theme, new Vector2(12, 12)), 3),
        DungeonPiece.Wall => MeshBuilder.Build("Wall", b => b.WallRun(Theme, 12, WallHeight), 4),
        DungeonPiece.Corner => MeshBuilder.Build("Corner", b => b.Pier(Theme, WallThickness + 0.6f, WallHeight), 5),
        _ => Shared(piece),
    };

    /// <summary>The shared mesh of a piece that looks the same wherever it stands.</summary>
    Mesh Shared(DungeonPiece piece)
    {
        if (shared.TryGetValue(piece, out var mesh)) return mesh;
        mesh = MeshBuilder.Build(piece.ToString(), b => Draw(b, piece), (ulong)(70 + (int)piece));
        shared[piece] = mesh;
        return mesh;
    }

    void Draw(MeshBuilder b, DungeonPiece piece)
    {
        switch (piece)
        {
            case DungeonPiece.Pillar: b.Column(Theme, WallHeight); break;
            case DungeonPiece.Arch: b.ArchTop(Theme, DoorWidth, DoorHeight, WallThickness); break;
            case DungeonPiece.Cover: b.Cover(Theme, 6.4f, 2.2f); break;
            case DungeonPiece.Rubble: b.RubbleHeap(Theme); break;
            case DungeonPiece.Bones: b.BoneScatter(Theme); break;
            case DungeonPiece.Coffin: b.Coffin(Theme); break;
            case DungeonPiece.Urn: b.Urn(Theme); break;
            case DungeonPiece.Torch: b.Sconce(Theme); break;
            case DungeonPiece.Banner: b.WallBanner(Theme); break;
            case DungeonPiece.Door:
                b.ArchTop(Theme, DoorWidth, DoorHeight, WallThickness);
                using (b.At(new Vector3(-DoorWidth / 2, 0, 0))) b.DoorLeaf(Theme, DoorWidth / 2, DoorHeight);
                using (b.Transform(Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(DoorWidth / 2, 0, 0))) b.DoorLeaf(Theme, DoorWidth / 2, DoorHeight);
                break;
            case DungeonPiece.StartMarker: b.StartCircle(Theme); break;
            case DungeonPiece.BuffGiver: b.Shrine(Theme); break;
            case DungeonPiece.Dais: b.BossDais(Theme); break;
            case DungeonPiece.Barrel: b.PowderKeg(Theme.Props); break;
            case DungeonPiece.Crate: b.TreasureCrate(Theme.Props); break;
            case DungeonPiece.SpikeTrap: b.TrapPlate(Theme); break;
            case DungeonPiece.Ferns: b.Ferns(); break;
            case DungeonPiece.Ivy: b.Ivy(); break;
            case DungeonPiece.Pool: b.Pool(Theme); break;
            case DungeonPiece.Drain: b.Drain(Theme); break;
            case DungeonPiece.LavaCrack: b.LavaCrack(); break;
            case DungeonPiece.Furnace: b.Furnace(Theme); break;
            case DungeonPiece.IceShards: b.IceShards(); break;
            case DungeonPiece.Niche: b.Niche(Theme); break;
            case DungeonPiece.Candles: b.CandleStand(Theme); break;
            case DungeonPiece.Window: b.StainedWindow(Theme); break;
            case DungeonPiece.SkullPile: b.SkullPile(Theme); break;
            case DungeonPiece.SkullNiche: b.SkullNiche(Theme); break;
            default: throw new ArgumentOutOfRangeException(nameof(piece), piece, "Floors, walls and corners are drawn to their size.");
        }
    }

    SceneObject Still(SceneObject holder, DungeonPiece piece, bool merged = true)
    {
        holder.Add(new MeshRenderer(Shared(piece), Material) { IsStatic = merged });
        return holder;
    }

    SceneObject Solid(SceneObject parent, string name, Vector3 at, float yaw, Vector3 size)
    {
        var solid = parent.AddChild(name, at);
        solid.LocalRotation = Rotations.Yaw(yaw);
        solid.Layer = Layer;
        solid.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
        return solid;
    }

    // A jamb's collider, one either side of a doorway, so the opening between them stays free.
    void Jamb(SceneObject arch, int side)
    {
        var jamb = arch.AddChild(side < 0 ? "Jamb L" : "Jamb R", new Vector3(side * ((DoorWidth / 2) + 0.7f), 0, 0));
        jamb.Layer = Layer;
        jamb.Add(new BoxCollider { Size = new Vector3(1.4f, WallHeight, WallThickness + 0.4f), Center = new Vector3(0, WallHeight / 2, 0) });
    }

    ulong NextSeed() => seed++;
}
