namespace Grimhollow.Server.Storage;

/// <summary>Points in time as the store keeps them: whole milliseconds since 1970 UTC.</summary>
static class UnixTime
{
    public static long Of(DateTime utc) => new DateTimeOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)).ToUnixTimeMilliseconds();

    public static DateTime From(long milliseconds) => DateTime.UnixEpoch.AddMilliseconds(milliseconds);
}
