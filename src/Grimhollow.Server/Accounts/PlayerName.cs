using System.Security.Cryptography;
using System.Text;

namespace Grimhollow.Server.Accounts;

/// <summary>The rules of a display name, and the name a new account starts with.</summary>
static class PlayerName
{
    public const int MaxLength = 24;

    /// <summary>1 to 24 characters and no control characters; anything else may stand in a name, "||" too.</summary>
    public static bool IsValid(string name)
    {
        var length = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (Rune.IsControl(rune) || ++length > MaxLength) return false;
        }
        return length > 0;
    }

    public static string Default() => $"Lord{RandomNumberGenerator.GetInt32(10000):D4}";
}
