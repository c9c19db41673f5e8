using Grimhollow.Workbench.Kills;

namespace Grimhollow.Workbench.Tests;

/// <summary>
/// The back-end as a process of its own, or inside the game that bundles it, killed under a player's stream of runs'
/// ends and started again on its folder: nothing acknowledged is lost, nothing is paid twice, and at the end every run
/// sent is paid once (a run whose answer a kill cut off is paid all the same). The game, killed in its start as well,
/// starts cleanly each time as the same account and leaves nothing running.
/// </summary>
public class KillTests
{
    [Fact]
    public void A_back_end_killed_under_requests_keeps_every_acknowledged_payment_and_pays_none_twice()
    {
        var result = KillRun.Play(kills: 10, seed: 3);

        Assert.True(result.Faults.Count == 0, string.Join("\n", result.Faults));
        Assert.Equal(result.Sent, result.Paid);
        Assert.InRange(result.Acknowledged, 1, result.Paid);
        Assert.True(result.MidStream > 0, "no kill fell while the back-end was answering");
    }

    [Fact]
    public void A_game_killed_at_random_moments_starts_clean_as_the_same_account_and_keeps_every_acknowledged_payment()
    {
        var result = KillRun.Play(kills: 4, seed: 1, game: true);

        Assert.True(result.Faults.Count == 0, string.Join("\n", result.Faults));
        Assert.Equal(result.Sent, result.Paid);
        Assert.InRange(result.Acknowledged, 1, result.Paid);
        Assert.True(result.DuringStart > 0, "no kill fell while the game was starting");
    }
}
