using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Village.Panels;

/// <summary>
/// The troop panel's live picture of a soldier: the three classes stand idle on a stage far under the village, and a
/// camera that draws only while the panel shows looks at the one of the building shown.
/// </summary>
public sealed class SoldierPreview : Component
{
    // Far below the ground, where no village camera looks and no shadow square reaches.
    static readonly Vector3 Stage = new(0, -400, 0);
    const float Spacing = 6;
    const float BurstSeconds = 3;

    readonly SceneObject[] soldiers = new SceneObject[3];
    Camera camera = null!;
    int shown = -1;

    readonly RenderTexture texture = new(360, 440);

    /// <summary>The picture for the panel.</summary>
    public ModelView View { get; private set; } = null!;

    protected override void OnCreate()
    {
        var material = new Material("Soldiers");
        for (var i = 0; i < soldiers.Length; i++)
        {
            var soldier = Object.AddChild("Soldier " + i, Stage + new Vector3(i * Spacing, 0, 0));
            soldier.LocalRotation = Rotations.Yaw(160);
            TroopModels.ByClass(i).Attach(soldier, material);
            soldier.Add(new Puppeteer { new Act("Idle", HumanClips.Idle) { Tag = "Idle" } });
            soldier.ActiveSelf = false;
            soldiers[i] = soldier;
        }
        var eye = Object.AddChild("Preview Camera", Stage + new Vector3(0, 1.2f, -6.4f));
        eye.LocalRotation = Rotations.Look(new Vector3(0, -0.05f, 1));
        camera = eye.Add(new Camera { FieldOfView = 30, Target = texture, IsMain = false, Near = 0.5f, Far = 20, Clear = new Vector4(0.16f, 0.11f, 0.2f, 1) });
        camera.Enabled = false;
        View = new ModelView(texture) { Name = "Soldier", Size = new Vector2(220, 270) };
    }

    /// <summary>Shows the soldier of <paramref name="troopClass"/> (0 swordsman, 1 archer, 2 wizard) and starts drawing.</summary>
    public void Show(int troopClass)
    {
        shown = troopClass;
        for (var i = 0; i < soldiers.Length; i++) soldiers[i].ActiveSelf = i == troopClass;
        camera.Object.LocalPosition = Stage + new Vector3(troopClass * Spacing, 1.2f, -6.4f);
        camera.Enabled = true;
    }

    public void Hide()
    {
        shown = -1;
        foreach (var soldier in soldiers) soldier.ActiveSelf = false;
        camera.Enabled = false;
    }

    /// <summary>The burst round the soldier shown, for a step of its equipment bought.</summary>
    public void Celebrate()
    {
        if (shown >= 0) UpgradeBurst.Create(soldiers[shown], 1.6f).Destroy(BurstSeconds);
    }
}
