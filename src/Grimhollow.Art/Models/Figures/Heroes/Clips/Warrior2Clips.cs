using Grimhollow.Engine;
using static Grimhollow.Art.Models.Warrior2Poses;

namespace Grimhollow.Art.Models;

/// <summary>
/// The hammer warrior's motions in the dungeon, with the moments its events belong to as fractions of each clip.
/// The hammer is heavy: each blow winds up longer than the sword's and lands harder.
/// </summary>
public static class Warrior2Clips
{
    // The combo's three swings share one clip, resumed after the first at 30/73 and after the second at 44/73.
    public const float Swing1Lunge = 0.09f, Swing1Trail = 0.11f, Swing1Hit = 0.16f, Swing1Check = 0.36f;
    public const float Swing2Lunge = 0.43f, Swing2Trail = 0.44f, Swing2Hit = 0.49f, Swing2Check = 0.58f;
    public const float Swing3Slow = 0.62f, Swing3Speed = 0.69f, Swing3Lunge = 0.69f, Swing3Trail = 0.71f, Swing3Hit = 0.76f, ComboEnd = 0.95f;

    /// <summary>The run's two footfalls.</summary>
    public const float FootfallRight = 0.0f, FootfallLeft = 0.5f;

    /// <summary>The hammers leave the hero's hands at the end of its turn.</summary>
    public const float UltiRelease = 0.42f;

    public static readonly Clip Idle = new("Warrior2.Idle", seconds: 2.8f, loops: true)
    {
        { 0.0f, Guard },
        { 0.5f, GuardBreathe },
    };

    public static readonly Clip Run = new("Warrior2.Run", seconds: 0.66f, loops: true)
    {
        { 0.00f, Stride, Ease.InOut },
        { 0.25f, Passing, Ease.Out },
        { 0.50f, StrideOther, Ease.InOut },
        { 0.75f, Passing.Mirrored(), Ease.Out },
    };

    /// <summary>A level sweep, a backhand sweep and an overhead smash on the floor; a loop while the button is held.</summary>
    public static readonly Clip Combo = new("Warrior2.Combo", seconds: 2.2f, loops: true)
    {
        { 0.00f, Guard },
        { Swing1Lunge, WindUp1, Ease.Out },
        { Swing1Hit, Strike1, Ease.In },
        { 0.24f, Follow1, Ease.Out },
        { 0.38f, Follow1 },
        { Swing2Lunge, WindUp2, Ease.Out },
        { Swing2Hit, Strike2, Ease.In },
        { 0.55f, Follow2, Ease.Out },
        { 0.60f, Follow2 },
        { Swing3Slow, WindUp3, Ease.Out },
        { Swing3Speed, WindUp3 },
        { Swing3Hit, Strike3, Ease.In },
        { 0.84f, Follow3, Ease.Out },
        { 0.92f, Follow3 },
        { 1.00f, Guard, Ease.InOut },
    };

    /// <summary>A low charge with the hammer trailing; the hero's dash ends with it.</summary>
    public static readonly Clip Dash = new("Warrior2.Dash", seconds: 0.36f)
    {
        { 0.0f, Guard },
        { 0.15f, Rush, Ease.Out },
        { 0.8f, Rush },
        { 1.0f, Guard, Ease.InOut },
    };

    /// <summary>A crouch, a whole turn with the arms flung out and the hammers let fly, then a slow return to guard.</summary>
    public static readonly Clip Ulti = new("Warrior2.Ulti", seconds: 1.4f)
    {
        { 0.00f, Guard },
        { 0.14f, Gather, Ease.Out },
        { 0.24f, Spin1, Ease.In },
        { 0.32f, Spin2 },
        { 0.38f, Spin3 },
        { UltiRelease, Release, Ease.Out },
        { 0.72f, Release },
        { 1.00f, Guard, Ease.InOut },
    };

    /// <summary>Knocked down by a heavy blow and up again; the hero acts again at its end.</summary>
    public static readonly Clip Fall = new("Warrior2.Fall", seconds: 1.5f)
    {
        { 0.00f, Guard },
        { 0.10f, Thrown, Ease.Out },
        { 0.28f, Down, Ease.In },
        { 0.64f, Down },
        { 0.84f, Rising, Ease.InOut },
        { 1.00f, Guard, Ease.InOut },
    };

    /// <summary>Sinks to its knees leaning on the hammer and falls on its face; it stays down.</summary>
    public static readonly Clip Die = new("Warrior2.Die", seconds: 1.8f)
    {
        { 0.00f, Guard },
        { 0.12f, Thrown, Ease.Out },
        { 0.40f, Kneel, Ease.InOut },
        { 0.60f, Kneel },
        { 0.82f, Fallen, Ease.In },
        { 1.00f, Fallen },
    };
}
