using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// What a stretch of five dungeon levels looks like: how its stone is laid and built, the paints of its stone,
/// its torchlight and its air, and the pieces its rooms are dressed with. The kit draws every piece from these alone.
/// </summary>
public sealed record DungeonTheme
{
    public required string Name { get; init; }

    /// <summary>How the floor is laid, the walls built and the columns and cover shaped.</summary>
    public required DungeonBuild Build { get; init; }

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

    /// <summary>The haze that hangs in the rooms, and how far from the eye it begins and hides all.</summary>
    public required Vector3 Mist { get; init; }

    public required float MistStart { get; init; }

    public required float MistEnd { get; init; }

    /// <summary>The paints of its kegs, crates, traps and shrines.</summary>
    public required PropPaints Props { get; init; }

    /// <summary>The pieces the theme's rooms are dressed with; the kit builds each of them.</summary>
    public required IReadOnlyList<DungeonPiece> Pieces { get; init; }

    /// <summary>The theme's own dressing that lies on free floor, low enough to step over.</summary>
    public required DungeonPiece Strewn { get; init; }

    /// <summary>The theme's own dressing on a wall's face, between the torches.</summary>
    public required DungeonPiece Hung { get; init; }

    /// <summary>Sets the scene's ambient light and fog and adds the moonlight that casts the shadows.</summary>
    public SceneObject Illuminate(Scene scene)
    {
        var moon = scene.Add(MoonName);
        moon.LocalRotation = Rotations.Look(Vector3.Normalize(new Vector3(0.35f, -0.85f, 0.4f)));
        moon.Add(new Sun { Intensity = 0.75f, ShadowExtent = 45, ShadowSoftness = 2 });
        Relight(scene);
        return moon;
    }

    /// <summary>Gives a scene lit for the dungeon this theme's ambient light, mist and tint of moonlight.</summary>
    public void Relight(Scene scene)
    {
        scene.Lighting = new SceneLighting
        {
            Sky = Sky,
            Ground = Ground,
            Background = Deep,
            FogColor = Mist,
            FogStart = MistStart,
            FogEnd = MistEnd,
        };
        if (scene.Find(MoonName)?.Get<Sun>() is { } moon) moon.Color = Moonlight;
    }

    /// <summary>The name of the object that carries a dungeon scene's moonlight.</summary>
    public const string MoonName = "Moonlight";

    public override string ToString() => Name;
}
