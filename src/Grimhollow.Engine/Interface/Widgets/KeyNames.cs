namespace Grimhollow.Engine.Interface;

/// <summary>The short names keys go by on the buttons they work.</summary>
public static class KeyNames
{
    public static string Of(Key key) => key switch
    {
        Key.LeftShift => "Shift",
        Key.Escape => "Esc",
        Key.Backspace => "⌫",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        _ => key.ToString(),
    };
}
