namespace Grimhollow.Rules;

/// <summary>The level range that every list by level must cover.</summary>
public static class Levels
{
    /// <summary>The highest level of a building, a hero and a dungeon.</summary>
    public const int Top = 30;

    /// <summary>Entries of a list read by level, from level 0 to <see cref="Top"/>.</summary>
    public const int ByLevel = Top + 1;
}
