/*
 * Drives separate pieces of the tutorial scene through TutorialGame: which controls still reach an
 * archer told not to move, what the ulti does to a foe and to a crate, and how the first pick
 * leads into the next room. The tests build a game, show the control they need or walk to the
 * point of interest, set hero and enemy state directly, then advance frames until the effect can
 * be read from the hero, the director or the screen.
 */
using System.Numerics;
using Grimhollow.Art.Models;
using Grimhollow.Dungeon.Buffs;
using Grimhollow.Dungeon.Props;
using Grimhollow.Dungeon.Tutorial;
using Grimhollow.Dungeon.Tutorial.Rooms;
using Grimhollow.Engine;

namespace Grimhollow.Game.Tests.Dungeon.Tutorial;

/// <summary>The tutorial archer's first presses and the tutorial's pick, in the tutorial's own scene.</summary>
public class TutorialPartsTests
{
    [Theory]
    [InlineData("Attack", Key.Space)]
    [InlineData("Dash", Key.LeftShift)]
    [InlineData("Ulti", Key.E)]
    public void The_first_press_of_a_control_reaches_the_frozen_archer(string button, Key key)
    {
        var t = new TutorialGame();
        // The control is made visible by hand because no hint has brought it up in this fresh
        // game; First throws if no child has that name.
        t.Find("Hero Controls")!.Children.First(control => control.Name == button).Visible = true;
        t.Hero.SetDontMove(true);
        t.Tap(key);
        var reached = button switch
        {
            "Attack" => t.Hero.attackClicked && t.Hero.animator.GetBool("attack"),
            "Dash" => t.Hero.dashClicked && t.Hero.dashing,
            _ => t.Hero.ultiClicked && t.Hero.animator.GetBool("ulti"),
        };
        Assert.True(reached);
    }

    [Fact]
    public void Once_used_the_attack_no_longer_reaches_a_frozen_archer()
    {
        var t = new TutorialGame();
        t.Find("Hero Controls")!.Children.First(control => control.Name == "Attack").Visible = true;
        // Setting the flag stands in for a first press already spent, so the freeze that follows
        // must now block Space.
        t.Hero.attackClicked = true;
        t.Hero.SetDontMove(true);
        t.Tap(Key.Space);
        Assert.False(t.Hero.animator.GetBool("attack"));
    }

    [Fact]
    public void The_archers_storm_hurts_a_foe_in_reach_and_leaves_a_crate_beside_it_standing()
    {
        var t = new TutorialGame();
        t.Find("Hero Controls")!.Children.First(control => control.Name == "Ulti").Visible = true;
        var foe = t.Director.spawnedEnemies[0];
        foe.Position = t.Hero.Position + new Vector3(5, 0, 0);
        // The crate is as far from the hero as the foe, 5 units on the other side, so distance
        // alone cannot be what spares it.
        var crate = PropBuilder.Crate(new DungeonKit(DungeonThemes.Crypt), t.Game.Scene.Add("Props"), t.Hero.Position + new Vector3(-5, 0, 0));
        t.Frames(2);
        var hp = foe.hp;
        t.Tap(Key.E);
        t.RunUntil(() => foe.hp < hp, "the storm's blow on the foe", 3);
        // The extra second gives later blows of the same storm time to land before the crate is
        // checked.
        t.Seconds(1);
        Assert.False(crate.finished);
    }

    [Fact]
    public void The_pick_offers_the_first_ten_rows_at_once_its_life_steal_is_weak_and_it_leads_into_the_next_room()
    {
        var t = new TutorialGame();
        t.WalkThrough(new Vector2(0, -7));
        t.Tap(Key.Space);
        foreach (var enemy in t.Director.spawnedEnemies) enemy.hp = 0;
        t.Frames(2);
        Assert.True(t.Director.buffChosen);
        t.WalkBeyond();
        t.RunUntil(() => t.Find("Card 1") is not null, "the pick open", 2);
        for (var card = 1; card <= 3; card++)
        {
            var shown = (BuffCard)t.Find("Card " + card)!;
            Assert.InRange(shown.Row, 0, BuffChooserTutorial.Rows - 1);
            Assert.True(shown.Button.Interactable);
        }
        Assert.True(t.Hero.dontMove);
        // Calling ChooseSkill directly settles the outcome whichever rows the three cards happen
        // to show.
        t.Game.Find("Scene Holder/Gate Hall/BuffGiver")!.Require<BuffChooserTutorial>().ChooseSkill(5);
        Assert.Equal(0.02f, t.Hero.lifeStealAmount);
        t.RunUntil(() => t.Director.roomIndex == 1, "the next room", 1);
        // One of five rooms is done, hence 20 percent; the position check below leaves height out.
        Assert.Equal("%20", t.Hud.DungeonRatioText.Text);
        Assert.Equal(new Vector2(TutorialHall.Start.X, TutorialHall.Start.Z), new Vector2(t.Hero.Position.X, t.Hero.Position.Z));
    }
}
