namespace Grimhollow.Art.Sound;

/// <summary>Writes accompaniment patterns from a list of chords, one chord a bar, such as <c>"G D Em C"</c>.</summary>
static class Chords
{
    static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "Ab", "A", "Bb", "B"];

    /// <summary>Each bar's chord as note names, the root at <paramref name="octave"/>; the shape picks
    /// chord tones by index (0 root, 1 third, 2 fifth, 3 octave, 4 tenth) or <c>.</c>, <c>-</c>.</summary>
    public static string Broken(string chords, int octave, string shape)
    {
        var bars = new List<string>();
        foreach (var chord in chords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var tones = Tones(chord, octave);
            var steps = new List<string>();
            foreach (var token in shape.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                steps.Add(token.Length > 0 && char.IsDigit(token[0]) ? Join(tones, token) : token);
            }
            bars.Add(string.Join(' ', steps));
        }
        return string.Join(" | ", bars);
    }

    // A token such as "0+2" names several tones at once; a trailing accent mark stays on.
    static string Join(string[] tones, string token)
    {
        var mark = token.EndsWith('!') || token.EndsWith('\'') ? token[^1..] : "";
        var picks = token.TrimEnd('!', '\'').Split('+');
        var names = new string[picks.Length];
        for (var i = 0; i < picks.Length; i++) names[i] = tones[int.Parse(picks[i])];
        return string.Join('+', names) + mark;
    }

    static string[] Tones(string chord, int octave)
    {
        var minor = chord.EndsWith('m');
        var root = Array.IndexOf(Names, minor ? chord[..^1] : chord);
        if (root < 0) throw new FormatException($"'{chord}' is not a chord.");
        int[] offsets = [0, minor ? 3 : 4, 7, 12, minor ? 15 : 16];
        var tones = new string[offsets.Length];
        for (var i = 0; i < offsets.Length; i++)
        {
            var semitone = root + offsets[i];
            tones[i] = Names[semitone % 12] + (octave + (semitone / 12));
        }
        return tones;
    }
}
