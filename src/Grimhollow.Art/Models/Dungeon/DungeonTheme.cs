using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// What a stretch of five dungeon levels looks like: the paints of its stone, its torchlight and its
/// air, and the pieces its rooms are dressed with. The kit draws every piece from these alone.
/// </summary>
public sealed record DungeonTheme
{
    public required string Name { get; init; }

    /// <summary>The flagstones, lightest and darkest; each stone takes a shade between.</summary>
    public required Paint FloorLight { get; init; }

    public required Paint FloorDark { get; init; }

    /// <summary>The joints between flagstones, and the deep between wall blocks.</summary>
    public required Paint Grout { get; init; }

    /// <summary>Wall blocks, pillars and arches, and the darker courses at their feet.</summary>
    public required Paint Stone { get; init; }

    public required Paint StoneDark { get; init; }

    /// <summary>The cap stones along the top of a wall, pale so that the edge reads from above.</summary>
    public required Paint Trim { get; init; }

    /// <summary>Cloth, moss or rust: the one colour that tells this theme from the others.</summary>
    public required Paint Accent { get; init; }

    /// <summary>Bones, skulls and the wax of old candles.</summary>
    public required Paint Bone { get; init; }

    /// <summary>The glow of marks that invite: start points, buff givers, the dais's runes.</summary>
    public required Paint Rune { get; init; }

    /// <summary>The torches' flames, outside and at the heart; their light follows <see cref="TorchLight"/>.</summary>
    public required Paint Flame { get; init; }

    public required Paint FlameCore { get; init; }

    /// <summary>Linear colour of the torches' light.</summary>
    public required Vector3 TorchLight { get; init; }

    /// <summary>The cool light from above that keeps the floor readable between torches.</summary>
    public required Vector3 Moonlight { get; init; }

    public required Vector3 Sky { get; init; }

    public required Vector3 Ground { get; init; }

    /// <summary>The colour of the dark beyond the walls, and of the fog that sinks into it.</summary>
    public required Vector3 Deep { get; init; }

    /// <summary>The pieces the theme's rooms are dressed with; the kit builds each of them.</summary>
    public required IReadOnlyList<DungeonPiece> Pieces { get; init; }

    /// <summary>Sets the scene's ambient light and fog and adds the weak moonlight that casts the shadows.</summary>
    public SceneObject Illuminate(Scene scene)
    {
        scene.Lighting = new SceneLighting
        {
            Sky = Sky,
            Ground = Ground,
            Background = Deep,
            FogColor = Deep,
            FogStart = 70,
            FogEnd = 160,
        };
        var moon = scene.Add("Moonlight");
        moon.LocalRotation = Rotations.Look(Vector3.Normalize(new Vector3(0.35f, -0.85f, 0.4f)));
        moon.Add(new Sun { Color = Moonlight, Intensity = 1, ShadowExtent = 45, ShadowSoftness = 2 });
        return moon;
    }

    public override string ToString() => Name;
}
