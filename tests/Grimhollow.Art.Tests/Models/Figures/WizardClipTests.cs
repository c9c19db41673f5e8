using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Figures;

public class WizardClipTests
{
    [Fact]
    public void The_meteor_call_keeps_the_wizard_on_its_feet_where_its_fall_lays_it_down()
    {
        for (var at = 0f; at <= 1; at += 0.05f)
            Assert.True(Tilt(WizardClips.Meteors, at) < 45, $"the head tips {Tilt(WizardClips.Meteors, at):0} degrees at {at:0.00} of the meteor call");
        Assert.True(Tilt(WizardClips.Fall, 0.45f) > 55);
    }

    /// <summary>Degrees between the wizard's head and the upright at one moment of a clip: what the hat shows from above.</summary>
    static float Tilt(Clip clip, float at)
    {
        var puppeteer = new Puppeteer { new Act("Held", clip) { Speed = 0 } };
        var stage = new FigureStage(HeroModels.Wizard(), Vector3.Zero, puppeteer);
        puppeteer.Play("Held", at);
        stage.Run(1f / 60);
        var up = stage.Joint(HumanRig.Head).Up;
        return MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(up), Vector3.UnitY), -1, 1)) * 180 / MathF.PI;
    }
}
