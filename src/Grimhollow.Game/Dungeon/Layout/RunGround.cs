using Grimhollow.Engine;
using Grimhollow.Rules.Dungeon.Layouts;

namespace Grimhollow.Dungeon.Layout;

/// <summary>
/// The walking surface of a layout in play, cut again whenever a door or a way in opens or shuts, so that the
/// enemies plan no path through a solid door, and whenever a prop breaks, so that no path goes through one standing.
/// It starts with every door shut, every way in open and every prop standing.
/// </summary>
public sealed class RunGround
{
    readonly DungeonLayout layout;
    readonly NavigationWorld navigation;
    readonly List<LayoutBox> shut = [];
    readonly List<LayoutProp> standing;

    public RunGround(DungeonLayout layout, NavigationWorld navigation)
    {
        this.layout = layout;
        this.navigation = navigation;
        standing = [.. layout.Props];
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

    /// <summary>The ground where <paramref name="prop"/> stood is walked again.</summary>
    public void Broken(LayoutProp prop)
    {
        if (standing.Remove(prop)) Rebuild();
    }

    void Rebuild() => navigation.Surface = DungeonGround.Build(layout, standing, [.. shut]);
}
