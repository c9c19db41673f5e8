using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.World;

/// <summary>The level shown over a map object: a shield with up to two figures, turned to face the map's camera.</summary>
public sealed class LevelBadge
{
    // The shield's reach from its centre, in world units, with a little room round its rim.
    const float HalfWidth = 0.21f, Above = 0.15f, Below = 0.18f;

    readonly SceneObject badge;
    readonly MeshRenderer tens;
    readonly MeshRenderer ones;

    public LevelBadge(SceneObject holder, float height, Material material)
    {
        badge = holder.AddChild("Level", new Vector3(0, height, 0));
        // Camps stand turned about their tiles; the badge takes that turn back, or its figures lay askew to the camera.
        badge.LocalRotation = Quaternion.Inverse(holder.LocalRotation) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, MapCamera.Tilt);
        badge.Add(new MeshRenderer(LevelBadges.Plate, material) { CastsShadows = false });
        tens = badge.AddChild("Tens").Add(new MeshRenderer(LevelBadges.Digit(0), material) { CastsShadows = false });
        ones = badge.AddChild("Ones").Add(new MeshRenderer(LevelBadges.Digit(0), material) { CastsShadows = false });
    }

    /// <summary>Where the shield shows through the map's camera, in interface units.</summary>
    public Rect OnScreen(Camera camera)
    {
        var centre = camera.WorldToScreenPoint(badge.Position);
        var unit = Screen.Height / (2 * camera.OrthographicSize);
        return new Rect(centre.X - (HalfWidth * unit), centre.Y - (Below * unit), 2 * HalfWidth * unit, (Above + Below) * unit);
    }

    /// <summary>Shows 0 to 99; one figure sits in the middle, two side by side.</summary>
    public int Level
    {
        set
        {
            var level = Math.Clamp(value, 0, 99);
            var two = level >= 10;
            tens.Object.ActiveSelf = two;
            tens.Mesh = LevelBadges.Digit(level / 10);
            ones.Mesh = LevelBadges.Digit(level % 10);
            var half = LevelBadges.DigitWidth / 2;
            tens.Object.LocalPosition = new Vector3(-half, 0, 0);
            ones.Object.LocalPosition = new Vector3(two ? half : 0, 0, 0);
        }
    }
}
