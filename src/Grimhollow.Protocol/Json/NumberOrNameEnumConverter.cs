using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>Reads an enumeration from its number or its member's name and writes it as its number.</summary>
sealed class NumberOrNameEnumConverter : JsonConverterFactory
{
    // Every wire enumeration is int-based, which the conversions below rely on.
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsEnum && Enum.GetUnderlyingType(typeToConvert) == typeof(int);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Member<>).MakeGenericType(typeToConvert))!;

    /// <summary>The member's number from a JSON number, or from text holding its name or its number.</summary>
    internal static bool TryGetNumber<T>(JsonElement value, out int number) where T : struct, Enum
    {
        number = 0;
        if (value.ValueKind == JsonValueKind.Number)
            return value.TryGetInt32(out number);
        if (value.ValueKind != JsonValueKind.String || !TryParse(value.GetString()!, out T member))
            return false;
        number = Unsafe.As<T, int>(ref member);
        return true;
    }

    // A list of names such as "Wood, Stone" is no single member.
    static bool TryParse<T>(string text, out T value) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out value) && !text.Contains(',', StringComparison.Ordinal);

    sealed class Member<T> : JsonConverter<T> where T : struct, Enum
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var number))
                return Unsafe.As<int, T>(ref number);
            if (reader.TokenType is JsonTokenType.String or JsonTokenType.PropertyName
                && TryParse(reader.GetString()!, out T value))
                return value;
            throw new JsonException($"Not a member of {typeof(T).Name}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(Unsafe.As<T, int>(ref value));

        public override T ReadAsPropertyName(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            Read(ref reader, typeToConvert, options);

        public override void WriteAsPropertyName(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WritePropertyName(Unsafe.As<T, int>(ref value).ToString(CultureInfo.InvariantCulture));
    }
}
