/*
 * Produces the shots that show enemies and bosses as posed figures. All yields them one by one,
 * each with a factory for a Stage and a callback that places the figures. When the scene is built,
 * Stage sets light, camera, floor and torches, creates the root the figures hang from, and only
 * then runs the callback, which calls back into Rest, Idle, Frame, Boss, Hero and Prop. Attack
 * sheets freeze a clip at chosen moments and set the copies side by side. Enemy kinds count from 1
 * while the tables here count from 0, so Names, Idles and Strips must stay in the same order as
 * EnemyModels.For.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Workbench;

/// <summary>
/// Model sheets of the dungeon's foes on a patch of flagstones under the dungeon's mood, a dark room and
/// torches, seen from above at about the game's angle: all nine kinds, each from the front and the back,
/// strips of their attacks, and the bosses.
/// </summary>
static class EnemySheets
{
    /// <summary>
    /// Indexed by kind minus 1: "brawler" is kind 1 and "countess" kind 9. These become shot names,
    /// and All reads one for each of EnemyModels.Count, so a new kind without an entry here would
    /// run past the end.
    /// </summary>
    static readonly string[] Names = ["brawler", "striker", "firesage", "cadaver", "demonic", "bones", "mundok", "spectral", "countess"];

    // Turned so that the camera, looking along +z, sees the front three-quarters.
    const float Front = 155;

    // Turned to show the side, where a swing and a stride read best.
    const float SideOn = 135;

    /// <summary>
    /// Lazy: a shot is made when the caller asks for the next one, and its figures are not placed
    /// until its Stage is built.
    /// </summary>
    public static IEnumerable<Shot> All()
    {
        yield return new("enemy-sheet", () => new Stage(new Vector3(0, 15, -15), 36, stage =>
        {
            stage.Hero(new Vector3(-10.4f, 0, 1.5f));
            // The i - 4 centres nine figures, and the 0.9 moves the line right to make space for
            // the hero. They run from x = -7.9 to 9.7, 2.2 apart, with the hero 2.5 left of the
            // first. Another count of kinds would need another centre.
            for (var i = 0; i < EnemyModels.Count; i++) stage.Rest(EnemyModels.For(i + 1), new Vector3(((i - 4) * 2.2f) + 0.9f, 0, 0), Front);
        }));
        for (var i = 0; i < EnemyModels.Count; i++)
        {
            // A copy made afresh in each round, for the callbacks below to capture. They run
            // later, when the loop may have moved i on, and i itself would then give the wrong
            // kind.
            var kind = i + 1;
            yield return new("enemy-" + Names[i], () => new Stage(new Vector3(0, 7.5f, -8.5f), 36, stage =>
            {
                stage.Idle(EnemyModels.For(kind), Idles[kind - 1], new Vector3(-2.2f, 0, 0), Front);
                // Front - 180 turns the same model's back to the camera, so the two figures show
                // both sides in one picture.
                stage.Idle(EnemyModels.For(kind), Idles[kind - 1], new Vector3(2.2f, 0, 0.4f), Front - 180);
            }));
            yield return new("enemy-" + Names[i] + "-attacks", () => new Stage(new Vector3(0, 7, -14.5f), 44, stage =>
            {
                // Counts the figures over all strips first, because the row can only be centred
                // once its full width is known. For the brawler that is 3 + 1 + 2 = 6 figures in 3
                // strips: five steps of 2.5 and two gaps of 1 make 14.5, so x starts at -7.25 and
                // the last figure stands at 7.25.
                var strips = Strips(kind);
                var frames = 0;
                foreach (var (_, times) in strips) frames += times.Length;
                // A gap between strips shows where one motion ends and the next begins.
                var x = -((frames - 1) * 2.5f + (strips.Length - 1)) / 2;
                foreach (var (clip, times) in strips)
                {
                    foreach (var t in times)
                    {
                        stage.Frame(EnemyModels.For(kind), clip, t, new Vector3(x, 0, 0), SideOn);
                        x += 2.5f;
                    }
                    // Comes on top of the 2.5 already added after the strip's last figure, so
                    // neighbours from different strips stand 3.5 apart.
                    x += 1;
                }
            }));
        }
        // The number is the boss type given to BossModels.Attach, and the clips beside it must
        // belong to that same boss, since nothing here checks that they match.
        foreach (var shot in Boss("knight", 1, KnightClips.Idle, KnightStrips)) yield return shot;
        foreach (var shot in Boss("zombie", 2, ZombieClips.Idle, ZombieStrips)) yield return shot;
        foreach (var shot in Boss("death", 3, DeathClips.Idle, DeathStrips)) yield return shot;
        foreach (var shot in Boss("lich", 4, LichClips.Idle, LichStrips)) yield return shot;
        // The Lich among what it calls up: a grave risen and a skeleton climbing out beside it.
        yield return new("boss-lich-minions", () => new Stage(new Vector3(0, 15, -19), 36, stage =>
        {
            stage.Hero(new Vector3(-7.5f, 0, 1));
            stage.Boss(4, LichClips.Idle, 0, new Vector3(-3, 0, 0), Front);
            stage.Prop(BossModels.Tombstone(), new Vector3(2.5f, 0, 2), 180);
            // The same rise at two moments, 0.55 and 1, so one skeleton is still climbing out by
            // the grave while the other is up.
            stage.Frame(EnemyModels.Bones(), RisenClips.Rise, 0.55f, new Vector3(4, 0, -0.5f), Front);
            stage.Frame(EnemyModels.Bones(), RisenClips.Rise, 1, new Vector3(6.5f, 0, 0.5f), Front);
        }, look: 3.6f));
    }

    /// <summary>A boss beside the warrior from the front and the back, and two rows of its attacks: the blows in front, the specials behind.</summary>
    static IEnumerable<Shot> Boss(string name, int type, Clip idle, (Clip Clip, float At)[][] strips)
    {
        yield return new("boss-" + name, () => new Stage(new Vector3(0, 15, -19), 36, stage =>
        {
            stage.Hero(new Vector3(-6.5f, 0, 1));
            stage.Boss(type, idle, 0, new Vector3(-2.5f, 0, 0), Front);
            // Starts 0.4 into the idle where the front view starts at 0, so the two copies do not
            // move in step.
            stage.Boss(type, idle, 0.4f, new Vector3(3.5f, 0, 1), Front - 180);
        }, look: 4.2f));
        // The narrow field of view of 16 goes with the great distance, which keeps the figures
        // large and flattens the depth between the rows. The aim of 15 is halfway between the rows
        // at z = 0 and z = 30.
        yield return new("boss-" + name + "-attacks", () => new Stage(new Vector3(0, 34, -80), 16, stage =>
        {
            // Seen from far off, so that the rows stand one above the other.
            for (var row = 0; row < strips.Length; row++)
            {
                // Each row is centred on its own length, so rows may differ: five figures start at
                // x = -14, seven at x = -21.
                var x = -((strips[row].Length - 1) * 7f) / 2;
                foreach (var (clip, t) in strips[row])
                {
                    // Held still, unlike the idling pair in the other shot, because each figure
                    // stands for one exact moment of its clip.
                    stage.Boss(type, clip, t, new Vector3(x, 0, row * 30), SideOn, still: true);
                    x += 7f;
                }
            }
        }, look: 4f, aim: 15));
    }

    /// <summary>
    /// Same order as Names, read with kind - 1. Strips below is keyed by the kind itself, and its
    /// last arm serves kind 7, the mundok, along with any number it does not list.
    /// </summary>
    static readonly Clip[] Idles = [BrawlerClips.Idle, StrikerClips.Idle, FireSageClips.Idle, CadaverClips.Idle, DemonicClips.Idle, BonesClips.Idle, MundokClips.Idle, SpectralClips.Idle, CountessClips.Idle];

    // Wind-up, strike and follow-through of each attack and special.
    static (Clip Clip, float[] Times)[] Strips(int kind) => kind switch
    {
        1 => [(BrawlerClips.Attack, [0.4f, BrawlerClips.AttackHit, 0.62f]), (BrawlerClips.Hurt, [0.18f]), (BrawlerClips.Death, [0.4f, 1])],
        2 => [(StrikerClips.Attack, [0.3f, StrikerClips.AttackRelease, 0.56f]), (StrikerClips.StunShot, [0.42f, StrikerClips.StunRelease, 0.72f])],
        3 => [(FireSageClips.Attack, [0.32f, FireSageClips.AttackRelease, 0.6f]), (FireSageClips.CallStrike, [0.48f, FireSageClips.StrikeCall, 0.72f])],
        4 => [(CadaverClips.Attack, [0.34f, CadaverClips.AttackRelease, 0.62f]), (CadaverClips.StunShot, [CadaverClips.StunLock, CadaverClips.StunRelease, 0.8f])],
        5 => [(DemonicClips.Attack, [0.32f, DemonicClips.AttackHit, 0.58f]), (DemonicClips.Slam, [0.42f, DemonicClips.SlamHit, 0.56f])],
        6 => [(BonesClips.Attack, [0.38f, BonesClips.AttackHit, 0.6f]), (BonesClips.Hurt, [0.18f]), (BonesClips.Death, [0.4f, 1])],
        8 => [(SpectralClips.Attack, [SpectralClips.AttackTake, 0.44f, SpectralClips.AttackRelease]), (SpectralClips.Field, [0.46f, SpectralClips.FieldCall, 0.74f])],
        9 => [(CountessClips.Attack, [0.3f, CountessClips.AttackRelease, 0.62f]), (CountessClips.Burst, [0.48f, CountessClips.BurstRelease, 0.72f])],
        _ => [(MundokClips.Attack, [0.34f, MundokClips.AttackHit, 0.62f]), (MundokClips.Leap, [0.16f, 0.44f, MundokClips.LeapLanding]), (MundokClips.Death, [0.7f])],
    };

    /// <summary>
    /// The first array is the front row and the second the row behind. Moments of contact are taken
    /// from the clips' own constants, so those figures follow when a clip is retimed, while the
    /// plain numbers around them have to be adjusted by hand.
    /// </summary>
    static readonly (Clip Clip, float At)[][] KnightStrips =
    [
        [(KnightClips.Combo, 0.16f), (KnightClips.Combo, KnightClips.ComboFirstHit), (KnightClips.Combo, 0.5f), (KnightClips.Combo, KnightClips.ComboSecondHit), (KnightClips.Rage, 0.46f)],
        [(KnightClips.Leap, 0.22f), (KnightClips.Leap, KnightClips.LeapFreeze), (KnightClips.Leap, 0.52f), (KnightClips.Throw, 0.14f), (KnightClips.Throw, KnightClips.ThrowRelease), (KnightClips.Throw, 0.6f)],
    ];

    /// <summary>
    /// The second row's seven figures make the widest row of the four bosses, from x = -21 to 21,
    /// so it is the one to check when the camera or the spacing changes.
    /// </summary>
    static readonly (Clip Clip, float At)[][] ZombieStrips =
    [
        [(ZombieClips.Smash, 0.2f), (ZombieClips.Smash, 0.4f), (ZombieClips.Smash, ZombieClips.SmashHit), (ZombieClips.Smash, 0.7f), (ZombieClips.Death, 0.4f), (ZombieClips.Death, 1)],
        [(ZombieClips.Spit, 0.36f), (ZombieClips.Spit, ZombieClips.SpitRelease), (ZombieClips.Spit, 0.8f), (ZombieClips.WindUp, 0), (ZombieClips.WindUp, 0.5f), (ZombieClips.Charge, 0), (ZombieClips.Charge, 0.5f)],
    ];

    static readonly (Clip Clip, float At)[][] DeathStrips =
    [
        [(DeathClips.Reap, 0.3f), (DeathClips.Reap, DeathClips.ReapFx), (DeathClips.Reap, DeathClips.ReapHit), (DeathClips.Reap, 0.62f), (DeathClips.Death, 0.4f), (DeathClips.Death, 1)],
        [(DeathClips.Cast, 0.4f), (DeathClips.Cast, DeathClips.CastRelease), (DeathClips.Revive, 0.3f), (DeathClips.Revive, 0.6f), (DeathClips.Revive, 0.8f)],
    ];

    /// <summary>
    /// The whole second row is a single clip, the curse, followed through five moments up to just
    /// after its strike.
    /// </summary>
    static readonly (Clip Clip, float At)[][] LichStrips =
    [
        [(LichClips.Bolt, 0.36f), (LichClips.Bolt, LichClips.BoltRelease), (LichClips.Bolt, 0.7f), (LichClips.Raise, 0.4f), (LichClips.Raise, LichClips.RaiseStrike), (LichClips.Death, 1)],
        [(LichClips.Curse, 0.22f), (LichClips.Curse, 0.5f), (LichClips.Curse, 0.7f), (LichClips.Curse, LichClips.CurseStrike), (LichClips.Curse, 0.88f)],
    ];

    /// <summary>Flagstones in the dungeon's stone, a dark room round them, torches, and the figures a shot places.</summary>
    sealed class Stage(Vector3 eye, float fieldOfView, Action<Stage> place, float look = 1.6f, float aim = 0) : SceneBuilder
    {
        /// <summary>
        /// Shared by the figures and props of one Stage, while the floor has a material of its own.
        /// </summary>
        readonly Material material = new("Figures");
        /// <summary>
        /// Empty until Build sets it just before calling place, so the placing methods below can
        /// only be used from within that callback.
        /// </summary>
        SceneObject root = null!;

        public override string Name => "Enemies";

        public override IEnumerable<object?> Build(Scene scene)
        {
            // Fog starts 12 units beyond the eye's distance from the origin, so figures near the
            // origin stay clear however far off the camera is: from about 33 in the line-up, about
            // 99 in the boss attacks. Fog and background have the same colour, so the far floor
            // fades out without an edge.
            scene.Lighting = new SceneLighting
            {
                Sky = new Vector3(0.2f, 0.22f, 0.34f),
                Ground = new Vector3(0.1f, 0.09f, 0.12f),
                Background = new Vector3(0.06f, 0.055f, 0.08f),
                FogColor = new Vector3(0.06f, 0.055f, 0.08f),
                FogStart = eye.Length() + 12,
                FogEnd = eye.Length() + 48,
            };
            var sun = scene.Add("Moon");
            sun.LocalRotation = Rotations.Look(Vector3.Normalize(new Vector3(0.4f, -0.8f, 0.45f)));
            sun.Add(new Sun { Color = new Vector3(0.62f, 0.66f, 0.9f), Intensity = 0.55f, ShadowExtent = 22, ShadowSoftness = 2 });
            var target = new Vector3(0, look, aim);
            var camera = scene.Add("Camera");
            camera.LocalPosition = eye;
            camera.LocalRotation = Rotations.Look(target - eye);
            // The far limit of 120 is set close by the boss attacks, whose back row has its feet
            // about 115 deep in the view. A third row 30 units further back would be cut off.
            camera.Add(new Camera { FieldOfView = fieldOfView, Near = 1, Far = 120 });
            // The fixed seed gives the same stones and bones each time, so pictures can be
            // compared from one run to the next.
            scene.Add("Floor").Add(new MeshRenderer(MeshBuilder.Build("Floor", Floor, seed: 7), new Material("Floor")) { IsStatic = true });
            // One pair of torches stands by the figures near the origin, the other at z = 33 for
            // the back row of the boss attacks.
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-9, 5), (9, 5), (-12, 33), (12, 33)])
            {
                var torch = scene.Add("Torch");
                torch.LocalPosition = new Vector3(x, 2.6f, z);
                torch.Add(new PointLight { Color = new Vector3(1, 0.6f, 0.26f), Intensity = 2.4f, Range = 16 });
            }
            root = scene.Add("Figures");
            place(this);
            yield break;
        }

        /// <summary>
        /// No Puppeteer is added, so the figure keeps the pose its model has when attached.
        /// </summary>
        public void Rest(FigureModel model, Vector3 at, float yaw) => Place(at, yaw, model);

        /// <summary>A still piece that is no figure, such as a grave.</summary>
        public void Prop(Mesh mesh, Vector3 at, float yaw)
        {
            var prop = root.AddChild(mesh.Name, at);
            prop.LocalRotation = Rotations.Yaw(yaw);
            prop.Add(new MeshRenderer(mesh, material));
        }

        public void Idle(FigureModel model, Clip idle, Vector3 at, float yaw) =>
            Place(at, yaw, model).Add(new Puppeteer { new Act("Idle", idle) });

        /// <summary>A figure held at one moment of a clip.</summary>
        public void Frame(FigureModel model, Clip clip, float at, Vector3 where, float yaw) => Hold(Place(where, yaw, model), clip, at);

        /// <summary>The first warrior, for size.</summary>
        public void Hero(Vector3 at) => Idle(HeroModels.Warrior(), HumanClips.Idle, at, Front);

        /// <summary>
        /// With still the clip is frozen at the given moment; without it the clip plays on from
        /// there.
        /// </summary>
        public void Boss(int type, Clip clip, float at, Vector3 where, float yaw, bool still = false)
        {
            var figure = root.AddChild("Boss", where);
            figure.LocalRotation = Rotations.Yaw(yaw);
            BossModels.Attach(type, figure, material);
            if (still) Hold(figure, clip, at);
            else figure.Add(new Puppeteer { new Act("Idle", clip) }).Play("Idle", at);
        }

        /// <summary>
        /// Speed 0 stops the act from advancing, and Play sets where in the clip it stands, so the
        /// pose is the same on whichever frame the picture is taken.
        /// </summary>
        static void Hold(SceneObject figure, Clip clip, float at) =>
            figure.Add(new Puppeteer { new Act("Frame", clip) { Speed = 0 } }).Play("Frame", at);

        /// <summary>
        /// Returns the figure so that the caller can add a Puppeteer to it, as Idle and Hold do.
        /// </summary>
        SceneObject Place(Vector3 at, float yaw, FigureModel model)
        {
            var figure = root.AddChild(model.ToString(), at);
            figure.LocalRotation = Rotations.Yaw(yaw);
            model.Attach(figure, material);
            return figure;
        }

        // Worn flagstones laid in courses of uneven length in the dungeon's greys, with dark joints and a few bones.
        static void Floor(MeshBuilder b)
        {
            // The floor is 60 units square with its centre moved to z = 12, so it reaches from z =
            // -18 to 42 and lies under the boss attacks' back row at z = 30.
            const float Half = 30, Course = 1.7f;
            var random = b.Random;
            // The dark bed. Its top is at -0.01 and the stones' tops lie between about 0.015 and
            // 0.06, so it shows only in the 0.1 gaps left between them, as the joints.
            b.Box(new Vector3(0, -0.06f, 12), new Vector3(Half * 2, 0.1f, Half * 2), Palette.DungeonDeep.Times(0.55f));
            for (var z = -Half + 12; z < Half + 12; z += Course)
            {
                // Each course starts up to 1.5 units outside the edge, so the joints of
                // neighbouring courses do not line up. The last stone may likewise reach past the
                // other edge.
                var x = -Half - random.Range(0f, 1.5f);
                while (x < Half)
                {
                    var length = random.Range(1.2f, 2.6f);
                    // The random draws share one sequence, so adding, removing or reordering a
                    // draw changes the look of everything laid after it.
                    var stone = Palette.DungeonDeep.Mix(Palette.DungeonStone, random.Range(0.2f, 0.65f));
                    var centre = new Vector3(x + (length / 2), random.Range(-0.025f, 0.02f), z + (Course / 2));
                    using (b.Jitter(0.04f, 0.01f))
                        b.Box(centre, new Vector3(length - 0.1f, 0.08f, Course - 0.1f), stone, 0.04f);
                    x += length;
                }
            }
            for (var i = 0; i < 14; i++)
            {
                // Scattered over the part where the figures stand, at a height of 0.04 and turned
                // at random. Each bone is a short rod with a knob just beyond either end.
                using (b.At(new Vector3(random.Range(-14f, 14f), 0.04f, random.Range(-4f, 8f)), random.Range(0f, 360f)))
                {
                    b.Rod(new Vector3(-0.3f, 0, 0), new Vector3(0.3f, 0, 0), 0.05f, 4, Paint.Hex("BDB39A"));
                    b.Sphere(new Vector3(-0.32f, 0, 0), 0.08f, Paint.Hex("BDB39A"));
                    b.Sphere(new Vector3(0.32f, 0, 0), 0.08f, Paint.Hex("BDB39A"));
                }
            }
        }
    }
}
