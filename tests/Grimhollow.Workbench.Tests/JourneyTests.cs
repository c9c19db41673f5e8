namespace Grimhollow.Workbench.Tests;

/// <summary>
/// The scripted new player's first chapters on the real back-end, by presses alone: every mission of each is done by
/// what its go leads to and claimed, then the chapter, with nothing refused and nothing logged.
/// </summary>
public class JourneyTests
{
    [Fact]
    public void A_new_player_plays_the_tutorial_and_the_first_three_chapters_by_presses_alone()
    {
        var result = JourneyRun.Play(chapters: 3);

        Assert.Equal((3, (string?)null, 0, 0), (result.Chapters, result.Stuck, result.Refused, result.Errors));
        // The third chapter asks for the head building at 4 and dungeon 3 won, which opens the fourth.
        Assert.True(result.HeadLevel >= 4 && result.DungeonLevel >= 4, $"the head building at {result.HeadLevel}, dungeon {result.DungeonLevel} open");
    }
}
