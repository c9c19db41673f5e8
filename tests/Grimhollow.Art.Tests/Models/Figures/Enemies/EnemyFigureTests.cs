/*
 * Checks the enemy and boss figures: their meshes against rigs and triangle budgets, their
 * sockets, and the clips that animate them. A kind number stands for a figure throughout, and
 * Model turns it into one. Table ties each clip to its figure, event times and whether it lands a
 * blow, and the clip tests take their cases from its keys. WeaponTip freezes a figure at one
 * moment of a clip in a FigureStage and reads where its weapon or hand is.
 */
using System.Collections;
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Figures.Enemies;

public class EnemyFigureTests
{
    // The regular kinds by number, the knight as 0 and the Lich as -4.
    public static TheoryData<int> Figures => [1, 2, 3, 4, 5, 6, 7, 8, 9, 0, -4];

    /// <summary>
    /// Positive kinds are regular enemies and the rest are bosses. A negative kind is negated to
    /// get the boss number, so -4 asks for boss 4; zero has no negative, so the knight, boss 1,
    /// gets an arm of its own.
    /// </summary>
    static FigureModel Model(int kind) => kind switch
    {
        0 => BossModels.For(1),
        < 0 => BossModels.For(-kind),
        _ => EnemyModels.For(kind),
    };

    [Theory, MemberData(nameof(Figures))]
    public void Every_vertex_hangs_on_a_joint_of_its_rig_and_the_figure_keeps_to_its_budget(int kind)
    {
        var model = Model(kind);
        var mesh = model.Mesh;

        MeshChecks.OnItsJoints(model);
        // Kinds of zero or below are bosses and may use up to 4000 triangles, the others 2500.
        Assert.InRange(mesh.TriangleCount, 600, kind <= 0 ? 4000 : 2500);
        Assert.Equal(0, MeshChecks.DegenerateTriangles(mesh));
        model.Skeleton.IndexOf(EnemySockets.Slam);
    }

    [Theory]
    [InlineData(2), InlineData(3), InlineData(4), InlineData(8), InlineData(9)]
    public void A_shooter_has_a_muzzle_out_at_its_hand(int kind)
    {
        var skeleton = EnemyModels.For(kind).Skeleton;
        var muzzle = skeleton.Rest(skeleton.IndexOf(EnemySockets.Muzzle));
        var hand = skeleton.Rest(skeleton.IndexOf(HumanRig.HandR));

        // The lower bound catches a muzzle left on the hand joint itself, the upper one a muzzle
        // placed far away from the hand.
        Assert.InRange(Vector3.Distance(muzzle, hand), 0.2f, 3f);
    }

    [Fact]
    public void The_knight_stands_about_twice_a_heros_height_and_carries_its_sword_apart_in_its_hand()
    {
        // The warrior's stage only supplies a running game and scene for the knight to be added
        // to.
        var stage = new FigureStage(HeroModels.Warrior(), Vector3.Zero);
        var knight = stage.Game.Scene.Add("Knight");
        BossModels.Attach(1, knight, new Material("Figure"));

        var sword = knight.Find(EnemySockets.Sword)!;
        Assert.Equal(HumanRig.WeaponR, sword.Parent!.Name);
        Assert.NotNull(sword.Get<MeshRenderer>());
        var height = Top(BossModels.Knight().Mesh) / Top(HeroModels.Warrior().Mesh);
        Assert.InRange(height, 1.7f, 2.4f);
    }

    /// <summary>Every clip with its figure and its event times, in the order they must fire.</summary>
    public static TheoryData<string> Clips => [.. Table.Keys];

    /// <summary>
    /// Kind is read as in Model, and Events are fractions of the clip in firing order. Strikes
    /// marks a clip whose first event is a blow or release that the weapon or hand must travel to;
    /// rows such as Mundok.Leap have events but leave it false. Each key must equal the clip's own
    /// name. The Risen clips use kind 6, so they are checked against the same rig as the Bones
    /// clips. A new clip is tested only once it has a row here.
    /// </summary>
    static readonly Dictionary<string, (int Kind, Clip Clip, float[] Events, bool Strikes)> Table = new()
    {
        ["Brawler.Attack"] = (1, BrawlerClips.Attack, [BrawlerClips.AttackHit], true),
        ["Brawler.Death"] = (1, BrawlerClips.Death, [BrawlerClips.DeathFall], false),
        ["Brawler.Idle"] = (1, BrawlerClips.Idle, [], false),
        ["Brawler.Run"] = (1, BrawlerClips.Run, [], false),
        ["Brawler.Hurt"] = (1, BrawlerClips.Hurt, [], false),
        ["Striker.Attack"] = (2, StrikerClips.Attack, [StrikerClips.AttackRelease], true),
        ["Striker.StunShot"] = (2, StrikerClips.StunShot, [StrikerClips.StunRelease], true),
        ["Striker.Idle"] = (2, StrikerClips.Idle, [], false),
        ["Striker.Run"] = (2, StrikerClips.Run, [], false),
        ["Striker.Hurt"] = (2, StrikerClips.Hurt, [], false),
        ["Striker.Death"] = (2, StrikerClips.Death, [StrikerClips.DeathFall], false),
        ["FireSage.Attack"] = (3, FireSageClips.Attack, [FireSageClips.AttackRelease], true),
        ["FireSage.CallStrike"] = (3, FireSageClips.CallStrike, [FireSageClips.StrikeCall], true),
        ["FireSage.Idle"] = (3, FireSageClips.Idle, [], false),
        ["FireSage.Run"] = (3, FireSageClips.Run, [], false),
        ["FireSage.Hurt"] = (3, FireSageClips.Hurt, [], false),
        ["FireSage.Death"] = (3, FireSageClips.Death, [FireSageClips.DeathFall], false),
        ["Cadaver.Attack"] = (4, CadaverClips.Attack, [CadaverClips.AttackRelease], true),
        ["Cadaver.StunShot"] = (4, CadaverClips.StunShot, [CadaverClips.StunLock, CadaverClips.StunRelease], false),
        ["Cadaver.Idle"] = (4, CadaverClips.Idle, [], false),
        ["Cadaver.Run"] = (4, CadaverClips.Run, [], false),
        ["Cadaver.Hurt"] = (4, CadaverClips.Hurt, [], false),
        ["Cadaver.Death"] = (4, CadaverClips.Death, [CadaverClips.DeathFall], false),
        ["Demonic.Attack"] = (5, DemonicClips.Attack, [DemonicClips.AttackHit], true),
        ["Demonic.Slam"] = (5, DemonicClips.Slam, [DemonicClips.SlamHit], true),
        ["Demonic.Idle"] = (5, DemonicClips.Idle, [], false),
        ["Demonic.Run"] = (5, DemonicClips.Run, [], false),
        ["Demonic.Hurt"] = (5, DemonicClips.Hurt, [], false),
        ["Demonic.Death"] = (5, DemonicClips.Death, [DemonicClips.DeathFall], false),
        ["Bones.Attack"] = (6, BonesClips.Attack, [BonesClips.AttackHit], true),
        ["Bones.Idle"] = (6, BonesClips.Idle, [], false),
        ["Bones.Run"] = (6, BonesClips.Run, [], false),
        ["Bones.Hurt"] = (6, BonesClips.Hurt, [], false),
        ["Bones.Death"] = (6, BonesClips.Death, [BonesClips.DeathFall], false),
        ["Mundok.Attack"] = (7, MundokClips.Attack, [MundokClips.AttackHit], true),
        ["Mundok.Leap"] = (7, MundokClips.Leap, [MundokClips.LeapTakeOff, MundokClips.LeapLanding], false),
        ["Mundok.Idle"] = (7, MundokClips.Idle, [], false),
        ["Mundok.Run"] = (7, MundokClips.Run, [], false),
        ["Mundok.Hurt"] = (7, MundokClips.Hurt, [], false),
        ["Mundok.Death"] = (7, MundokClips.Death, [MundokClips.DeathSwell], false),
        ["Spectral.Attack"] = (8, SpectralClips.Attack, [SpectralClips.AttackTake, SpectralClips.AttackRelease], false),
        ["Spectral.Field"] = (8, SpectralClips.Field, [SpectralClips.FieldCall], false),
        ["Spectral.Idle"] = (8, SpectralClips.Idle, [], false),
        ["Spectral.Run"] = (8, SpectralClips.Run, [], false),
        ["Spectral.Hurt"] = (8, SpectralClips.Hurt, [], false),
        ["Spectral.Death"] = (8, SpectralClips.Death, [SpectralClips.DeathFall], false),
        ["Countess.Attack"] = (9, CountessClips.Attack, [CountessClips.AttackRelease], true),
        ["Countess.Burst"] = (9, CountessClips.Burst, [CountessClips.BurstRelease], false),
        ["Countess.Idle"] = (9, CountessClips.Idle, [], false),
        ["Countess.Run"] = (9, CountessClips.Run, [], false),
        ["Countess.Hurt"] = (9, CountessClips.Hurt, [], false),
        ["Countess.Death"] = (9, CountessClips.Death, [CountessClips.DeathFall], false),
        ["Knight.Combo"] = (0, KnightClips.Combo, [KnightClips.ComboFirstHit, KnightClips.ComboSecondHit], true),
        ["Knight.Leap"] = (0, KnightClips.Leap, [KnightClips.LeapTakeOff, KnightClips.LeapFreeze], false),
        ["Knight.Throw"] = (0, KnightClips.Throw, [KnightClips.ThrowRelease], true),
        ["Knight.Rage"] = (0, KnightClips.Rage, [], false),
        ["Knight.Idle"] = (0, KnightClips.Idle, [], false),
        ["Knight.Run"] = (0, KnightClips.Run, [], false),
        ["Knight.Death"] = (0, KnightClips.Death, [KnightClips.DeathFall], false),
        ["Lich.Bolt"] = (-4, LichClips.Bolt, [LichClips.BoltRelease], true),
        ["Lich.Raise"] = (-4, LichClips.Raise, [LichClips.RaiseStrike], true),
        ["Lich.Curse"] = (-4, LichClips.Curse, [LichClips.CurseStrike], false),
        ["Lich.Idle"] = (-4, LichClips.Idle, [], false),
        ["Lich.Run"] = (-4, LichClips.Run, [], false),
        ["Lich.Death"] = (-4, LichClips.Death, [LichClips.DeathFall], false),
        ["Risen.Rise"] = (6, RisenClips.Rise, [], false),
        ["Risen.Collapse"] = (6, RisenClips.Collapse, [RisenClips.DeathFall], false),
    };

    [Theory, MemberData(nameof(Clips))]
    public void A_clip_moves_only_joints_of_its_figures_rig_and_its_events_fall_inside_it_in_order(string name)
    {
        var (kind, clip, events, _) = Table[name];
        var skeleton = Model(kind).Skeleton;

        Assert.Equal(name, clip.Name);
        // The clip is walked through the untyped IEnumerable, so each key arrives boxed. The cast
        // must name the exact tuple of time, pose and ease, or it throws.
        foreach (var key in (IEnumerable)clip)
        {
            var (_, pose, _) = ((float, Pose, Ease))key;
            // Poses name their joints by string, so a misspelt joint compiles and has to be caught
            // here.
            foreach (var (joint, _) in pose) Assert.True(Has(skeleton, joint), $"{name} moves {joint}, which the figure does not have.");
        }
        for (var i = 0; i < events.Length; i++)
        {
            // The range keeps events off the very start and end of the clip.
            Assert.InRange(events[i], 0.01f, 0.99f);
            // Times must rise strictly, so two events at the same moment fail as well.
            if (i > 0) Assert.True(events[i] > events[i - 1], $"{name}: event {i} comes before the one before it.");
        }
    }

    [Theory, MemberData(nameof(Clips))]
    public void A_blow_carries_the_weapon_or_fist_far_from_where_it_was_held_when_it_lands(string name)
    {
        var (kind, clip, events, strikes) = Table[name];
        // Rows that do not strike return here and count as passed, so clearing the flag takes a
        // clip out of this check.
        if (!strikes) return;
        var guard = WeaponTip(kind, clip, 0);
        // Only the first event is measured: for Knight.Combo that is the first hit, not the
        // second. A striking row therefore needs at least one event, or the index throws.
        var blow = WeaponTip(kind, clip, events[0]);

        // Bosses must move the weapon more than 1.5 units from its place at time 0, regular kinds
        // more than 0.6.
        Assert.True(Vector3.Distance(guard, blow) > (kind <= 0 ? 1.5f : 0.6f), $"{name}: the weapon moved only {Vector3.Distance(guard, blow):0.00}.");
    }

    // Where the vertex furthest out on the weapon socket stands at one moment of the clip; the hand for kinds that strike bare-handed.
    static Vector3 WeaponTip(int kind, Clip clip, float at)
    {
        var model = Model(kind);
        // Speed 0 holds the clip at the moment given to Play, so the frames run below apply that
        // pose without moving past it.
        var puppeteer = new Puppeteer { new Act("Frame", clip) { Speed = 0 } };
        var stage = new FigureStage(model, Vector3.Zero, puppeteer);
        puppeteer.Play("Frame", at);
        // The pose reaches the joints only as frames run, so a few must pass before anything is
        // read.
        stage.Run(0.05f);
        var socket = model.Skeleton.IndexOf(HumanRig.WeaponR);
        var mesh = model.Mesh;
        var best = -1;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Positions are relative to the joint a vertex hangs on, so the length is the distance
            // from the socket's origin. The test for best < 0 has to come first, as there is no
            // vertex -1 to compare with.
            if (mesh.Joints![i] == socket && (best < 0 || mesh.Positions[i].LengthSquared() > mesh.Positions[best].LengthSquared())) best = i;
        }
        // Finding any vertex on the socket means the weapon is part of the figure's mesh, and its
        // furthest point is the answer.
        if (best >= 0) return stage.Drawn(best);
        // The knight's sword hangs on its own object in the socket, four units from grip to point.
        var grip = stage.Joint(HumanRig.WeaponR);
        // The offset is turned by the grip's rotation, so the point follows the blade: a grip at
        // (0, 3, 0) without rotation gives (0, 7, 0). Other kinds with nothing on the socket are
        // measured at the right hand.
        return kind == 0 ? grip.Position + Vector3.Transform(new Vector3(0, 4, 0), grip.Rotation) : stage.Joint(HumanRig.HandR).Position;
    }

    static bool Has(Skeleton skeleton, string joint)
    {
        for (var i = 0; i < skeleton.Count; i++)
        {
            if (skeleton.Name(i) == joint) return true;
        }
        return false;
    }

    static float Top(Mesh mesh)
    {
        var top = 0f;
        for (var i = 0; i < mesh.VertexCount; i++) top = MathF.Max(top, mesh.Positions[i].Y);
        return top;
    }
}
