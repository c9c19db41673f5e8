namespace Grimhollow.Art.Sound;

/// <summary>One note or chord of a pattern, in steps of the pattern's grid.</summary>
readonly record struct NoteEvent(int Step, int Steps, float[] Frequencies, float Velocity);

/// <summary>
/// A line of music written as steps: a note such as <c>F#4</c> or a chord such as <c>D3+F#3+A3</c>,
/// <c>x</c> for a hit of a drum, <c>-</c> to hold the note before and <c>.</c> for a rest. A trailing
/// <c>!</c> accents a note and <c>'</c> softens it; <c>|</c> marks bars for the reader.
/// </summary>
sealed class NotePattern
{
    public NotePattern(string text)
    {
        var events = new List<NoteEvent>();
        var step = 0;
        foreach (var token in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|":
                    continue;
                case "-":
                    if (events.Count == 0) throw new FormatException("A pattern cannot begin by holding.");
                    events[^1] = events[^1] with { Steps = events[^1].Steps + 1 };
                    break;
                case ".":
                    break;
                default:
                    events.Add(Parse(token, step));
                    break;
            }
            step++;
        }
        Events = events;
        Steps = step;
    }

    public IReadOnlyList<NoteEvent> Events { get; }

    public int Steps { get; }

    static NoteEvent Parse(string token, int step)
    {
        var velocity = 1f;
        if (token.EndsWith('!')) velocity = 1.25f;
        if (token.EndsWith('\'')) velocity = 0.6f;
        token = token.TrimEnd('!', '\'');
        if (token == "x") return new NoteEvent(step, 1, [0], velocity);
        var names = token.Split('+');
        var frequencies = new float[names.Length];
        for (var i = 0; i < names.Length; i++) frequencies[i] = Frequency(names[i]);
        return new NoteEvent(step, 1, frequencies, velocity);
    }

    /// <summary>The frequency of a note name such as <c>Bb3</c>, with A4 at 440 Hz.</summary>
    public static float Frequency(string name)
    {
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => -9,
            'D' => -7,
            'E' => -5,
            'F' => -4,
            'G' => -2,
            'A' => 0,
            'B' => 2,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
        var at = 1;
        if (name.Length > 2 && name[1] == '#') (semitone, at) = (semitone + 1, 2);
        else if (name.Length > 2 && name[1] == 'b') (semitone, at) = (semitone - 1, 2);
        if (!int.TryParse(name.AsSpan(at), out var octave)) throw new FormatException($"'{name}' is not a note.");
        return Pitch.OfSemitone(semitone + ((octave - 4) * 12));
    }
}
