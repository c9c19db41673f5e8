using Grimhollow.Engine;
using static Grimhollow.Art.Models.ArcherPoses2;

namespace Grimhollow.Art.Models;

/// <summary>
/// The second archer's motions in the dungeon, with the moments its events belong to as fractions
/// of each clip. Every shot is nocked, drawn to the cheek and loosed.
/// </summary>
public static class ArcherClips2
{
    /// <summary>The arrow leaves the string; the shot may end there, and ends for good with the clip.</summary>
    public const float Loose = 0.56f, ShotCheck = 0.72f, ShotEnd = 0.95f;

    /// <summary>The run's two footfalls.</summary>
    public const float FootfallRight = 0.0f, FootfallLeft = 0.5f;

    /// <summary>The tornadoes leave the bow.</summary>
    public const float StormLoosed = 0.42f;

    public static readonly Clip Idle = ArcherClips.Breathing("Archer2.Idle", 2.6f, Ready, ReadyBreathe);

    public static readonly Clip Run = ArcherClips.Running("Archer2.Run", 0.6f, Stride, Passing);

    /// <summary>Nock, draw and loose one arrow; a loop while the button is held.</summary>
    public static readonly Clip Shot = new("Archer2.Shot", seconds: 0.7f, loops: true)
    {
        { 0.00f, Ready },
        { 0.18f, Nock, Ease.Out },
        { 0.46f, Drawn, Ease.InOut },
        { Loose, Drawn },
        { 0.62f, Loosed, Ease.Out },
        { 0.80f, Nock, Ease.InOut },
        { 1.00f, Ready, Ease.InOut },
    };

    /// <summary>A long low leap; the hero's dash ends with it.</summary>
    public static readonly Clip Dash = new("Archer2.Dash", seconds: 0.4f)
    {
        { 0.0f, Ready },
        { 0.2f, Leap, Ease.Out },
        { 0.7f, Landed, Ease.In },
        { 1.0f, Ready, Ease.InOut },
    };

    /// <summary>The bow drawn at the sky, then swept down to loose the tornadoes.</summary>
    public static readonly Clip Storm = new("Archer2.Storm", seconds: 1.4f)
    {
        { 0.00f, Ready },
        { 0.18f, Nock, Ease.Out },
        { 0.34f, SkyDraw, Ease.InOut },
        { StormLoosed, SkyDraw },
        { 0.50f, Release, Ease.In },
        { 0.85f, Release },
        { 1.00f, Ready, Ease.InOut },
    };

    /// <summary>Knocked down and up again, leaning on the bow; the hero acts again at its end.</summary>
    public static readonly Clip Fall = ArcherClips.KnockedDown("Archer2.Fall", Ready, Thrown, Down, Rising);

    /// <summary>Sinks to her knees and falls forward; she stays down.</summary>
    public static readonly Clip Die = ArcherClips.Dying("Archer2.Die", Ready, Thrown, Kneel, Fallen);
}
