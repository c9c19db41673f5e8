using Grimhollow.Workbench.Abuse;

namespace Grimhollow.Workbench.Tests;

/// <summary>
/// A short seeded storm of random presses, drags and keys over every scene of the real game and its back-end: nothing
/// thrown or logged, and the way home reaches the village from wherever each stay left the game.
/// </summary>
public class AbuseTests
{
    [Fact]
    public void A_storm_over_every_scene_raises_no_error_and_leaves_no_screen_without_a_way_home()
    {
        var result = AbuseRun.Play(presses: 3000, seed: 11);

        Assert.True(result.Errors == 0 && result.Trapped == 0, string.Join("\n", result.Findings));
        // Every stay began where it was meant to, each place three times or more.
        Assert.Equal((3000, 30, 30), (result.Presses, result.Stays, result.Reached));
    }
}
