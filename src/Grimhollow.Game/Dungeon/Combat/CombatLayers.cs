using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>The physics layers of a fight, and the one-time rule that a dashing hero passes through enemies.</summary>
public static class CombatLayers
{
    public const int Hero = 8, HeroDash = 9, Enemy = 10, Prop = 11, Bolt = 12, Obstacle = 13;

    /// <summary>What a hero's searches and swings look for: enemies, dummies and props.</summary>
    public static uint HeroTargets => Physics.Layer(Enemy) | Physics.Layer(Prop);

    public static void Apply(PhysicsWorld physics) => physics.SetLayersCollide(HeroDash, Enemy, false);
}
