using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Art.Sound;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Heroes.Controls;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Combat;

/// <summary>
/// A small lit floor with everything a fight needs and a first warrior on it worked by the
/// on-screen controls: the training ground on which the fighters are tried, filmed and tested.
/// </summary>
public sealed class FightArena
{
    // The crypt's own flagstones, so that a fight filmed here looks as it does below the village.
    static readonly Mesh FloorMesh = MeshBuilder.Build("Arena floor", b => b.Flagstones(DungeonThemes.Crypt, new Vector2(60, 60)), 5);

    public FightArena(Scene scene, SoundBank? sounds = null)
    {
        scene.Lighting = new SceneLighting
        {
            Sky = new Vector3(0.34f, 0.33f, 0.46f),
            Ground = new Vector3(0.2f, 0.17f, 0.2f),
            Background = new Vector3(0.09f, 0.08f, 0.12f),
            FogColor = new Vector3(0.09f, 0.08f, 0.12f),
            FogStart = 40,
            FogEnd = 110,
        };
        Root = scene.Add("Arena");
        Material = new Material("Arena");
        Root.AddChild("Floor").Add(new MeshRenderer(FloorMesh, Material) { IsStatic = true });
        var sun = Root.AddChild("Sun");
        sun.Rotation = Rotations.Euler(60, 30, 0);
        sun.Add(new Sun { Color = new Vector3(0.85f, 0.8f, 0.95f), Intensity = 0.9f });
        var torch = Root.AddChild("Torch", new Vector3(-8, 6, 8));
        torch.Add(new PointLight { Range = 26, Intensity = 1.6f });

        var eye = Root.AddChild("Main Camera");
        var camera = eye.Add(new Camera { FieldOfView = 38, Near = 1, Far = 200 });
        var viewObject = Root.AddChild("Follow View");
        View = viewObject.Add(new CameraView { FollowOffset = new Vector3(0, 22, -15), FieldOfView = 38 });
        eye.Add(new CameraRig(camera, View));

        var services = Root.AddChild("Services");
        services.Add(new SoundDungeon(sounds));
        services.Add(new HapticManager());
        Pools = CombatStage.Add(Root, View, Material);

        Controls = new HeroControls();
        services.Add(new WidgetHost(Controls.Root, InterfaceLayers.Hud));
    }

    public SceneObject Root { get; }

    public Material Material { get; }

    public CameraView View { get; }

    public ProjectilePoolManager Pools { get; }

    public HeroControls Controls { get; }

    /// <summary>The view follows and looks at <paramref name="hero"/>.</summary>
    public void Follow(SceneObject hero)
    {
        View.Follow = hero;
        View.LookAt = hero;
        View.Object.Position = hero.Position + View.FollowOffset;
        View.Object.LookAt(hero.Position);
    }
}
