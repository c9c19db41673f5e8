namespace Grimhollow.Rules.Dungeon.Layouts;

/// <summary>One room of a layout, in playing order.</summary>
/// <param name="Budget">The enemy budget; 0 leaves it to the run's default.</param>
/// <param name="SpawnPoints">Where its waves appear, one enemy to a point, in this order.</param>
/// <param name="Start">The trigger that starts the room; none in the first room, which starts with the run.</param>
/// <param name="Entrance">The way in, which turns solid when the room starts; none in the first room.</param>
/// <param name="Door">The door out toward the next room; none in the last room.</param>
public sealed record RoomLayout(
    int Budget,
    IReadOnlyList<LayoutPlace> SpawnPoints,
    LayoutBox? Start,
    LayoutBox? Entrance,
    LayoutBox? Door);
