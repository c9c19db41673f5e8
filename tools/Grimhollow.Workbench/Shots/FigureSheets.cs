using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using static Grimhollow.Art.Models.HumanRig;

namespace Grimhollow.Workbench;

/// <summary>
/// Model sheets of the jointed figures on a patch of village grass under the village's light:
/// every hero, each hero from the front and the back, idle frames and test poses, the soldiers.
/// </summary>
static class FigureSheets
{
    static readonly string[] HeroNames = ["warrior", "archer", "wizard", "warrior-hammer", "archer-storm", "wizard-ash"];

    // Turned so that the camera, looking along +z, sees the front three-quarters.
    const float FrontThreeQuarter = 150;

    public static IEnumerable<Shot> All()
    {
        yield return new("hero-sheet", () => new Stage(new Vector3(0, 5.6f, -18.5f), 30, stage =>
        {
            for (var i = 0; i < HeroModels.Count; i++) stage.Idle(HeroModels.ByRoster(i), new Vector3((i - 2.5f) * 2.95f, 0, 0), FrontThreeQuarter, 0.12f * i);
        }));
        for (var i = 0; i < HeroModels.Count; i++)
        {
            var roster = i;
            yield return new("hero-" + HeroNames[i], () => new Stage(new Vector3(0, 4.2f, -11.5f), 32, stage =>
            {
                var model = HeroModels.ByRoster(roster);
                stage.Idle(model, new Vector3(-1.9f, 0, 0), FrontThreeQuarter);
                stage.Idle(model, new Vector3(1.9f, 0, 0.4f), FrontThreeQuarter - 180);
            }));
        }
        yield return new("hero-poses", () => new Stage(new Vector3(0, 6.5f, -24), 30, stage =>
        {
            // Seen nearly side on, where a swing and a stride read best.
            const float Side = 105;
            var warrior = HeroModels.Warrior();
            for (var i = 0; i < 4; i++) stage.Idle(warrior, new Vector3(-10.5f + (i * 2.3f), 0, 0), Side, i * 0.25f);
            var x = -1.2f;
            foreach (var pose in (ReadOnlySpan<Pose>)[WindUp, Strike, Run, Dash, Dead])
            {
                stage.Hold(warrior, pose, new Vector3(x, 0, 0), Side);
                x += 2.6f;
            }
        }));
        yield return new("troop-sheet", () => new Stage(new Vector3(0, 4.6f, -13), 30, stage =>
        {
            stage.Idle(HeroModels.Warrior(), new Vector3(-4.2f, 0, 0.6f), FrontThreeQuarter);
            for (var i = 0; i < 3; i++) stage.Idle(TroopModels.ByClass(i), new Vector3(-1.2f + (i * 2.4f), 0, 0), FrontThreeQuarter, 0.2f * i);
        }));
    }

    // The test poses: the rig must read as winding up, striking, running, dashing and lying dead.
    static readonly Pose WindUp = new()
    {
        { Hips, 0, 25, 0 },
        { Chest, -6, 35, 0 },
        { Head, 0, -35, 0 },
        { "UpperArmR", -150, 0, 30 },
        { "LowerArmR", -40, 0, 0 },
        { "WeaponR", 60, 0, 0 },
        { "UpperArmL", -40, 0, -20 },
        { "UpperLegR", 10, 0, 5 },
        { "UpperLegL", -25, 0, -5 },
        { "LowerLegL", 20, 0, 0 },
    };

    static readonly Pose Strike = new()
    {
        { Hips, Pose.Turn(0, -25, 0), Pose.Shift(0, -0.15f, 0.2f) },
        { Chest, 18, -35, 0 },
        { Head, -10, 30, 0 },
        { "UpperArmR", -70, 0, 10 },
        { "LowerArmR", -10, 0, 0 },
        { "WeaponR", 70, 0, 0 },
        { "UpperArmL", 20, 0, -20 },
        { "UpperLegR", -50, 0, 0 },
        { "LowerLegR", 45, 0, 0 },
        { "UpperLegL", 25, 0, 0 },
        { "LowerLegL", 20, 0, 0 },
    };

    static readonly Pose Run = new()
    {
        { Hips, Pose.Turn(8, 10, 0), Pose.Shift(0, -0.1f, 0) },
        { Chest, 10, -12, 0 },
        { "UpperArmR", 45, 0, 8 },
        { "LowerArmR", -50, 0, 0 },
        { "UpperArmL", -50, 0, -8 },
        { "LowerArmL", -40, 0, 0 },
        { "UpperLegR", -55, 0, 0 },
        { "LowerLegR", 40, 0, 0 },
        { "UpperLegL", 35, 0, 0 },
        { "LowerLegL", 70, 0, 0 },
        { "FootL", 20, 0, 0 },
    };

    static readonly Pose Dash = new()
    {
        { Hips, Pose.Turn(30, 0, 0), Pose.Shift(0, -0.35f, 0) },
        { Chest, 20, 0, 0 },
        { Head, -35, 0, 0 },
        { "UpperArmR", 60, 0, 25 },
        { "UpperArmL", 60, 0, -25 },
        { "UpperLegR", -70, 0, 0 },
        { "LowerLegR", 60, 0, 0 },
        { "UpperLegL", 10, 0, 0 },
        { "LowerLegL", 70, 0, 0 },
    };

    static readonly Pose Dead = new()
    {
        { Hips, Pose.Turn(-90, 0, 0), Pose.Shift(0, -0.95f, -0.4f) },
        { Head, 0, 0, 25 },
        { "UpperArmR", -10, 0, 70 },
        { "UpperArmL", 20, 0, -60 },
        { "LowerArmR", -30, 0, 0 },
        { "UpperLegR", -10, 0, 8 },
        { "UpperLegL", 0, 0, -12 },
        { "LowerLegR", 25, 0, 0 },
    };

    /// <summary>A patch of grass, the village's sun and sky, a camera, and the figures a shot places.</summary>
    sealed class Stage(Vector3 eye, float fieldOfView, Action<Stage> place) : SceneBuilder
    {
        static readonly Vector3 Look = new(0, 1.9f, 0);

        readonly Material material = new("Figures");
        SceneObject root = null!;

        public override string Name => "Figures";

        public override IEnumerable<object?> Build(Scene scene)
        {
            scene.Lighting = new SceneLighting
            {
                Sky = new Vector3(0.36f, 0.42f, 0.55f),
                Ground = new Vector3(0.24f, 0.26f, 0.16f),
                Background = new Vector3(0.16f, 0.3f, 0.16f),
                FogColor = new Vector3(0.16f, 0.3f, 0.16f),
                FogStart = 30,
                FogEnd = 70,
            };
            var sun = scene.Add("Sun");
            sun.LocalRotation = Rotations.Look(Vector3.Normalize(new Vector3(0.62f, -0.72f, -0.3f)));
            sun.Add(new Sun { Color = new Vector3(1f, 0.88f, 0.7f), Intensity = 1.25f, ShadowExtent = 16, ShadowSoftness = 2 });
            var camera = scene.Add("Camera");
            camera.LocalPosition = eye;
            camera.LocalRotation = Rotations.Look(Look - eye);
            camera.Add(new Camera { FieldOfView = fieldOfView, Near = 1, Far = 120 });
            scene.Add("Grass").Add(new MeshRenderer(MeshBuilder.Build("Grass", Grass, seed: 9), new Material("Grass")) { IsStatic = true });
            root = scene.Add("Figures");
            place(this);
            yield break;
        }

        /// <summary>A figure standing at ease, its idle loop started <paramref name="phase"/> of the way through.</summary>
        public void Idle(FigureModel model, Vector3 at, float yaw, float phase = 0)
        {
            var puppeteer = Place(model, at, yaw).Add(new Puppeteer { new Act("Idle", HumanClips.Idle) { Tag = "Idle" } });
            if (phase > 0) puppeteer.Play("Idle", phase);
        }

        /// <summary>A figure held in one pose.</summary>
        public void Hold(FigureModel model, Pose pose, Vector3 at, float yaw) =>
            Place(model, at, yaw).Add(new Puppeteer { new Act("Pose", new Clip("Test pose", 1, loops: true) { { 0, pose } }) });

        SceneObject Place(FigureModel model, Vector3 at, float yaw)
        {
            var figure = root.AddChild(model.ToString(), at);
            figure.LocalRotation = Rotations.Yaw(yaw);
            model.Attach(figure, material);
            return figure;
        }

        // Faceted ground in the village's two greens, with tufts, so that feet and shadows have something to stand on.
        static void Grass(MeshBuilder b)
        {
            const int Cells = 30;
            const float Size = 2.4f;
            var random = b.Random;
            for (var x = 0; x < Cells; x++)
            {
                for (var z = 0; z < Cells; z++)
                {
                    var corner = new Vector3((x - (Cells / 2)) * Size, 0, (z - (Cells / 3)) * Size);
                    var paint = Palette.GrassDark.Mix(Palette.GrassLight, random.Range(0.15f, 0.55f));
                    b.Quad(corner, corner + new Vector3(0, 0, Size), corner + new Vector3(Size, 0, Size), corner + new Vector3(Size, 0, 0), paint);
                }
            }
            for (var i = 0; i < 90; i++)
            {
                using (b.At(new Vector3(random.Range(-16f, 16f), 0, random.Range(-6f, 20f)), random.Range(0f, 360f)))
                    b.GrassTuft(random.Range(0.3f, 0.55f));
            }
        }
    }
}
