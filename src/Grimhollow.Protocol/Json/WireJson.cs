using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Grimhollow.Protocol;

/// <summary>The one set of JSON rules that the game and the back-end read and write the wire with.</summary>
public static class WireJson
{
    /// <summary>
    /// Keys are the members' own names, matched exactly and otherwise without regard to case; a missing key keeps
    /// the member's default and an unknown key is ignored; a list of records with a null row is not read. Writing is indented, in declaration order, enumerations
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
            // Names and device texts travel as UTF-8 rather than \u escapes (beyond the basic plane they are escaped).
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new NumberOrNameEnumConverter(), new UtcDateTimeConverter(), new RecordListConverter() },
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { BaseKeysFirst } },
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    // A derived record's keys follow its base's; the default contract lists them the other way round.
    static void BaseKeysFirst(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.BaseType == typeof(object))
            return;
        // A stable sort, so each type's own keys keep their declaration order.
        var ordered = info.Properties.OrderBy(property => Depth((property.AttributeProvider as MemberInfo)?.DeclaringType)).ToList();
        info.Properties.Clear();
        foreach (var property in ordered)
            info.Properties.Add(property);
    }

    static int Depth(Type? type)
    {
        var depth = 0;
        for (; type != null; type = type.BaseType)
            depth++;
        return depth;
    }
}
