using Grimhollow.Engine;
using static Grimhollow.Art.Models.ArcherPoses;

namespace Grimhollow.Art.Models;

/// <summary>
/// The first archer's motions in the dungeon, with the moments its events belong to as fractions
/// of each clip. The crossbows come up, kick as they loose and settle again.
/// </summary>
public static class ArcherClips
{
    // The combo's three shots share one clip, resumed after the left shot at 9/26 and after the right at 8/13:
    // each shot and its check lie before the next resume point.
    public const float ShootLeftAt = 0.20f, LeftCheck = 0.31f, ShootRightAt = 0.46f, RightCheck = 0.58f, ShootDoubleAt = 0.76f, ComboEnd = 0.95f;

    /// <summary>The run's two footfalls.</summary>
    public const float FootfallRight = 0.0f, FootfallLeft = 0.5f;

    /// <summary>The bolts come down all round.</summary>
    public const float StormFalls = 0.45f;

    public static readonly Clip Idle = Breathing("Archer.Idle", 2.4f, Ready, ReadyBreathe);

    public static readonly Clip Run = Running("Archer.Run", 0.58f, Stride, Passing);

    /// <summary>Left, right, then both at once and a third bolt after them; a loop while the button is held.</summary>
    public static readonly Clip Combo = new("Archer.Combo", seconds: 1.5f, loops: true)
    {
        { 0.00f, Ready },
        { 0.12f, Aim, Ease.Out },
        { ShootLeftAt, Aim },
        { 0.23f, KickLeft, Ease.Out },
        { 0.34f, Aim, Ease.InOut },
        { ShootRightAt, Aim },
        { 0.49f, KickRight, Ease.Out },
        { 0.60f, Aim, Ease.InOut },
        { 0.70f, Brace, Ease.Out },
        { ShootDoubleAt, Brace },
        { 0.80f, Volley, Ease.Out },
        { 0.90f, Aim, Ease.InOut },
        { 1.00f, Ready, Ease.InOut },
    };

    /// <summary>A forward roll; the hero's dash ends with it.</summary>
    public static readonly Clip Dash = new("Archer.Dash", seconds: 0.4f)
    {
        { 0.0f, Ready },
        { 0.2f, Tuck, Ease.Out },
        { 0.7f, Crouch, Ease.InOut },
        { 1.0f, Ready, Ease.InOut },
    };

    /// <summary>The crossbows raised to the sky and swept down as the storm of bolts lands.</summary>
    public static readonly Clip Storm = new("Archer.Storm", seconds: 1.6f)
    {
        { 0.00f, Ready },
        { 0.25f, SkyCall, Ease.Out },
        { 0.40f, SkyCall },
        { StormFalls + 0.06f, Sweep, Ease.In },
        { 0.85f, Sweep },
        { 1.00f, Ready, Ease.InOut },
    };

    /// <summary>Knocked down and up again; the hero acts again at its end.</summary>
    public static readonly Clip Fall = KnockedDown("Archer.Fall", Ready, Thrown, Down, Rising);

    /// <summary>Sinks to its knees and topples on its side; it stays down.</summary>
    public static readonly Clip Die = Dying("Archer.Die", Ready, Thrown, Kneel, Fallen);

    // The shapes both archers' plain motions share, each in its own poses.
    internal static Clip Breathing(string name, float seconds, Pose rest, Pose breath) => new(name, seconds, loops: true)
    {
        { 0.0f, rest },
        { 0.5f, breath },
    };

    internal static Clip Running(string name, float seconds, Pose stride, Pose passing) => new(name, seconds, loops: true)
    {
        { 0.00f, stride, Ease.InOut },
        { 0.25f, passing, Ease.Out },
        { 0.50f, stride.Mirrored(), Ease.InOut },
        { 0.75f, passing.Mirrored(), Ease.Out },
    };

    internal static Clip KnockedDown(string name, Pose rest, Pose thrown, Pose down, Pose rising) => new(name, seconds: 1.4f)
    {
        { 0.00f, rest },
        { 0.10f, thrown, Ease.Out },
        { 0.28f, down, Ease.In },
        { 0.62f, down },
        { 0.82f, rising, Ease.InOut },
        { 1.00f, rest, Ease.InOut },
    };

    internal static Clip Dying(string name, Pose rest, Pose thrown, Pose kneel, Pose fallen) => new(name, seconds: 1.6f)
    {
        { 0.00f, rest },
        { 0.12f, thrown, Ease.Out },
        { 0.40f, kneel, Ease.InOut },
        { 0.55f, kneel },
        { 0.80f, fallen, Ease.In },
        { 1.00f, fallen },
    };
}
