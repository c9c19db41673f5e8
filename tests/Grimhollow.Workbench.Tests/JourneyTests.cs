namespace Grimhollow.Workbench.Tests;

/// <summary>
/// The scripted new player's first chapters on the real back-end, by presses alone: every mission of each is done by
/// what its go leads to and claimed, then the chapter, with nothing refused and nothing logged.
/// </summary>
public class JourneyTests
{
    [Fact]
    public void A_new_player_plays_the_tutorial_and_the_first_chapter_by_presses_alone()
    {
        var result = JourneyRun.Play(chapters: 1);

        Assert.Equal((1, (string?)null, 0, 0), (result.Chapters, result.Stuck, result.Refused, result.Errors));
        Assert.True(result.HeadLevel >= 2, $"the head building at {result.HeadLevel}");
    }
}
