using System.Numerics;

namespace Grimhollow.Art.Models;

/// <summary>
/// Dungeon walls, drawn along z round the origin with the room on +x: courses of blocks on the room's
/// face over a heavy plinth, and a pale cap whose edge reads from above; then what the theme builds on them.
/// </summary>
public static class WallRuns
{
    const float Course = 1.15f;

    /// <summary>A wall run <paramref name="length"/> long and <paramref name="height"/> high, <see cref="DungeonKit.WallThickness"/> thick.</summary>
    public static void WallRun(this MeshBuilder b, DungeonTheme theme, float length, float height)
    {
        var random = b.Random;
        var half = DungeonKit.WallThickness / 2;
        var l = length / 2;
        const float Cap = 0.55f;
        const float Plinth = 0.9f;
        // The core shows dark between the blocks, as deep joints do; in the forges, the fire behind them shows.
        var core = theme.StoneDark.Mix(theme.Grout, theme.Build == DungeonBuild.Forge ? 0.65f : 0.5f);
        b.Block(new Vector3(-0.1f, 0, 0), new Vector3((half * 2) - 0.2f, height - Cap, length), core);
        b.Block(new Vector3(half - 0.05f, 0, 0), new Vector3(0.5f, Plinth, length), theme.StoneDark);
        var courses = Math.Max(1, (int)MathF.Round((height - Cap - Plinth) / Course));
        var course = (height - Cap - Plinth) / courses;
        using (b.Jitter(0.05f))
        {
            for (var row = 0; row < courses; row++)
            {
                var y = Plinth + (row * course);
                var z = -l + ((row % 2) * random.Range(0.6f, 1.2f)) - 1.2f;
                while (z < l)
                {
                    var block = random.Range(1.5f, 2.8f);
                    var z0 = MathF.Max(z, -l);
                    var z1 = MathF.Min(z + block, l);
                    z += block;
                    if (z1 - z0 < 0.3f) continue;
                    // A block fallen out leaves a dark hole in the face; in the ossuary, a skull fills it.
                    if (random.Value < (theme.Build == DungeonBuild.Ossuary ? 0.07f : 0.04f))
                    {
                        if (theme.Build == DungeonBuild.Ossuary && z1 - z0 > 1)
                            using (b.At(new Vector3(half - 0.1f, y + 0.12f, (z0 + z1) / 2), 90, 0.9f)) b.Skull(Vector3.Zero, theme.Bone.Times(0.9f), 0);
                        continue;
                    }
                    var depth = random.Range(0.22f, 0.34f);
                    var paint = theme.StoneDark.Mix(theme.Stone, random.Range(0.45f, 1f)).Times(1 + (row * 0.015f));
                    // Below the flood line the stone is dark and green; the frost glazes some blocks.
                    if (theme.Build == DungeonBuild.Flooded && y < 2.2f) paint = paint.Mix(Floodwater.Slime, 0.35f).Times(0.8f);
                    if (theme.Build == DungeonBuild.Frozen && random.Value < 0.3f) paint = paint.Mix(Frost.Ice, 0.55f);
                    b.Box(new Vector3(half - 0.1f + (depth / 2), y + (course / 2), (z0 + z1) / 2), new Vector3(depth, course - 0.1f, z1 - z0 - 0.1f), paint);
                }
            }
        }
        // Cap stones overhang the room's side, a pale edge with a dark shadow line under it.
        using (b.Jitter(0.04f))
        {
            for (var z = -l; z < l - 0.01f;)
            {
                var stone = MathF.Min(random.Range(2.2f, 3.4f), l - z);
                if (l - z - stone < 0.8f) stone = l - z;
                var paint = theme.Trim.Mix(theme.Stone, random.Range(0f, 0.35f));
                b.Box(new Vector3(0.1f, height - (Cap / 2), z + (stone / 2)), new Vector3((half * 2) + 0.5f, Cap, stone - 0.06f), paint, 0.08f);
                z += stone;
            }
        }
        switch (theme.Build)
        {
            case DungeonBuild.Overgrown: b.MossyWall(length, height); break;
            case DungeonBuild.Flooded: b.SlimedWall(length, height); break;
            case DungeonBuild.Forge: b.BandedWall(length, height); break;
            case DungeonBuild.Frozen: b.IcedWall(length, height); break;
            case DungeonBuild.Cathedral: b.ShaftedWall(theme, length, height); break;
            case DungeonBuild.Ossuary: b.RunedWall(theme, length, height); break;
        }
    }
}
