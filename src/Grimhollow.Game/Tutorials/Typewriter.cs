using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Tutorials;

/// <summary>
/// Writes a text into a label letter by letter; a touch in any frame of it writes the rest at once. Both tutorials'
/// hints type with it.
/// </summary>
public static class Typewriter
{
    /// <summary>
    /// One letter every other frame at sixty frames a second. The pace is kept in unscaled seconds, so that a slow
    /// renderer does not drag the text out and a paused dungeon still writes its hint.
    /// </summary>
    public const float LettersPerSecond = 30;

    public static IEnumerator<Wait> Write(Label label, string text)
    {
        var seconds = 0f;
        while (true)
        {
            var letters = Math.Min(text.Length, 1 + (int)(seconds * LettersPerSecond));
            label.Text = text[..letters];
            if (letters == text.Length) yield break;
            yield return Wait.FrameEnd;
            if (Game.Instance.Input.PointerPressedThisFrame)
            {
                label.Text = text;
                yield break;
            }

            seconds += Time.RealDelta;
        }
    }
}
