using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velkor.Wire;

/// <summary>
/// The JSON that game and server speak. Reading never throws: it accepts quoted numbers, unknown members and null texts,
/// and answers null for anything else that does not fit. Members of a positional record must all be present.
/// </summary>
public static class WireJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        MaxDepth = 16,
        Converters = { new LenientText() },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    public static T? Read<T>(string json) where T : class => Checked(() => JsonSerializer.Deserialize<T>(json, Options));

    /// <summary>As <see cref="Write"/>, in UTF-8.</summary>
    public static byte[] WriteUtf8(object record) => JsonSerializer.SerializeToUtf8Bytes(record, record.GetType(), Options);

    /// <summary>As <see cref="Read{T}(string)"/>, from UTF-8, which need not be decoded first.</summary>
    public static T? Read<T>(ReadOnlySpan<byte> json) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) is var record and not IRangeChecked { InRange: false } ? record : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    public static T? Read<T>(JsonElement? json) where T : class =>
        json is { ValueKind: JsonValueKind.Object } element ? Checked(() => element.Deserialize<T>(Options)) : null;

    /// <summary>As <see cref="Read{T}(JsonElement?)"/>, but a record whose numbers are out of range is read as it stands.</summary>
    public static T? ReadUnchecked<T>(JsonElement? json) where T : class =>
        json is { ValueKind: JsonValueKind.Object } element ? Checked(() => element.Deserialize<T>(Options), checkRange: false) : null;

    /// <summary>Any JSON value, or null when the text is not JSON.</summary>
    public static JsonElement? Parse(ReadOnlySpan<char> json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    static T? Checked<T>(Func<T?> read, bool checkRange = true) where T : class
    {
        try
        {
            var record = read();
            return checkRange && record is IRangeChecked { InRange: false } ? null : record;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return null;
        }
    }

    sealed class LenientText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions _) => reader.TokenType switch
        {
            JsonTokenType.Null => "",
            JsonTokenType.Number => Encoding.UTF8.GetString(reader.ValueSpan),
            JsonTokenType.String => reader.GetString()!,
            _ => throw new JsonException("Expected a text."),
        };

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value);
    }
}

/// <summary>A record that <see cref="WireJson"/> refuses to read while one of its numbers is out of range.</summary>
public interface IRangeChecked
{
    bool InRange { get; }
}
