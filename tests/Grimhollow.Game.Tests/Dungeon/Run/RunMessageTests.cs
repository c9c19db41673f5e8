/*
 * Checks what a run tells the back end and what it does with the result. RunGame's ListeningLink
 * keeps each message as parsed JSON in Sent: the first, of type 50, goes out while the run is set
 * up, and one of type 51 follows when it ends. The tests end runs by clicks, by direct calls or by
 * killing the boss, then compare fields, their order and the result panel.
 */
namespace Grimhollow.Game.Tests.Dungeon.Run;

public class RunMessageTests
{
    [Fact]
    public void A_run_tells_the_back_end_it_began_with_the_player_the_level_and_the_hero()
    {
        var run = new RunGame(level: 2, hero: 3);
        var enter = Assert.Single(run.Link.Sent);
        Assert.Equal(50, (int)enter["type"]!);
        var data = enter["data"]!.AsObject();
        // The keys are compared as a sequence, so their order in the message is fixed as well as
        // their names.
        Assert.Equal(["playerUid", "roamId", "dungeonLevel", "heroId"], data.Select(key => key.Key));
        Assert.Equal(("4f1c2d3e-5a6b-4c7d-8e9f-a0b1c2d3e4f5", 2, 3), ((string)data["playerUid"]!, (int)data["dungeonLevel"]!, (int)data["heroId"]!));
        // The id differs from the player's fixed one in that its value is not known here, so only
        // its form is checked: a lower-case version 4 UUID, with 4 opening the third group and 8,
        // 9, a or b the fourth.
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}$", (string)data["roamId"]!);
    }

    [Fact]
    public void A_click_on_the_exit_button_leaves_the_run_as_lost_and_one_on_pause_stops_its_time()
    {
        var run = new RunGame();
        run.Game.Input.PointerMove(run.Run.Hud.PauseButton.Bounds.Center);
        run.Game.Input.PointerDown(run.Run.Hud.PauseButton.Bounds.Center);
        run.Frames(1);
        run.Game.Input.PointerUp(run.Run.Hud.PauseButton.Bounds.Center);
        run.Frames(1);
        // A scale of zero stops game time, but frames still handle input, which is how Escape can
        // set it back to 1 below.
        Assert.Equal(0, run.Game.Clock.Scale);
        run.Game.Input.KeyDown(Engine.Key.Escape);
        run.Frames(1);
        run.Game.Input.KeyUp(Engine.Key.Escape);
        run.Frames(2);
        Assert.Equal(1, run.Game.Clock.Scale);

        run.Game.Input.PointerMove(run.Run.Hud.ExitButton.Bounds.Center);
        run.Game.Input.PointerDown(run.Run.Hud.ExitButton.Bounds.Center);
        run.Frames(1);
        run.Game.Input.PointerUp(run.Run.Hud.ExitButton.Bounds.Center);
        run.Frames(1);
        var finished = run.Link.Sent[^1];
        Assert.Equal(51, (int)finished["type"]!);
        Assert.False((bool)finished["data"]!["isFinished"]!);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_first_outcome_of_a_run_stands(bool first, bool then)
    {
        var run = new RunGame();
        // The second call reports the opposite outcome and ExitDungeon tries a third ending. Only
        // the first may be sent, which leaves two messages in all, the start and one finish, tied
        // by the same roamId.
        run.Run.FinishDungeon(first, true);
        run.Run.FinishDungeon(then, true);
        run.Run.ExitDungeon();
        Assert.Equal(2, run.Link.Sent.Count);
        var finished = run.Link.Sent[1];
        Assert.Equal(51, (int)finished["type"]!);
        Assert.Equal(first, (bool)finished["data"]!["isFinished"]!);
        Assert.Equal(run.Link.Sent[0]["data"]!["roamId"]!.ToString(), finished["data"]!["roamId"]!.ToString());
        run.Run.SetVictoryPanel("300", "1250");
        Assert.Equal(first ? "DUNGEON CLEARED" : "DUNGEON DEFEATED", run.Run.Result.DungeonStateText.Text);
    }

    /// <summary>
    /// The lost run is reported as won only when both conditions hold, level 1 and an unfinished
    /// tutorial; the other two cases each break one of them.
    /// </summary>
    [Theory]
    [InlineData(1, false, true)]
    [InlineData(1, true, false)]
    [InlineData(2, false, false)]
    public void The_first_dungeon_counts_as_won_until_the_first_tutorial_is_done(int level, bool tutorialFinished, bool sent)
    {
        var run = new RunGame(level: level, tutorialFinished: tutorialFinished);
        // Stirring ends the first wave's wait. Without it the enemies would be waiting anyway, and
        // the last check could not tell whether the finish had stopped them.
        run.Stir();
        run.Run.FinishDungeon(false, true);
        Assert.Equal(sent, (bool)run.Link.Sent[1]["data"]!["isFinished"]!);
        // A run counted as won leaves its enemies fighting on.
        Assert.Equal(!sent, run.Run.spawnedEnemies.TrueForAll(enemy => enemy.wait));
    }

    [Fact]
    public void The_gold_bonus_goes_last_and_only_when_there_is_one()
    {
        var run = new RunGame();
        // Bonuses add up and do not compound: twice 0.2 gives 0.4, not 0.44.
        run.Run.EarnGoldBuff(0.2f);
        run.Run.EarnGoldBuff(0.2f);
        run.Run.FinishDungeon(true, true);
        var data = run.Link.Sent[1]["data"]!.AsObject();
        Assert.Equal(["playerUid", "roamId", "dungeonLevel", "heroId", "isFinished", "goldBuffAmount"], data.Select(key => key.Key));
        Assert.Equal(0.4, (double)data["goldBuffAmount"]!, 5);
        var plain = new RunGame();
        plain.Run.FinishDungeon(true, true);
        Assert.False(plain.Link.Sent[1]["data"]!.AsObject().ContainsKey("goldBuffAmount"));
    }

    [Fact]
    public void Beating_the_boss_wins_and_the_result_fills_the_panel()
    {
        var run = new RunGame();
        run.ClearTo(3);
        // The run asks for the result only when it ends: nobody is waiting during the boss fight,
        // and the run itself is once the boss has fallen.
        Assert.Null(run.Link.Waiting);
        run.KillAll();
        Assert.True(run.Run.Finished);
        Assert.True((bool)run.Link.Sent[^1]["data"]!["isFinished"]!);
        Assert.Same(run.Run, run.Link.Waiting);
        Assert.Equal(1, run.Run.Hud.Fill, 3);
        run.Run.SetVictoryPanel("300", "1250");
        Assert.True(run.Run.Result.IsOpen);
        Assert.False(run.Run.Hud.ExitButton.Visible);
        Assert.Equal(("LV.2 DUNGEON", "DUNGEON CLEARED", "300", "1250"),
            (run.Run.Result.Header, run.Run.Result.DungeonStateText.Text, run.Run.Result.SoldierEarnedText.Text, run.Run.Result.GoldEarnedText.Text));
    }
}
