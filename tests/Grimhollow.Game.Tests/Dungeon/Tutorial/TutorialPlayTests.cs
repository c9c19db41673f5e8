/*
 * Plays the tutorial from its welcome to the village using keys, taps and button presses, and
 * checks the hints, pauses and screens met on the way. One long test walks the whole route in
 * order, since each room opens only after the previous one is fought and its card picked; Held
 * covers the hints that stop the game. The shorter tests look at healing, at leaving by death or
 * by the exit, and at finishing a hint's typing with a tap. TutorialGame supplies the scene, the
 * clock and the screen lookups, and its RunUntil waits carry a description of what is awaited.
 */
using System.Globalization;
using System.Numerics;
using Grimhollow.Dungeon.Tutorial;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Game.Tests.Dungeon.Tutorial;

/// <summary>The dungeon tutorial played in its real scene by the keys and presses a player has.</summary>
public class TutorialPlayTests
{
    [Fact]
    public void Played_by_its_controls_the_tutorial_leads_through_its_hints_and_five_rooms_to_the_chest_and_the_village()
    {
        var t = new TutorialGame();
        var director = t.Director;
        t.RunUntil(() => t.HintText == TutorialRPG.WelcomeText, "the welcome typed out");
        Assert.True(t.Hud.JoystickFx.IsShown);
        Assert.False(t.Find("Attack") is { IsShown: true });
        t.Seconds(1);
        Assert.Equal(0, director.steps);

        // Walking away from the start ends the welcome; the attack hint then holds the game until the first attack.
        t.WalkThrough(new Vector2(0, -7));
        t.RunUntil(() => t.Paused, "the attack hint's pause");
        Assert.True(t.Hud.AttackButtonFx.IsShown);
        t.Seconds(1);
        Assert.True(t.Paused);
        t.RunUntil(() => t.HintText == TutorialRPG.AttackText, "the attack hint typed out");
        // The run's pause opened and closed over the hint leaves the hint's pause standing.
        t.Tap(Key.Escape);
        Assert.True(t.Find("Settings") is { IsShown: true });
        t.Seconds(0.6f);
        t.Tap(Key.Escape);
        Assert.False(t.Find("Music") is { IsShown: true });
        Assert.True(t.Paused);
        // Only the key going down is sent, so the checks below show that the press itself, not its
        // release, ends the pause.
        t.Game.Input.KeyDown(Key.Space);
        t.Frames(2);
        Assert.False(t.Paused);
        Assert.False(t.Hud.Hint.IsShown);
        Assert.False(t.Hud.AttackButtonFx.IsShown);
        t.FightRoom();
        Assert.True(t.Hud.RoomFinishedImages[0].IsShown);

        // The loop starts in room 0's finished state: each round leaves the cleared room, picks a
        // card, checks the arrival and clears the new room. Room 3, for example, must show "%60".
        for (var room = 1; room < 5; room++)
        {
            t.WalkBeyond();
            t.PickFirstCard();
            t.RunUntil(() => director.roomIndex == room, "room " + room);
            t.Frames(2);
            Assert.Equal("%" + (room * 20).ToString(CultureInfo.InvariantCulture), t.Hud.DungeonRatioText.Text);
            t.RunUntil(() => t.Hud.BuffInfo.IsShown, "the stronger message of room " + room, 2);
            // The figure is the message's third word with its leading percent sign removed. Its
            // bounds grow with the room: 4 to 7 in room 1, 12 to 21 in room 3.
            var stronger = int.Parse(t.Hud.BuffInfoText.Text.Split(' ')[2].TrimStart('%'), CultureInfo.InvariantCulture);
            Assert.InRange(stronger, 4 * room, 7 * room);
            if (room == 1) Held(t, "Dash", t.Hud.DashButtonFx, TutorialRPG.DashText, Key.LeftShift);
            if (room == 2) Held(t, "Ulti", t.Hud.UltiButtonFx, TutorialRPG.SkillText, Key.E);
            // The boss hint is awaited by its text alone, without the pause and key press that
            // Held demands of the dash and ulti hints.
            if (room == 4) t.RunUntil(() => t.HintText == TutorialRPG.BossText, "the boss hint", 3);
            t.FightRoom();
        }

        t.WalkBeyond();
        t.RunUntil(() => t.Find("Continue") is not null, "the chest's reward");
        t.Seconds(0.6f);
        t.Press(t.Find("Continue")!);
        // A typed prefix is enough, so the wait need not catch the finished sentence; the length
        // check is there because a blank hint would count as a prefix of any text.
        t.RunUntil(() => t.HintText.Length > 0 && TutorialRPG.EndText.StartsWith(t.HintText, StringComparison.Ordinal), "the closing hint", 3);
        t.RunUntil(() => t.Game.Scene.Name == "Village", "the village", 8);
        Assert.Equal(1, t.StartedOver);
        Assert.Equal(1, t.Game.Preferences.GetInt(PreferenceKeys.RpgTutorial, 0));
    }

    // A hint that holds the game still: its button and highlight come, nothing moves until the key's first press.
    static void Held(TutorialGame t, string button, Widget fx, string text, Key key)
    {
        t.RunUntil(() => t.Paused, "the pause of " + text, 5);
        Assert.True(t.Find(button)!.IsShown);
        Assert.True(fx.IsShown);
        var at = t.Hero.Position;
        // A full second passes with the game held, so a hero still drifting would no longer be at
        // the exact position noted above.
        t.Seconds(1);
        Assert.True(t.Paused);
        Assert.Equal(at, t.Hero.Position);
        t.Tap(key);
        Assert.False(t.Paused);
        Assert.False(fx.IsShown);
        Assert.False(t.Hud.Hint.IsShown);
    }

    [Theory]
    [InlineData(349, true)]
    [InlineData(350, false)]
    public void The_hero_is_healed_to_full_only_once_below_350(float hp, bool healed)
    {
        var t = new TutorialGame();
        t.Hero.hp = hp;
        // A single frame decides it, and the limit is strict: 349 jumps to maxHp while 350 stays
        // as it is.
        t.Frames(1);
        Assert.Equal(healed ? t.Hero.maxHp : hp, t.Hero.hp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_death_s_defeat_panel_and_the_exit_held_in_a_hint_s_pause_both_lead_to_a_filled_village(bool byExit)
    {
        var t = new TutorialGame();
        t.WalkThrough(new Vector2(0, -7));
        if (byExit)
        {
            t.RunUntil(() => t.Paused, "the attack hint's pause", 10);
            t.Press(t.Find("Exit")!);
        }
        else
        {
            // The attack uses up the attack hint, whose pause would otherwise hold back the death
            // and its panel.
            t.Tap(Key.Space);
            t.Hero.GetDamage(5000, false);
            t.RunUntil(() => t.Find("Return") is not null, "the defeat panel", 2);
            // The panel takes no tap while it slides in.
            t.Seconds(0.6f);
            t.Press(t.Find("Return")!);
        }
        t.RunUntil(() => t.Game.Scene.Name == "Village", "the village", 2);
        // The exit case leaves from inside a pause, so this also proves that the pause does not
        // follow the player into the village.
        Assert.Equal((1, false), (t.StartedOver, t.Paused));
    }

    [Fact]
    public void A_tap_while_a_hint_is_typed_shows_it_whole()
    {
        var t = new TutorialGame();
        // Six frames leave the welcome partly typed; the check below keeps the test from passing
        // on a text that was already complete.
        t.Frames(6);
        Assert.NotEqual(TutorialRPG.WelcomeText, t.HintText);
        t.Game.Input.PointerMove(new Vector2(900, 700));
        // Down and up are a frame apart so that both are seen, and the whole text must be there
        // within those two frames.
        t.Game.Input.PointerDown(new Vector2(900, 700));
        t.Frames(1);
        t.Game.Input.PointerUp(new Vector2(900, 700));
        t.Frames(1);
        Assert.Equal(TutorialRPG.WelcomeText, t.HintText);
    }
}
