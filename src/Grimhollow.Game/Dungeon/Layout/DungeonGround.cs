using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Heroes;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The walkable ground of a layout: every tile but walls and the void, less its pillars, cover and the props still
/// standing, kept a hero's body from each of them, so that every point of it is a place the hero can stand and a
/// way over it one the hero can walk.
/// </summary>
public static class DungeonGround
{
    /// <summary>The ground as the scene builds it, every prop standing; doors given in <paramref name="shut"/> are left out, as solid.</summary>
    public static NavSurface Build(DungeonLayout layout, params LayoutBox[] shut) => Build(layout, layout.Props, shut);

    /// <summary>The ground with only the props in <paramref name="standing"/> left unbroken.</summary>
    public static NavSurface Build(DungeonLayout layout, IEnumerable<LayoutProp> standing, LayoutBox[] shut)
    {
        var plan = new GroundPlan(HeroParts.BodyRadius);
        for (var row = 0; row < layout.Rows; row++)
        {
            // A row's walkable tiles go in as runs, which keeps the outlines few.
            var start = -1;
            for (var column = 0; column <= layout.Columns; column++)
            {
                var walkable = layout.Tile(column, row) is not (LayoutTile.Void or LayoutTile.Wall);
                if (walkable && start < 0) start = column;
                if (walkable || start < 0) continue;
                plan.Walk(Run(layout, start, column - 1, row));
                start = -1;
            }
            for (var column = 0; column < layout.Columns; column++)
                if (layout.Tile(column, row) is LayoutTile.Pillar or LayoutTile.Cover)
                    plan.Block(Run(layout, column, column, row));
        }
        foreach (var box in shut) plan.Block(Outline.Box(Flat(box.Center), box.Size.X, box.Size.Y));
        foreach (var prop in standing) plan.Block(Footprint(prop));
        return plan.Build();
    }

    /// <summary>What a prop's body stands on: the barrel's round, the crate's square.</summary>
    static Outline Footprint(LayoutProp prop) => prop.Kind == PropKind.Barrel
        ? Outline.Circle(Flat(prop.Place.Position), PropModels.BarrelRadius)
        : Outline.Box(Flat(prop.Place.Position), PropModels.CrateSize, PropModels.CrateSize);

    static Outline Run(DungeonLayout layout, int first, int last, int row)
    {
        var center = (layout.Center(first, row) + layout.Center(last, row)) / 2;
        return Outline.Box(Flat(center), (last - first + 1) * DungeonLayout.TileSize, DungeonLayout.TileSize);
    }

    public static Vector3 Flat(Vector2 ground) => new(ground.X, 0, ground.Y);
}
