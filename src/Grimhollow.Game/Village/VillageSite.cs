using System.Numerics;

namespace Grimhollow.Village;

/// <summary>
/// One of the village's seventeen building places: where it stands, which way its front looks,
/// and how much ground it clears of forest.
/// </summary>
/// <param name="Index">Its place in the village's building list.</param>
/// <param name="Name">The site's name in the scene, "Head", "Wood", "Arbalet1"...</param>
/// <param name="Yaw">Degrees clockwise from above; the model's front looks along +z turned by this.</param>
/// <param name="Footprint">Width and depth of what is built there.</param>
/// <param name="Ruined">Stands as a ruin while unbuilt; otherwise as a staked plot.</param>
public sealed record VillageSite(int Index, string Name, Vector2 Ground, float Yaw, Vector2 Footprint, bool Ruined = false)
{
    public Vector3 Position => new(Ground.X, 0, Ground.Y);

    /// <summary>How far from its middle the site keeps trees away.</summary>
    public float Clearing => (Footprint.Length() / 2) + 0.4f;

    /// <summary>How wide and how deep the footprint stands along world x and z once turned; the ground asks it for
    /// every point it lays, so it is worked out once.</summary>
    public Vector2 Extent { get; } = Turned(Footprint, Yaw);

    static Vector2 Turned(Vector2 footprint, float yaw)
    {
        var turn = yaw * MathF.PI / 180;
        var (sin, cos) = (MathF.Abs(MathF.Sin(turn)), MathF.Abs(MathF.Cos(turn)));
        return new((footprint.X * cos) + (footprint.Y * sin), (footprint.X * sin) + (footprint.Y * cos));
    }
}
