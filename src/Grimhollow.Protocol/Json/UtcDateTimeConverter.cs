using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>Reads ISO 8601 date-times as UTC points in time and writes them in UTC.</summary>
sealed class UtcDateTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String || !reader.TryGetDateTime(out var time))
            throw new JsonException("Not an ISO 8601 date-time.");
        return time.Kind switch
        {
            // The text carried an offset: take the instant from it, never through the machine's time zone.
            DateTimeKind.Local => reader.GetDateTimeOffset().UtcDateTime,
            // The server's times are UTC whether or not the text says so.
            _ => DateTime.SpecifyKind(time, DateTimeKind.Utc),
        };
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.Kind == DateTimeKind.Local
            ? value.ToUniversalTime()
            : DateTime.SpecifyKind(value, DateTimeKind.Utc));
}
