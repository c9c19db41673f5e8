using System.Numerics;
using Grimhollow.Engine;

namespace Grimhollow.Art.Models;

/// <summary>How the props and the trap move: the keg's fuse burning down, the crate flying apart, the spikes.</summary>
public static class PropClips
{
    public const string Body = "Body";

    public const string Spikes = "Spikes";

    /// <summary>The bool each prop's and the trap's controller plays by.</summary>
    public const string Play = "Play";

    /// <summary>The crate's pieces: four sides and the lid.</summary>
    public static readonly string[] Pieces = ["SideN", "SideE", "SideS", "SideW", "Lid"];

    public static readonly Clip Still = new("Prop.Still", 1, loops: true) { { 0, new Pose { { Body, 0, 0, 0 } } } };

    /// <summary>The keg shudders and swells faster and faster; the explosion comes at its end.</summary>
    public static readonly Clip Fuse = MakeFuse();

    /// <summary>The crate's pieces, hidden inside it until it breaks.</summary>
    public static readonly Clip Whole = MakeCrate(false);

    /// <summary>The sides burst outward and up, tumble and land flat about the spot.</summary>
    public static readonly Clip Burst = MakeCrate(true);

    static readonly Pose Down = new() { { Spikes, Vector3.Zero } };

    public static readonly Clip Ready = new("Trap.Ready", 1, loops: true) { { 0, Down } };

    /// <summary>The tips rattle up through the holes, then the spikes shoot out as the trap strikes 0.3 s in.</summary>
    public static readonly Clip Fire = new("Trap.Fire", 0.4f)
    {
        { 0, Down },
        { 0.3f, new Pose { { Spikes, new Vector3(0, 0.35f, 0) } }, Ease.Out },
        { 0.6f, new Pose { { Spikes, new Vector3(0, 0.25f, 0) } }, Ease.InOut },
        { 0.75f, new Pose { { Spikes, new Vector3(0, PropModels.SpikeReach, 0) } }, Ease.In },
        { 1, new Pose { { Spikes, new Vector3(0, PropModels.SpikeReach - 0.1f, 0) } }, Ease.Out },
    };

    public static readonly Clip Retract = new("Trap.Retract", 0.5f)
    {
        { 0, new Pose { { Spikes, new Vector3(0, PropModels.SpikeReach - 0.1f, 0) } } },
        { 1, Down, Ease.InOut },
    };

    static Clip MakeFuse()
    {
        var clip = new Clip("Keg.Fuse", 1.1f) { { 0, new Pose { { Body, 0, 0, 0 } } } };
        const int Shakes = 9;
        for (var i = 1; i <= Shakes; i++)
        {
            var t = (float)i / Shakes;
            var swell = 1 + (0.22f * t * t);
            var side = i % 2 == 0 ? 1 : -1;
            clip.Add(MathF.Sqrt(t), new Pose { { Body, new JointPose(Rotations.Euler(side * 5 * t, 0, side * -6 * t), Scale: new Vector3(swell, 1 + (0.12f * t * t), swell)) } }, Ease.InOut);
        }
        return clip;
    }

    static Clip MakeCrate(bool burst)
    {
        var clip = new Clip(burst ? "Crate.Burst" : "Crate.Whole", burst ? 0.8f : 1, loops: !burst);
        var rest = new Pose();
        var flight = new Pose();
        var landed = new Pose();
        for (var i = 0; i < Pieces.Length; i++)
        {
            var lid = i == 4;
            var angle = i * MathF.PI / 2;
            var away = lid ? new Vector3(0.6f, 0, -0.4f) : new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            rest.Add(Pieces[i], new JointPose(Quaternion.Identity, Vector3.Zero, burst ? Vector3.One : Vector3.Zero));
            var up = lid ? 3.2f : 1.6f;
            flight.Add(Pieces[i], new JointPose(Rotations.Euler(lid ? 160 : 50, i * 40, 0), (away * 1.6f) + new Vector3(0, up, 0), Vector3.One));
            // A side lands flat, so it falls through its own half height; the lid lands upside down.
            var fall = lid ? -PropModels.CrateSize + 0.1f : -(PropModels.CrateSize / 2) + 0.1f;
            landed.Add(Pieces[i], new JointPose(Rotations.Euler(lid ? 180 : 90, i * 40, 0), (away * 2.6f) + new Vector3(0, fall, 0), Vector3.One));
        }
        clip.Add(0, rest);
        if (!burst) return clip;
        clip.Add(0.4f, flight, Ease.Out);
        clip.Add(0.85f, landed, Ease.In);
        clip.Add(1, landed);
        return clip;
    }
}
