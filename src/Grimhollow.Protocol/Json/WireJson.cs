using System.Text.Encodings.Web;
using System.Text.Json;

namespace Grimhollow.Protocol;

/// <summary>The one set of JSON rules that the game and the back-end read and write the wire with.</summary>
public static class WireJson
{
    /// <summary>
    /// Keys are the members' own names, matched exactly and otherwise without regard to case; a missing key keeps
    /// the member's default and an unknown key is ignored. Writing is indented, in declaration order, enumerations
    /// as numbers, date-times as UTC ISO 8601 and GUIDs as lowercase 8-4-4-4-12 text.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = CreateOptions();

    /// <summary>The indented JSON text of a record.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record from JSON text; throws <see cref="JsonException"/> for text it cannot read.</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text, Options);

    static JsonSerializerOptions CreateOptions()
    {
        var options = new JsonSerializerOptions
        {
            // No two members of one record differ only in case, so this is exact-first matching in effect.
            PropertyNameCaseInsensitive = true,
            WriteIndented = true,
            NewLine = "\n",
            // Names and device texts travel as UTF-8, not as \u escapes.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new NumberOrNameEnumConverter(), new UtcDateTimeConverter() },
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }
}
