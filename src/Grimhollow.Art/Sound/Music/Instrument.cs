namespace Grimhollow.Art.Sound;

/// <summary>Plays one note into <paramref name="sound"/>: its pitch, how long it is held and how hard.</summary>
public delegate void Instrument(SoundBuilder sound, float hz, float seconds, float velocity);
