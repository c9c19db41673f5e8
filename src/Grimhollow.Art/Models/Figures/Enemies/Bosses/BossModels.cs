using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>
/// The dungeon's bosses, about twice a hero's size, on the humanoid rig scaled up. A boss that lets go of
/// its weapon carries it as a second renderer on a socket, so that the weapon can fly on its own.
/// </summary>
public static partial class BossModels
{
    /// <summary>The figure of a boss by its number: UndeadKnight 1, GiantZombie 2, Death 3, Lich 4.</summary>
    public static FigureModel For(int bossType) => bossType switch
    {
        1 => Knight(),
        2 => GiantZombie(),
        3 => Death(),
        4 => Lich(),
        _ => throw new ArgumentOutOfRangeException(nameof(bossType), bossType, "This boss has no figure yet."),
    };

    /// <summary>
    /// Puts the boss's figure on <paramref name="figure"/> as <see cref="FigureModel.Attach"/> does, and its
    /// loose weapon, if it has one, on an object named <see cref="EnemySockets.Sword"/> under the weapon socket.
    /// Returns the body's renderer, for hit flashes.
    /// </summary>
    public static MeshRenderer Attach(int bossType, SceneObject figure, Material material)
    {
        var body = For(bossType).Attach(figure, material);
        if (bossType == 1)
        {
            var sword = figure.Find(HumanRig.WeaponR)!.AddChild(EnemySockets.Sword, Vector3.Zero);
            sword.Add(new MeshRenderer(KnightSword(), material));
        }
        return body;
    }
}
