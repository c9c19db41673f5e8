namespace Grimhollow.Rules.Heroes;

/// <summary>When each hero of the roster opens: the head building's level it waits for.</summary>
public static class HeroLocks
{
    private static readonly int[] opensAt = [0, 2, 3, 5, 7, 10];

    /// <summary>The head level that opens the hero of this roster index; the first hero is always open.</summary>
    public static int OpensAt(int rosterIndex) => opensAt[rosterIndex];

    public static bool IsOpen(int rosterIndex, int headLevel) => headLevel >= opensAt[rosterIndex];
}
