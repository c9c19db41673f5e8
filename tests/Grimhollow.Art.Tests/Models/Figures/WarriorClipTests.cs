/*
 * Checks the warrior's clips in two ways: by comparing the combo's timing constants with each
 * other, and by posing a figure and measuring where its sword socket stands. Blade does the posing
 * for the measuring tests. It builds a new puppeteer and stage on each call, so no pose carries
 * over into the next measurement.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Figures;

public class WarriorClipTests
{
    /// <summary>
    /// About 0.307 and 0.481 of the clip. The f suffix matters: 65 / 212 in whole numbers would be
    /// 0.
    /// </summary>
    const float ResumeAfterSwing1 = 65f / 212, ResumeAfterSwing2 = 51f / 106;

    [Fact]
    public void Each_blow_of_the_combo_lands_inside_the_stretch_of_clip_that_a_resumed_combo_plays()
    {
        Assert.True(WarriorClips.Swing1Hit < WarriorClips.Swing1Check && WarriorClips.Swing1Check < ResumeAfterSwing1);
        Assert.True(ResumeAfterSwing1 < WarriorClips.Swing2Lunge && WarriorClips.Swing2Hit < WarriorClips.Swing2Check && WarriorClips.Swing2Check < ResumeAfterSwing2);
        Assert.True(ResumeAfterSwing2 < WarriorClips.Swing3Slow && WarriorClips.Swing3Hit < WarriorClips.ComboEnd);
    }

    [Theory]
    [InlineData(0.08f, WarriorClips.Swing1Hit)]
    [InlineData(0.34f, WarriorClips.Swing2Hit)]
    [InlineData(WarriorClips.Swing3Speed, WarriorClips.Swing3Hit)]
    public void A_swing_carries_the_blade_a_long_way_from_its_wind_up_to_a_blow_in_front(float windUp, float blow)
    {
        var from = Blade(WarriorClips.Combo, windUp);
        var to = Blade(WarriorClips.Combo, blow);
        Assert.True(Vector3.Distance(from, to) > 1.2f, $"the blade travels {Vector3.Distance(from, to):0.00}");
        // The figure stands at the origin, so Z alone is the reach in front of it.
        Assert.True(to.Z > 0.8f, $"the blow lands at {to.Z:0.00} before the chest");
    }

    [Fact]
    public void The_slam_drives_the_blade_down_from_the_top_of_the_leap_into_the_ground()
    {
        var top = Blade(WarriorClips.Slam, 0.26f);
        var impact = Blade(WarriorClips.Slam, WarriorClips.SlamImpact);
        Assert.True(top.Y - impact.Y > 2, $"the blade falls {top.Y - impact.Y:0.00}");
        Assert.True(impact.Y < 1.2f);
    }

    /// <summary>Where the sword socket of a warrior facing +z stands at one moment of a clip.</summary>
    static Vector3 Blade(Clip clip, float at)
    {
        var puppeteer = new Puppeteer { new Act("Held", clip) { Speed = 0 } };
        var stage = new FigureStage(HeroModels.Warrior(), Vector3.Zero, puppeteer);
        // The act's speed of 0 holds the clip at this moment, so the single frame that follows
        // applies the pose without moving past it.
        puppeteer.Play("Held", at);
        stage.Run(1f / 60);
        return stage.Joint(HumanRig.WeaponR).Position;
    }
}
