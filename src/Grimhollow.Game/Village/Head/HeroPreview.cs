using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Head;

/// <summary>
/// The live picture of the chosen hero in the roster: the six heroes at ease on a stage far outside the village,
/// one shown at a time, filmed into a texture by a camera that runs only while the picture is on screen.
/// </summary>
public sealed class HeroPreview
{
    /// <summary>Far beyond the village's camera and its shadows, so that neither sees the stage nor the stage them.</summary>
    public static readonly Vector3 StagePlace = new(4000, 0, 4000);
    // Far enough back that the twin crossbows held out to the sides stay inside the picture and clear of its arrows.
    static readonly Vector3 Eye = new(0, 2.9f, -12.6f);
    static readonly Vector3 Aim = new(0, 1.75f, 0);

    // Turned a little off the camera, as a figure on a plinth is shown best.
    const float Yaw = 160;

    const float BurstSeconds = 3;

    readonly SceneObject stage;
    readonly SceneObject camera;
    readonly SceneObject[] heroes = new SceneObject[HeroModels.Count];

    /// <summary>A stage under <paramref name="parent"/> at <paramref name="place"/>, a world position far from anything else.</summary>
    public HeroPreview(SceneObject parent, Material material, Vector3 place)
        : this(parent, material, place, new RenderTexture(420, 560), Eye, Aim, 24)
    {
    }

    HeroPreview(SceneObject parent, Material material, Vector3 place, RenderTexture texture, Vector3 eye, Vector3 aim, float fieldOfView)
    {
        Texture = texture;
        stage = parent.AddChild("Hero Preview", Vector3.Zero);
        stage.Position = place;
        camera = stage.AddChild("Preview Camera", eye);
        camera.LocalRotation = Rotations.Look(aim - eye);
        camera.Add(new Camera { Target = Texture, IsMain = false, FieldOfView = fieldOfView, Near = 1, Far = 30, Clear = new Vector4(0.16f, 0.11f, 0.19f, 1) });
        for (var i = 0; i < heroes.Length; i++)
        {
            var hero = stage.AddChild($"Hero {i}");
            hero.LocalRotation = Rotations.Yaw(Yaw);
            HeroModels.ByRoster(i).Attach(hero, material);
            hero.Add(new Puppeteer { new Act("Idle", HumanClips.Idle) });
            heroes[i] = hero;
        }
        Shown = false;
    }

    /// <summary>A head and shoulders picture, small enough for a card, on a stage of its own.</summary>
    public static HeroPreview Portrait(SceneObject parent, Material material, Vector3 place) =>
        new(parent, material, place, new RenderTexture(PortraitSize, PortraitSize * 4 / 3), PortraitEye, PortraitAim, 25);

    /// <summary>The portrait's width in pixels; it is a third taller.</summary>
    public const int PortraitSize = 150;

    // Aimed above the brow, so that the wizard's tall hat keeps clear of the card's top edge.
    static readonly Vector3 PortraitEye = new(0, 3.75f, -8);
    static readonly Vector3 PortraitAim = new(0, 2.95f, 0);

    /// <summary>What the camera films, in the panel's proportions.</summary>
    public RenderTexture Texture { get; }

    /// <summary>The widget that shows the picture.</summary>
    public ModelView View => view ??= new ModelView(Texture) { Name = "Hero preview", Size = new Vector2(420, 560) };

    ModelView? view;

    /// <summary>The hero on the stage, by roster index.</summary>
    public int Hero { get; private set; } = -1;

    /// <summary>Whether the camera films: only while the panel shows the picture.</summary>
    public bool Shown
    {
        get => camera.ActiveSelf;
        set => stage.ActiveSelf = camera.ActiveSelf = value;
    }

    /// <summary>Sparks and dust round the shown hero's feet: its upgrade is done.</summary>
    public void Celebrate()
    {
        if (Hero >= 0) UpgradeBurst.Create(heroes[Hero], 1.6f).Destroy(BurstSeconds);
    }

    public void Show(int index)
    {
        Hero = index;
        for (var i = 0; i < heroes.Length; i++) heroes[i].ActiveSelf = i == index;
    }
}
