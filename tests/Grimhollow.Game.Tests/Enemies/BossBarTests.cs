/*
 * Measures how high each boss's figure reaches in its animations and requires its health bar to
 * float above that. The real boss supplies the bar and the list of acts; a separate copy of its
 * model is posed through those acts at fixed steps, and Top finds the highest vertex of each mesh
 * in world space. The greatest height found, with the act and moment it came from, is then
 * compared with the bar.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Enemies;
using Grimhollow.Game.Tests.Dungeon.Combat;
using Grimhollow.Game.Tests.World;
using Grimhollow.Protocol;

namespace Grimhollow.Game.Tests.Enemies;

public class BossBarTests
{
    [Theory]
    [InlineData(Enums.BossType.UndeadKnight), InlineData(Enums.BossType.GiantZombie), InlineData(Enums.BossType.Death), InlineData(Enums.BossType.Lich)]
    public void A_bosss_bar_stands_clear_over_its_head_in_every_pose_of_every_act(Enums.BossType type)
    {
        var fight = new Fight();
        var boss = fight.Add((parent, at, material) => EnemyTemplates.Boss(type, parent, at, material), new Vector3(0, 0, 12));
        // The boss's own bar is picked out by the object it is pinned to; Single fails the test if
        // there is none or more than one.
        var bar = fight.Game.Interface.Roots.SelectMany(MapCameraTests.Flatten).OfType<WorldPin>().Single(pin => pin.Target == boss.Object);
        // A copy of the figure plays the boss's own clips without their events or cues, which would throw its blades,
        // lift it off the floor or cut an act short.
        var copy = fight.Arena.Root.AddChild("Copy", new Vector3(0, 0, 6));
        BossModels.Attach((int)type, copy, fight.Arena.Material);
        var puppeteer = new Puppeteer();
        foreach (Act act in boss.Object.Require<Puppeteer>()) puppeteer.Add(new Act(act.Name, act.Clip.Clip));
        copy.Add(puppeteer);
        var renderers = new List<MeshRenderer>();
        copy.GetAllInChildren(renderers, includeInactive: false);
        var (top, where) = (0f, "");
        foreach (Act act in puppeteer)
        {
            // A step of 1/32 is exact in binary, so the loop takes 33 samples and does reach 1,
            // the act's last pose.
            for (var t = 0f; t <= 1; t += 1f / 32)
            {
                puppeteer.Play(act.Name, t);
                // A frame of zero length brings the pose into the joints without moving the clock
                // on.
                fight.Game.Frame(0);
                var reach = renderers.Max(Top);
                if (reach > top) (top, where) = (reach, $"{act.Name} at {t:0.00}");
            }
        }
        // The margin is strict: a reach of 3.00 needs a bar higher than 3.5.
        Assert.True(bar.Height > top + 0.5f, $"The bar at {bar.Height} stands within half a unit of the {top:0.00} that {where} reaches.");
    }

    /// <summary>
    /// Returns the highest world-space vertex of a mesh. A jointed mesh is placed vertex by vertex
    /// through the one joint each vertex names, so the current pose counts; other meshes use their
    /// object's matrix. A mesh with no vertices gives float.MinValue and so never wins the maximum.
    /// </summary>
    static float Top(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        var top = float.MinValue;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            var placement = renderer.Joints is { } joints ? joints[mesh.Joints![i]].WorldMatrix : renderer.Object.WorldMatrix;
            top = MathF.Max(top, Vector3.Transform(mesh.Positions[i], placement).Y);
        }
        return top;
    }
}
