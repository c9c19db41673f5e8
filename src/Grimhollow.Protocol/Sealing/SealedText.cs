/*
 * Builds and parses the plain texts of four requests. Writers end in Join, which appends the time;
 * readers undo that from the outside in, TrySplitTime cutting at the last separator and TrySplitId
 * then cutting what remains at the first. Nothing here encrypts or judges the time's age.
 */
using System.Globalization;

namespace Grimhollow.Protocol;

/// <summary>
/// The plain texts that request bodies seal: fields joined by "||", unescaped, the time always last. A name or a
/// device id may itself hold "||", so reading takes the id as the first field, the time as the last and the rest
/// between as the one remaining field.
/// </summary>
public static class SealedText
{
    const string Separator = "||";

    public static string Register(string deviceId, long unixSeconds) => Join(deviceId, unixSeconds);

    public static string Login(Guid playerId, string deviceId, long unixSeconds) =>
        Join(Id(playerId) + Separator + deviceId, unixSeconds);

    public static string InitialData(Guid playerId, long unixSeconds) => Join(Id(playerId), unixSeconds);

    public static string ChangeName(Guid playerId, string newName, long unixSeconds) =>
        Join(Id(playerId) + Separator + newName, unixSeconds);

    public static bool TryReadRegister(string text, out string deviceId, out long unixSeconds) =>
        TrySplitTime(text, out deviceId, out unixSeconds);

    /// <summary>
    /// With "||" inside the device id, "&lt;id&gt;||a||b||50" gives time 50, then the id, then
    /// "a||b". If only the id fails, unixSeconds still holds the parsed time.
    /// </summary>
    public static bool TryReadLogin(string text, out Guid playerId, out string deviceId, out long unixSeconds)
    {
        playerId = default;
        deviceId = "";
        return TrySplitTime(text, out var rest, out unixSeconds) && TrySplitId(rest, out playerId, out deviceId);
    }

    /// <summary>
    /// The whole head must be the id, so a text with a further field fails in TryId.
    /// </summary>
    public static bool TryReadInitialData(string text, out Guid playerId, out long unixSeconds)
    {
        playerId = default;
        return TrySplitTime(text, out var id, out unixSeconds) && TryId(id, out playerId);
    }

    /// <summary>
    /// An empty name still reads as true, with newName "".
    /// </summary>
    public static bool TryReadChangeName(string text, out Guid playerId, out string newName, out long unixSeconds)
    {
        playerId = default;
        newName = "";
        return TrySplitTime(text, out var rest, out unixSeconds) && TrySplitId(rest, out playerId, out newName);
    }

    static string Join(string head, long unixSeconds) =>
        head + Separator + unixSeconds.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The hyphenated form contains no "|", so the first separator always ends the id.
    /// </summary>
    static string Id(Guid playerId) => playerId.ToString("D");

    static bool TrySplitTime(string text, out string head, out long unixSeconds)
    {
        head = "";
        unixSeconds = 0;
        var last = text.LastIndexOf(Separator, StringComparison.Ordinal);
        // NumberStyles.None takes digits only: an empty, signed, spaced or overflowing time fails,
        // so a negative time written by Join cannot be read back.
        if (last < 0 || !long.TryParse(text.AsSpan(last + Separator.Length), NumberStyles.None, CultureInfo.InvariantCulture, out unixSeconds))
            return false;
        head = text[..last];
        return true;
    }

    static bool TrySplitId(string text, out Guid playerId, out string rest)
    {
        playerId = default;
        rest = "";
        var first = text.IndexOf(Separator, StringComparison.Ordinal);
        if (first < 0 || !TryId(text[..first], out playerId))
            return false;
        rest = text[(first + Separator.Length)..];
        return true;
    }

    static bool TryId(string text, out Guid playerId) => Guid.TryParseExact(text, "D", out playerId);
}
