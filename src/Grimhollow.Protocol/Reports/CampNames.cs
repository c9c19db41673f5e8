namespace Grimhollow.Protocol;

/// <summary>The names a battle report gives a camp as its defender, by which the game also tells what the camp held.</summary>
public static class CampNames
{
    public const string Gold = "Gold Camp";

    public const string Food = "Bandit Camp";

    public const string Mine = "Mine Camp";
}
