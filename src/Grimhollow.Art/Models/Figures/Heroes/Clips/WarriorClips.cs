using Grimhollow.Engine;
using static Grimhollow.Art.Models.WarriorPoses;

namespace Grimhollow.Art.Models;

/// <summary>
/// The first warrior's motions in the dungeon, with the moments its events belong to as
/// fractions of each clip. Every blow winds up slowly, strikes fast and carries through.
/// </summary>
public static class WarriorClips
{
    // The combo's three swings share one clip, resumed after the first at 65/212 and after the second at 51/106.
    public const float Swing1Lunge = 0.08f, Swing1Trail = 0.10f, Swing1Hit = 0.13f, Swing1Check = 0.27f;
    public const float Swing2Lunge = 0.34f, Swing2Trail = 0.35f, Swing2Hit = 0.39f, Swing2Check = 0.46f;
    public const float Swing3Slow = 0.50f, Swing3Speed = 0.58f, Swing3Lunge = 0.58f, Swing3Trail = 0.60f, Swing3Hit = 0.64f, ComboEnd = 0.95f;

    /// <summary>The run's two footfalls.</summary>
    public const float FootfallRight = 0.0f, FootfallLeft = 0.5f;

    /// <summary>The slam's blade meets the ground.</summary>
    public const float SlamImpact = 0.36f;

    /// <summary>Ready, weight on the back foot, breathing behind the shield; a loop.</summary>
    public static readonly Clip Idle = new("Warrior.Idle", seconds: 2.6f, loops: true)
    {
        { 0.0f, Guard },
        { 0.5f, GuardBreathe },
    };

    public static readonly Clip Run = new("Warrior.Run", seconds: 0.62f, loops: true)
    {
        { 0.00f, Stride, Ease.InOut },
        { 0.25f, Passing, Ease.Out },
        { 0.50f, Stride.Mirrored(), Ease.InOut },
        { 0.75f, Passing.Mirrored(), Ease.Out },
    };

    /// <summary>Three blows: a flat cut, a rising backhand and a heavy overhead chop; a loop while the button is held.</summary>
    public static readonly Clip Combo = new("Warrior.Combo", seconds: 2.12f, loops: true)
    {
        { 0.00f, Guard },
        { 0.08f, WindUp1, Ease.Out },
        { Swing1Hit, Strike1, Ease.In },
        { 0.20f, Follow1, Ease.Out },
        { 0.30f, Follow1 },
        { 0.34f, WindUp2, Ease.Out },
        { Swing2Hit, Strike2, Ease.In },
        { 0.44f, Follow2, Ease.Out },
        { 0.48f, Follow2 },
        { Swing3Slow, WindUp3, Ease.Out },
        { Swing3Speed, WindUp3 },
        { Swing3Hit, Strike3, Ease.In },
        { 0.74f, Follow3, Ease.Out },
        { 0.88f, Follow3 },
        { 1.00f, Guard, Ease.InOut },
    };

    /// <summary>A low rush; the hero's dash ends with it.</summary>
    public static readonly Clip Dash = new("Warrior.Dash", seconds: 0.36f)
    {
        { 0.0f, Guard },
        { 0.15f, Rush, Ease.Out },
        { 0.8f, Rush },
        { 1.0f, Guard, Ease.InOut },
    };

    /// <summary>A crouch, a leap with the blade high and a slam that drives it into the ground.</summary>
    public static readonly Clip Slam = new("Warrior.Slam", seconds: 1.5f)
    {
        { 0.00f, Guard },
        { 0.14f, Gather, Ease.Out },
        { 0.26f, Leap, Ease.Out },
        { SlamImpact, Slammed, Ease.In },
        { 0.70f, Slammed },
        { 1.00f, Guard, Ease.InOut },
    };

    /// <summary>Knocked down by a heavy blow and up again; the hero acts again at its end.</summary>
    public static readonly Clip Fall = new("Warrior.Fall", seconds: 1.4f)
    {
        { 0.00f, Guard },
        { 0.10f, Thrown, Ease.Out },
        { 0.28f, Down, Ease.In },
        { 0.62f, Down },
        { 0.82f, Rising, Ease.InOut },
        { 1.00f, Guard, Ease.InOut },
    };

    /// <summary>Sinks to its knees and falls on its face; it stays down.</summary>
    public static readonly Clip Die = new("Warrior.Die", seconds: 1.6f)
    {
        { 0.00f, Guard },
        { 0.12f, Thrown, Ease.Out },
        { 0.40f, Kneel, Ease.InOut },
        { 0.55f, Kneel },
        { 0.80f, Fallen, Ease.In },
        { 1.00f, Fallen },
    };
}
