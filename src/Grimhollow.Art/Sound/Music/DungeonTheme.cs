namespace Grimhollow.Art.Sound;

/// <summary>The dungeon's music: a low pulse and drums under a dark pad and a slow horn, in D minor.</summary>
static class DungeonTheme
{
    // Twenty-four bars: pulse and drums with a distant call, then the horn's tune, then higher with toms.
    const string Harmony =
        "Dm Dm Bb Bb Gm Gm A A " +
        "Dm Eb Dm C Bb Gm A A " +
        "Gm Gm Dm Dm Bb C A A";

    const string Horn =
        ". . . . | . . . . | . . . . | . . . . | D3' - - - | - - . . | F3' - E3' - | A2' - - . | " +
        "D4 - - A3 | Bb3 - G3 - | A3 - F3 D3 | E3 - - - | F3 - D3 F3 | G3 - Bb3 - | A3 - - - | C#4 - - - | " +
        "G4 - - D4 | F4 - D4 Bb3 | A3 - - F4 | E4 - D4 - | D4 - - F4 | E4 - C4 - | A3 - C#4 E4 | A4 - - -";

    const string Toms =
        ". . . . . . . . . . . . . . . . | " +
        ". . . . . . . . . . . . D3 . A2 D2";

    public static Song Compose() => new Song(beatsPerMinute: 90, bars: 24)
        .Add(Instruments.PulseBass, 4, Chords.Broken(Harmony, 2, "0! 0' 0 0' 0 0' 3' 0 0! 0' 0 0' 2 0' 3 0'"), gain: 0.55f, reverb: 0.05f)
        .Add(Instruments.Kick, 4, "x! . . . . . x . x . . . . . . . | x! . . . . . x . x . . . x' . x .", gain: 0.7f, reverb: 0.1f)
        .Add(Instruments.Shaker, 4, ". . x' . . . x . . . x' . . . x x'", gain: 0.25f, pan: 0.3f, reverb: 0.2f)
        .Add(Instruments.Tom, 4, string.Concat(Enumerable.Repeat(". . . . . . . . . . . . . . . . | ", 16)) + string.Concat(Enumerable.Repeat(Toms + " | ", 4)), gain: 0.5f, pan: -0.2f, reverb: 0.3f)
        .Add(Instruments.DarkPad, 1, Chords.Broken(Harmony, 3, "0+1+2 - - -"), gain: 0.18f, reverb: 0.6f)
        .Add(Instruments.Horn, 1, Horn, gain: 0.5f, pan: -0.1f, reverb: 0.45f);
}
