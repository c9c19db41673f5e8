using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The physics layers of a fight, and the one-time rule that a dashing hero passes through enemies.</summary>
public static class CombatLayers
{
    /// <summary>The layout's stone: walls, pillars, cover and gates, which may stand between the camera and the hero.</summary>
    public const int Stone = 0;

    public const int Hero = 8, HeroDash = 9, Enemy = 10, Prop = 11, Bolt = 12;

    /// <summary>Where falling strikes meet the floor: struck by particles, in nobody's way.</summary>
    public const int Impact = 14;

    /// <summary>Loose weights that only the ground holds, such as the one a training dummy rocks on: in nobody's way.</summary>
    public const int Loose = 15;

    /// <summary>What a hero's searches and swings look for: enemies, dummies and props.</summary>
    public static uint HeroTargets => Physics.Layer(Enemy) | Physics.Layer(Prop);

    public static void Apply(PhysicsWorld physics)
    {
        physics.SetLayersCollide(HeroDash, Enemy, false);
        for (var layer = 0; layer < 32; layer++)
        {
            physics.SetLayersCollide(Impact, layer, false);
            physics.SetLayersCollide(Loose, layer, false);
        }
    }
}
