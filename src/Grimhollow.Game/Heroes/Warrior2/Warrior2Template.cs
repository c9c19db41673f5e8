using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Combat;
using Grimhollow.Engine;
using Grimhollow.Heroes.Controls;
using Grimhollow.Heroes.Warrior;
using static Grimhollow.Art.Models.Warrior2Clips;

namespace Grimhollow.Heroes.Warrior2;

/// <summary>Puts the hammer warrior together: the first warrior's body and gear, with its own figure, clips, trails and hammers.</summary>
public static class Warrior2Template
{
    /// <summary>How many hammers the ultimate throws, and the fan they leave in, in degrees either side of ahead.</summary>
    public const int HammerCount = 15;

    public const float HammerFan = 70;

    /// <summary>A hammer warrior under <paramref name="parent"/> at <paramref name="position"/>, worked by <paramref name="controls"/> when given.</summary>
    public static Warrior2 Create(SceneObject parent, Vector3 position, Material material, HeroControls? controls)
    {
        var warrior = new Warrior2();
        var hero = WarriorTemplate.Body(parent, "Warrior2", position, material, HeroModels.HammerWarrior(), warrior, WarriorTemplate.Puppeteer(warrior, Moves));
        // The hammer's head sweeps farther out than a blade: the trails ride the outer band of the blow.
        var fx1 = WarriorTemplate.Trail(hero, "Hammer FX 1", new Vector3(0, 2.2f, 0.1f), Rotations.Euler(0, 0, 4), 120, -90, Palette.Gold, 5.2f, 3.2f);
        var fx2 = WarriorTemplate.Trail(hero, "Hammer FX 2", new Vector3(0, 2.3f, 0.1f), Rotations.Euler(0, 0, -8), -110, 100, Palette.Gold, 5.2f, 3.2f);
        var fx3 = WarriorTemplate.Trail(hero, "Hammer FX 3", new Vector3(0.3f, 2.4f, 0.3f), Rotations.Euler(0, 0, 90), 175, 20, Palette.Gold, 5.0f, 3.0f);
        var smash = MoveEffects.Shockwave(hero.AddChild("Smash FX", new Vector3(0, 0, Warrior2.SmashAhead)), Warrior2.SmashRadius, Palette.Gold);
        smash.Stopped = () => smash.Object.ActiveSelf = false;
        smash.Object.ActiveSelf = false;
        var release = MoveEffects.Shockwave(hero, 3.5f, Palette.Gold);
        release.Stopped = () => release.Object.ActiveSelf = false;
        release.Object.ActiveSelf = false;
        WarriorTemplate.Gear(hero, warrior, controls, fx1, fx2, fx3, release.Object);
        warrior.WireHammers(Hammers(hero, warrior, material), smash);
        return warrior;
    }

    /// <summary>The hammers hang hidden in a fan round the hero's chest, each pointing the way it will fly.</summary>
    static HammerUlti[] Hammers(SceneObject hero, Warrior2 warrior, Material material)
    {
        var holder = hero.AddChild("Hammers", new Vector3(0, 2.4f, 0));
        var hammers = new HammerUlti[HammerCount];
        for (var i = 0; i < HammerCount; i++)
        {
            var yaw = -HammerFan + (2 * HammerFan * i / (HammerCount - 1));
            var socket = holder.AddChild($"Hammer Socket {i}", Vector3.Transform(new Vector3(0, 0, 1.2f), Rotations.Yaw(yaw)));
            socket.LocalRotation = Rotations.Yaw(yaw);
            var hammer = socket.AddChild($"Hammer {i}");
            hammer.Layer = CombatLayers.Bolt;
            hammer.Add(new SphereCollider { Radius = 1.1f, IsTrigger = true });
            var head = hammer.AddChild("Head");
            head.Add(new MeshRenderer(ThrownHammer.Mesh, material));
            SwordWhirl.Create(hammer, Palette.Gold, 0.3f);
            hammers[i] = hammer.Add(new HammerUlti(socket, hammer.LocalRotation, warrior, head));
            hammer.ActiveSelf = false;
        }
        return hammers;
    }

    static readonly WarriorMoves Moves = new(Idle, Run, (FootfallRight, FootfallLeft), Combo,
        new ComboMoments(Swing1Lunge, Swing1Trail, Swing1Hit, Swing1Check, Swing2Lunge, Swing2Trail, Swing2Hit, Swing2Check,
            Swing3Slow, Swing3Speed, Swing3Lunge, Swing3Trail, Swing3Hit, ComboEnd),
        Dash, Ulti, UltiRelease, Fall, Die);
}
