using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Engine;

namespace Grimhollow.Art.Tests.Models.Figures.Enemies;

public class EnemyMuzzleTests
{
    public static TheoryData<int, string> Releases => new()
    {
        { 2, "Striker.Attack" }, { 2, "Striker.StunShot" }, { 3, "FireSage.Attack" }, { 4, "Cadaver.Attack" }, { 4, "Cadaver.StunShot" }, { 8, "Spectral.Attack" }, { 9, "Countess.Attack" },
    };

    static (Clip Clip, float At) Release(string name) => name switch
    {
        "Striker.Attack" => (StrikerClips.Attack, StrikerClips.AttackRelease),
        "Striker.StunShot" => (StrikerClips.StunShot, StrikerClips.StunRelease),
        "FireSage.Attack" => (FireSageClips.Attack, FireSageClips.AttackRelease),
        "Cadaver.Attack" => (CadaverClips.Attack, CadaverClips.AttackRelease),
        "Spectral.Attack" => (SpectralClips.Attack, SpectralClips.AttackRelease),
        "Countess.Attack" => (CountessClips.Attack, CountessClips.AttackRelease),
        _ => (CadaverClips.StunShot, CadaverClips.StunRelease),
    };

    // Bolts leave from the muzzle along the figure's facing, so at the release the muzzle must stand out in front,
    // near the line the figure faces and at a height a bolt can fly at.
    [Theory, MemberData(nameof(Releases))]
    public void At_the_release_the_muzzle_stands_in_front_near_the_line_the_figure_faces(int kind, string name)
    {
        var (clip, at) = Release(name);
        var puppeteer = new Puppeteer { new Act("Frame", clip) { Speed = 0 } };
        var stage = new FigureStage(EnemyModels.For(kind), Vector3.Zero, puppeteer);
        puppeteer.Play("Frame", at);
        stage.Run(0.05f);

        var muzzle = stage.Joint(EnemySockets.Muzzle).Position;
        Assert.InRange(muzzle.Z, 1f, 5f);
        Assert.InRange(muzzle.X, -0.8f, 1.2f);
        Assert.InRange(muzzle.Y, 1f, 3.2f);
    }
}
