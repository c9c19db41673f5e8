namespace Grimhollow.Workbench.Tests;

/// <summary>
/// The scripted new player's first chapters on the real back-end, by presses alone: every mission of each is done by
/// what its go leads to, in the village, the dungeon or on the world map, and claimed, then the chapter, with nothing
/// refused and nothing logged.
/// </summary>
public class JourneyTests
{
    [Fact]
    public void A_new_player_plays_the_tutorial_and_the_first_four_chapters_by_presses_alone()
    {
        var result = JourneyRun.Play(chapters: 4);

        Assert.Equal((4, (string?)null, 0, 0), (result.Chapters, result.Stuck, result.Refused, result.Errors));
        // The fourth chapter attacks a city on the world map, and asks for the head building at 5 and dungeon 4 won,
        // which opens the fifth.
        Assert.True(result.HeadLevel >= 5 && result.DungeonLevel >= 5, $"the head building at {result.HeadLevel}, dungeon {result.DungeonLevel} open");
    }
}
