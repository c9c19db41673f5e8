/*
 * Checks typing, caret movement and submission in a text field, using a test game fed with key
 * presses and text. Keys and text are separate inputs: text adds characters, while keys such as
 * Backspace, Home and Enter edit or submit. The tests start from a field that a simulated click
 * has already focused.
 */
using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class TextFieldTests
{
    /// <summary>
    /// Without an anchor the field lies round (960, 540), so a press and release there focuses it.
    /// The first frame has to lay it out before the press can find it.
    /// </summary>
    static (TestGame Test, TextField Field) Focused(int limit)
    {
        var test = new TestGame();
        var field = test.Game.Interface.Add(new TextField("Lord", limit) { Size = new Vector2(400, 80) });
        test.Frames(1);
        test.Game.Input.PointerDown(new Vector2(960, 540));
        test.Game.Input.PointerUp(new Vector2(960, 540));
        test.Frames(2);
        return (test, field);
    }

    /// <summary>
    /// The limit counts whole characters, not UTF-16 units: a crown takes two units, yet a limit of
    /// 3 keeps three crowns.
    /// </summary>
    [Theory]
    [InlineData(5, "Merlin", "Merli")]
    [InlineData(4, "Çağrı", "Çağr")]
    [InlineData(3, "👑👑👑👑", "👑👑👑")]
    [InlineData(16, "Ann", "Ann")]
    public void Typing_stops_at_the_limit(int limit, string typed, string kept)
    {
        var (test, field) = Focused(limit);
        Assert.True(field.IsFocused);
        test.Game.Input.Text(typed);
        test.Frames(1);
        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void Backspace_removes_the_last_character_and_enter_submits()
    {
        var (test, field) = Focused(16);
        string? submitted = null;
        field.Submitted += text => submitted = text;
        test.Game.Input.Text("Ann👑");
        test.Frames(1);
        test.Game.Input.KeyDown(Key.Backspace);
        test.Frames(1);
        test.Game.Input.KeyDown(Key.Enter);
        test.Frames(1);
        Assert.Equal("Ann", submitted);
        Assert.False(field.IsFocused);
    }

    [Fact]
    public void The_caret_moves_and_typing_goes_in_where_it_stands()
    {
        var (test, field) = Focused(8);
        void Tap(Key key)
        {
            test.Game.Input.KeyDown(key);
            test.Frames(1);
            test.Game.Input.KeyUp(key);
            test.Frames(1);
        }
        test.Game.Input.Text("Lrd👑");
        test.Frames(1);
        // Three steps left pass the crown, the d and the r, leaving the caret between L and r. The
        // crown counts as one step although it is two UTF-16 units.
        Tap(Key.Left);
        Tap(Key.Left);
        Tap(Key.Left);
        test.Game.Input.Text("o");
        test.Frames(1);
        Assert.Equal("Lord👑", field.Text);
        Tap(Key.End);
        Tap(Key.Backspace);
        Tap(Key.Home);
        // Delete takes the L after the caret, which stays at the start, so the paste below goes in
        // front of "ord".
        Tap(Key.Delete);
        Assert.Equal("ord", field.Text);
        // Room for five more of the eight: the rest of a long paste is dropped, not the end of the name.
        test.Game.Input.Text("Sir Kay");
        test.Frames(1);
        Assert.Equal("Sir Kord", field.Text);
    }

    [Fact]
    public void Keys_type_into_a_focused_field_instead_of_working_buttons()
    {
        var (test, field) = Focused(16);
        var ultis = 0;
        test.Game.Interface.Add(new Button("Ulti", onClick: () => ultis++) { Key = Key.E, Anchor = Anchor.BottomRight, Size = new Vector2(100, 100) });
        test.Frames(1);
        test.Game.Input.KeyDown(Key.E);
        test.Game.Input.Text("e");
        test.Frames(1);
        test.Game.Input.KeyUp(Key.E);
        test.Frames(1);
        Assert.Equal(0, ultis);
        Assert.Equal("e", field.Text);
    }
}
