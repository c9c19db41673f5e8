using System.Text.Json;
using System.Text.Json.Serialization;

namespace Grimhollow.Protocol;

/// <summary>
/// Reads a list of records whole or not at all: a null row fails the text, as a row that is not a record does, so
/// that no reader of a list meets a hole in it.
/// </summary>
sealed class RecordListConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(List<>)
        && typeToConvert.GetGenericArguments()[0] is { IsClass: true } row && row != typeof(string);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Rows<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    sealed class Rows<T> : JsonConverter<List<T>> where T : class
    {
        public override List<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
                throw new JsonException($"A list of {typeof(T).Name} is not a list.");
            var rows = new List<T>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                rows.Add(JsonSerializer.Deserialize<T>(ref reader, options) ?? throw new JsonException($"A row of {typeof(T).Name} is null."));
            return rows;
        }

        public override void Write(Utf8JsonWriter writer, List<T> value, JsonSerializerOptions options)
        {
            writer.WriteStartArray();
            foreach (var row in value)
                JsonSerializer.Serialize(writer, row, options);
            writer.WriteEndArray();
        }
    }
}
