/*
 * Plays dungeon runs through the buff pick and checks when it holds the hero, which rows it offers
 * and what a taken row changes. Each test makes its own RunGame, so nothing carries over between
 * them. Two tests clear the first room and drop the hero on a buff giver, which opens the pick as
 * in play; the others call OpenSkills and ChooseSkill on the chooser directly. Tests that look at
 * what follows a pick run two frames after it, so that the chooser can close and let go of the
 * hero.
 */
using Grimhollow.Dungeon.Buffs;

namespace Grimhollow.Game.Tests.Dungeon.Buffs;

public class BuffChooserTests
{
    [Fact]
    public void Crossing_the_buff_giver_stops_the_hero_for_a_pick_then_the_door_behind_shuts_for_good()
    {
        var run = new RunGame();
        run.Stir();
        run.KillAll();
        var giver = run.Layout.Object.Find("Buff Givers/BuffGiver")!;
        run.Drop(giver.Position);
        Assert.True(run.Chooser.IsOpen);
        Assert.True(run.Hero.dontMove);
        Assert.False(giver.ActiveSelf);
        run.Seconds(1);
        var card = run.Chooser.View.Cards[1];
        Assert.True(card.Button.Interactable);
        var at = card.Bounds.Center;
        // Down and up are sent with no frame between them, and must still count as one click on
        // the card.
        run.Game.Input.PointerDown(at);
        run.Game.Input.PointerUp(at);
        run.Frames(2);
        Assert.False(run.Chooser.IsOpen);
        Assert.False(run.Hero.dontMove);
        // Killing the first room's enemies had opened this door; taking the card must shut it
        // again.
        Assert.False(run.Layout.roomData[0].nextRoomDoor!.IsOpen);
    }

    [Theory]
    [InlineData(false), InlineData(true)]
    public void A_stun_or_a_fall_that_wears_off_during_the_pick_leaves_the_hero_held_until_a_card_is_taken(bool fall)
    {
        var run = new RunGame();
        run.Stir();
        run.KillAll();
        run.Drop(run.Layout.Object.Find("Buff Givers/BuffGiver")!.Position);
        Assert.True(run.Chooser.IsOpen);
        if (fall) run.Hero.FallDown();
        else run.Hero.Stun();
        // Long enough for the stun or the fall to end while the pick is still open. Its ending
        // must not clear dontMove, because the pick needs the hero held too.
        run.Seconds(2.5f);
        Assert.True(run.Hero.dontMove);
        // Free, the hero could walk back through the door before the pick shuts it for good.
        var at = run.Hero.Position;
        run.Game.Input.KeyDown(Engine.Key.A);
        run.Seconds(0.5f);
        run.Game.Input.KeyUp(Engine.Key.A);
        Assert.Equal(at, run.Hero.Position);
    }

    [Fact]
    public void An_offer_never_shows_a_row_twice_and_a_once_only_row_never_after_it_was_taken()
    {
        var run = new RunGame(hero: 0);
        var taken = new HashSet<int>();
        for (var pick = 0; pick < 40; pick++)
        {
            run.Chooser.OpenSkills(run.Hero);
            var rows = run.Chooser.View.Cards.Select(card => card.Row).ToArray();
            Assert.Equal(rows.Length, rows.Distinct().Count());
            // A row fails only if it was both taken before and is once-only; rows that stack may
            // be offered again.
            Assert.DoesNotContain(rows, row => taken.Contains(row) && BuffChooser.OnceOnly.Contains(row));
            // The bouncing rows are the archers'.
            Assert.DoesNotContain(7, rows);
            Assert.DoesNotContain(17, rows);
            // The index moves through the card places in turn: with three cards, picks 0, 1, 2 and
            // 3 take places 0, 1, 2 and 0.
            run.Chooser.ChooseSkill(rows[pick % rows.Length]);
            taken.Add(rows[pick % rows.Length]);
            run.Frames(2);
        }
        // At least one once-only row must have been taken, or the check in the loop had nothing to
        // refuse.
        Assert.Contains(taken, BuffChooser.OnceOnly.Contains);
    }

    [Fact]
    public void Buffs_stack_where_they_add_and_stay_where_they_set()
    {
        var run = new RunGame();
        var attack = run.Hero.attack;
        foreach (var row in (int[])[1, 1, 5, 5, 13, 16, 16])
        {
            run.Chooser.OpenSkills(run.Hero);
            run.Chooser.ChooseSkill(row);
            run.Frames(2);
        }
        // Row 1 multiplies attack by 1.05, so taking it twice compounds to 1.05 × 1.05 = 1.1025,
        // not 1.10.
        Assert.Equal(attack * 1.1025f, run.Hero.attack, 3);
        Assert.Equal(0.1f, run.Hero.lifeStealAmount);
        Assert.Equal(14, run.Hero.moveSpeed);
        Assert.Equal(0.4f, run.Run.goldBuffAmount, 5);
    }

    [Fact]
    public void A_pick_made_while_the_boss_is_shown_leaves_the_hero_held_until_the_boss_is_done()
    {
        var run = new RunGame();
        run.ClearTo(2);
        run.KillAll();
        run.Chooser.OpenSkills(run.Hero);
        run.Seconds(1.5f);
        run.Chooser.ChooseSkill(run.Chooser.View.Cards[0].Row);
        run.Frames(2);
        // The pick is over, but the showing of the boss still holds the hero. Closing the chooser
        // must not end a hold that belongs to something else.
        Assert.True(run.Hero.dontMove);
        run.Seconds(3);
        Assert.False(run.Hero.dontMove);
    }

    [Fact]
    public void A_second_card_tapped_in_the_same_frame_gives_nothing_more()
    {
        var run = new RunGame();
        var attack = run.Hero.attack;
        run.Chooser.OpenSkills(run.Hero);
        run.Chooser.ChooseSkill(1);
        run.Chooser.ChooseSkill(1);
        // No frame runs between the two choices, so the second arrives before the chooser has had
        // a frame to close. Counted twice, attack would be 1.1025 times its start.
        Assert.Equal(attack * 1.05f, run.Hero.attack, 3);
    }
}
