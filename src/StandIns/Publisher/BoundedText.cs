using System.Text.Json;
using System.Text.Json.Serialization;

namespace StandIns;

/// <summary>Reads the texts of request bodies. Ids and names are short; only the game's save may be long.</summary>
internal sealed class BoundedText(int maxLength) : JsonConverter<string>
{
    /// <summary>Far more than any id or name that the game sends, so that no caller can fill the folder with one.</summary>
    public static BoundedText Short { get; } = new(256);

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException("A text was expected.");

        string text = reader.GetString()!;
        return text.Length <= maxLength ? text : throw new JsonException($"A text is over {maxLength} characters.");
    }

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);

    /// <summary>For a member that only the limit on the whole body bounds.</summary>
    [AttributeUsage(AttributeTargets.Property)]
    internal sealed class UnboundedAttribute : JsonConverterAttribute
    {
        public override JsonConverter CreateConverter(Type typeToConvert) => new BoundedText(int.MaxValue);
    }
}
