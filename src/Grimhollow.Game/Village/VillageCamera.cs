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

    // The head building is the largest, and its panel the widest: its view stands back further and keeps it
    // this far left of the middle, in halves of the screen's width.
    const float HeadSize = 9.5f;
    const float HeadShift = 0.6f;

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
        // the head building's panel, with its hero roster, is the widest and pushes it further left.
        foreach (var site in VillageLayout.Sites)
            views.When(site.Name, site.Position + new Vector3(0, 1.2f, 0), site.Index == 0 ? HeadSize : BuildingSize, site.Index == 0 ? HeadShift : 0.42f);
        views.When(Entrance, EntranceFocus, EntranceSize, 0);
        return rig;
    }
}
