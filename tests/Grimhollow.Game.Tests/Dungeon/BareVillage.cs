using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Game.Tests.Dungeon;

/// <summary>An empty scene standing in for the village, which the ways home out of a dungeon scene load.</summary>
sealed class BareVillage : SceneBuilder
{
    public override string Name => "Village";

    public override IEnumerable<object?> Build(Scene scene)
    {
        yield break;
    }

    /// <summary>The first widget of that name among <paramref name="widgets"/> and theirs, looking only into those shown when <paramref name="shownOnly"/>.</summary>
    public static Widget? Find(IEnumerable<Widget> widgets, string name, bool shownOnly = false)
    {
        foreach (var widget in widgets)
        {
            if (shownOnly && !widget.Visible) continue;
            if (widget.Name == name) return widget;
            if (Find(widget.Children, name, shownOnly) is { } found) return found;
        }
        return null;
    }
}
