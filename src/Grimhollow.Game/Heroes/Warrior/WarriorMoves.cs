using Grimhollow.Engine;

namespace Grimhollow.Heroes.Warrior;

/// <summary>A warrior's clips, and the moments of them its events belong to, as fractions of each clip.</summary>
public sealed record WarriorMoves(Clip Idle, Clip Run, (float Right, float Left) Footfalls, Clip Combo, ComboMoments Moments, Clip Dash, Clip Ulti, float UltiAt, Clip Fall, Clip Die);

/// <summary>Where in the combo clip each swing lunges, shows its trail, lands and checks whether the combo goes on.</summary>
public readonly record struct ComboMoments(
    float Lunge1, float Trail1, float Hit1, float Check1,
    float Lunge2, float Trail2, float Hit2, float Check2,
    float Slow3, float Speed3, float Lunge3, float Trail3, float Hit3, float End);
