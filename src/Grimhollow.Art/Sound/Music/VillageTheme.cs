namespace Grimhollow.Art.Sound;

/// <summary>The village's music: a calm tune on a lute over harp, pad and plucked bass, in G major.</summary>
static class VillageTheme
{
    // Twenty-four bars: a tune, a turn to E minor, and the tune again, ending on D to lead home.
    const string Tune = "G D Em C G D C D";
    const string Turn = "Em C G D Em C Am D";
    const string Return = "G D Em C Am C D D";
    const string Harmony = Tune + " " + Turn + " " + Return;

    // The harp rolls upwards under the tune and rocks gently under the turn.
    const string Rolling = "0 2 3 4 2 3 1 2";
    const string Rocking = "0 - 2 1 3 - 2 1";

    const string Melody =
        "D5 - B4 - G4 - A4 B4 | A4 - - - F#4 - D4 - | E4 - G4 - B4 - A4 G4 | E4 - - - . . G4 A4 | " +
        "B4 - D5 - G5 - F#5 E5 | D5 - - - A4 - F#4 - | G4 - E4 - C5 - B4 A4 | A4 - - - - - . . | " +
        ". . B4 C5 D5 - E5 - | C5 - - - G4 - E4 - | . . D5 E5 D5 - B4 - | A4 - - - F#4 - A4 - | " +
        "B4 - - G4 E4 - F#4 G4 | E5 - - - D5 - C5 - | C5 - B4 - A4 - E4 - | F#4 - - - - - . . | " +
        "D5 - B4 - G4 - A4 B4 | A4 - - - F#4 - D4 - | E4 - G4 - B4 - D5 - | E5 - - - D5 C5 B4 - | " +
        "C5 - A4 - E5 - C5 - | B4 - G4 - E4 - G4 - | A4 - - - D5 - C5 - | B4 - A4 - F#4 - . .";

    public static Song Compose() => new Song(beatsPerMinute: 88, bars: 24)
        .Add(Instruments.Lute, 2, Melody, gain: 0.9f, pan: 0.15f, reverb: 0.3f)
        .Add(Instruments.Harp, 2, Chords.Broken(Tune, 3, Rolling) + " | " + Chords.Broken(Turn, 3, Rocking) + " | " + Chords.Broken(Return, 3, Rolling), gain: 0.45f, pan: -0.35f, reverb: 0.35f)
        .Add(Instruments.PluckedBass, 2, Chords.Broken(Harmony, 2, "0 - - - 2 - 0 ."), gain: 0.8f, reverb: 0.1f)
        .Add(Instruments.WarmPad, 2, Chords.Broken(Harmony, 3, "0+1+2 - - - - - - -"), gain: 0.12f, pan: 0.1f, reverb: 0.5f);
}
