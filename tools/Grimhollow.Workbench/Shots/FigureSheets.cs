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
        yield return new("hero-sheet", () => new Stage(new Vector3(0, 8.8f, -19), 30, stage =>
        {
            for (var i = 0; i < HeroModels.Count; i++) stage.Rest(HeroModels.ByRoster(i), new Vector3((i - 2.5f) * 2.8f, 0, 0), FrontThreeQuarter);
        }));
        for (var i = 0; i < HeroModels.Count; i++)
        {
            var roster = i;
            yield return new("hero-" + HeroNames[i], () => new Stage(new Vector3(0, 5.6f, -11), 32, stage =>
            {
                var model = HeroModels.ByRoster(roster);
                stage.Idle(model, new Vector3(-2.2f, 0, 0), FrontThreeQuarter);
                stage.Idle(model, new Vector3(2.2f, 0, 0.4f), FrontThreeQuarter - 180);
            }));
        }
        yield return new("hero-poses", () => new Stage(new Vector3(0, 10, -24), 30, stage =>
        {
            // Turned well to the side, where a swing and a stride read best.
            const float Side = 125;
            var warrior = HeroModels.Warrior();
            for (var i = 0; i < 3; i++) stage.Idle(warrior, new Vector3(-10.5f + (i * 2.5f), 0, 0), Side, i / 3f);
            var x = -3f;
            foreach (var pose in (ReadOnlySpan<Pose>)[WindUp, Strike, Run, Dash, Dead])
            {
                // The fallen one lies back along the row, so it keeps a wider place.
                stage.Hold(warrior, pose, new Vector3(pose == Dead ? x + 1.6f : x, 0, pose == Dead ? 1.2f : 0), Side);
                x += 2.9f;
            }
        }));
        yield return new("troop-sheet", () => new Stage(new Vector3(0, 6.2f, -12.5f), 30, stage =>
        {
            stage.Idle(HeroModels.Warrior(), new Vector3(-4.2f, 0, 0.6f), FrontThreeQuarter);
            for (var i = 0; i < 3; i++) stage.Idle(TroopModels.ByClass(i), new Vector3(-1.2f + (i * 2.4f), 0, 0), FrontThreeQuarter, 0.2f * i);
        }));
    }

    // The test poses: the rig must read as winding up, striking, running, dashing and lying dead.
    static readonly Pose WindUp = new()
    {
        { Hips, Pose.Turn(0, 20, 0), Pose.Shift(0, -0.08f, -0.1f) },
        { Spine, -8, 15, 0 },
        { Chest, -10, 25, 0 },
        { Head, 5, -35, 0 },
        { "UpperArmR", -170, 0, 15 },
        { "WeaponR", 30, 0, 0 },
        { "UpperArmL", -50, 0, -15 },
        { "UpperLegR", 15, 0, 8 },
        { "UpperLegL", -30, 0, -5 },
        { "LowerLegL", 25, 0, 0 },
    };

    static readonly Pose Strike = new()
    {
        { Hips, Pose.Turn(10, -20, 0), Pose.Shift(0, -0.22f, 0.25f) },
        { Spine, 10, -15, 0 },
        { Chest, 15, -25, 0 },
        { Head, -20, 30, 0 },
        { "UpperArmR", -60, 0, 5 },
        { "LowerArmR", -20, 0, 0 },
        { "WeaponR", 100, 0, 0 },
        { "UpperArmL", 35, 0, -25 },
        { "UpperLegR", -60, 0, 0 },
        { "LowerLegR", 55, 0, 0 },
        { "UpperLegL", 30, 0, 0 },
        { "LowerLegL", 15, 0, 0 },
    };

    static readonly Pose Run = new()
    {
        { Hips, Pose.Turn(10, 12, 0), Pose.Shift(0, -0.12f, 0) },
        { Chest, 10, -14, 0 },
        { Head, -12, 0, 0 },
        { "UpperArmR", 55, 0, 10 },
        { "LowerArmR", -45, 0, 0 },
        { "UpperArmL", -55, 0, -10 },
        { "LowerArmL", -45, 0, 0 },
        { "UpperLegR", -60, 0, 0 },
        { "LowerLegR", 35, 0, 0 },
        { "UpperLegL", 40, 0, 0 },
        { "LowerLegL", 80, 0, 0 },
        { "FootL", 25, 0, 0 },
    };

    static readonly Pose Dash = new()
    {
        { Hips, Pose.Turn(35, 0, 0), Pose.Shift(0, -0.4f, 0) },
        { Chest, 20, 0, 0 },
        { Head, -45, 0, 0 },
        { "UpperArmR", 70, 0, 30 },
        { "UpperArmL", 70, 0, -30 },
        { "LowerArmR", -20, 0, 0 },
        { "LowerArmL", -20, 0, 0 },
        { "UpperLegR", -95, 0, 0 },
        { "LowerLegR", 85, 0, 0 },
        { "UpperLegL", -5, 0, 0 },
        { "LowerLegL", 60, 0, 0 },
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
        static readonly Vector3 Look = new(0, 1.7f, 0);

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
                FogStart = 40,
                FogEnd = 90,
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

        /// <summary>A figure as it was modelled, at rest.</summary>
        public void Rest(FigureModel model, Vector3 at, float yaw) => Place(model, at, yaw);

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
            const int Cells = 44;
            const float Size = 1.6f;
            var random = b.Random;
            using (b.Jitter(0.25f, 0.05f))
            {
                for (var x = 0; x < Cells; x++)
                {
                    for (var z = 0; z < Cells; z++)
                    {
                        var corner = new Vector3((x - (Cells / 2)) * Size, 0, (z - (Cells / 4)) * Size);
                        var (near, across, far) = (corner + new Vector3(0, 0, Size), corner + new Vector3(Size, 0, Size), corner + new Vector3(Size, 0, 0));
                        b.Triangle(corner, near, across, Palette.GrassDark.Mix(Palette.GrassLight, random.Range(0.2f, 0.6f)));
                        b.Triangle(corner, across, far, Palette.GrassDark.Mix(Palette.GrassLight, random.Range(0.2f, 0.6f)));
                    }
                }
            }
            for (var i = 0; i < 90; i++)
            {
                using (b.At(new Vector3(random.Range(-16f, 16f), 0, random.Range(-6f, 20f)), random.Range(0f, 360f)))
                    b.GrassTuft(random.Range(0.3f, 0.55f));
            }
            // A line of bushes and stones behind the figures gives the eye a depth to read them against.
            for (var i = 0; i < 14; i++)
            {
                var at = new Vector3(-24 + (i * 3.7f) + random.Range(-1f, 1f), 0, random.Range(7f, 11f));
                using (b.At(at, random.Range(0f, 360f)))
                {
                    if (i % 3 == 1) b.Rock(random.Range(0.7f, 1.2f));
                    else b.Bush(random.Range(1.4f, 2.2f));
                }
            }
        }
    }
}
