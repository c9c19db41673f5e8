using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The walking surface of a layout in play, cut again whenever a door or a way in opens or shuts, so that the
/// enemies plan no path through a solid door. It starts with every door shut and every way in open.
/// </summary>
public sealed class RunGround
{
    readonly DungeonLayout layout;
    readonly NavigationWorld navigation;
    readonly List<LayoutBox> shut = [];

    public RunGround(DungeonLayout layout, NavigationWorld navigation)
    {
        this.layout = layout;
        this.navigation = navigation;
        foreach (var room in layout.Rooms)
            if (room.Door is { } door) shut.Add(door);
        Rebuild();
    }

    /// <summary>Makes <paramref name="way"/> passable or solid for the enemies' paths.</summary>
    public void Set(LayoutBox way, bool solid)
    {
        if (solid == shut.Contains(way)) return;
        if (solid) shut.Add(way);
        else shut.Remove(way);
        Rebuild();
    }

    void Rebuild() => navigation.Surface = DungeonGround.Build(layout, [.. shut]);
}
