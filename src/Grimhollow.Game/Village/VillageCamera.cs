using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Village.View;

namespace Grimhollow.Village;

/// <summary>
/// The village's camera rig: a focus point on the ground that pans and is kept over the village
/// ground, and under it an orthographic camera looking down at it at 45 degrees. Named views, one
/// for each building and one for the dungeon entrance, take the camera over while they are on.
/// </summary>
public static class VillageCamera
{
    public const float Distance = 90;

    /// <summary>Half the visible height at the start, in world units; zoom moves it between the limits.</summary>
    public const float StartSize = 11;

    public const float MinSize = 7;

    public const float MaxSize = 24;

    /// <summary>Half the visible height of a building's view.</summary>
    public const float BuildingSize = 6.5f;

    // The interface width a building's panel takes on the right.
    const float PanelClear = 806;

    // The head building is the largest, and its panel the widest: its view stands back further.
    const float HeadSize = 9.5f;

    public const float EntranceSize = 8;

    /// <summary>What the dungeon entrance's view looks at: the doors' row and the hero's ground before them.</summary>
    public static readonly Vector3 EntranceFocus = new(VillageLayout.DungeonEntrance.X, 0, VillageLayout.DungeonEntrance.Y - 2);

    /// <summary>The switch of the dungeon entrance's view.</summary>
    public const string Entrance = "Entrance";

    public static readonly Vector3 StartFocus = new(0, 0, 3);

    public static SceneObject Build(Scene scene)
    {
        var rig = scene.Add("Village Camera");
        rig.LocalPosition = StartFocus;
        var forward = Vector3.Normalize(new Vector3(0, -1, 1));
        var eye = rig.AddChild("Camera", -forward * Distance);
        eye.LocalRotation = Rotations.Look(forward);
        var camera = eye.Add(new Camera { Orthographic = true, OrthographicSize = StartSize, Near = 1, Far = Distance * 2.5f });
        var views = rig.Add(new VillageCameraRig(camera));
        // A building's view keeps it in the left part of the screen, clear of the panel that slides in on the right;
        // the head building's panel, with its hero roster, is the widest and narrows on narrow screens.
        foreach (var site in VillageLayout.Sites)
        {
            var focus = site.Position + new Vector3(0, 1.2f, 0);
            if (site.Index == 0) views.When(site.Name, focus, HeadSize, Span(site), Head.HeadPanel.Clear);
            else views.When(site.Name, focus, BuildingSize, Span(site), _ => PanelClear);
        }
        views.When(Entrance, EntranceFocus, EntranceSize, 0, _ => 0);
        return rig;
    }

    // How wide the site's footprint stands across the screen, and a unit of air: the camera looks along z, so world x
    // is screen x.
    static float Span(VillageSite site) => site.Extent.X + 1;
}
