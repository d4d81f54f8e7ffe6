using System.Globalization;
using System.Text.Json;

namespace Velkor.Wire;

public enum FrameKind { Malformed, Ignored, Open, Close, Ping, Pong, Disconnect, Event, Ack }

/// <summary>One text frame of a Socket.IO session over Engine.IO 4.</summary>
/// <param name="Data">An event's payload, an acknowledgement's answer or the handshake.</param>
public readonly record struct SocketFrame(FrameKind Kind, string Name = "", JsonElement? Data = null, int? AckId = null)
{
    public const string Close = "1", Ping = "2", Pong = "3", Disconnect = "41";

    /// <summary>The longest frame that either side reads. The longest real one, a spawn, is under a kilobyte.</summary>
    public const int MaxBytes = 8 * 1024;

    public static string Open(Handshake handshake) => "0" + WireJson.Write(handshake);

    public static string Event(string name, object? payload = null, int? ackId = null) =>
        payload is null ? $"42{ackId}[{WireJson.Write(name)}]" : $"42{ackId}[{WireJson.Write(name)},{WireJson.Write(payload)}]";

    public static SocketFrame Parse(ReadOnlySpan<char> text) => text switch
    {
        ['0', .. var handshake] => new(FrameKind.Open, Data: WireJson.Parse(handshake)),
        ['1', ..] => new(FrameKind.Close),
        ['2', ..] => new(FrameKind.Ping),
        ['3', ..] => new(FrameKind.Pong),
        ['4', '1', ..] => new(FrameKind.Disconnect),
        ['4', '2', .. var body] => ParseEvent(body),
        ['4', '3', .. var body] => ParseMessage(FrameKind.Ack, body),
        ['4', '0' or '4', ..] or ['5' or '6'] => new(FrameKind.Ignored),
        _ => default,
    };

    static SocketFrame ParseMessage(FrameKind kind, ReadOnlySpan<char> body)
    {
        int digits = body.IndexOfAnyExceptInRange('0', '9');
        if (digits < 0 || WireJson.Parse(body[digits..]) is not { ValueKind: JsonValueKind.Array } array) return default;
        return new(kind, Data: array, AckId: int.TryParse(body[..digits], CultureInfo.InvariantCulture, out int id) ? id : null);
    }

    static SocketFrame ParseEvent(ReadOnlySpan<char> body)
    {
        var frame = ParseMessage(FrameKind.Event, body);
        if (frame.Data is not { } array || array.GetArrayLength() is not (1 or 2)) return default;
        JsonElement? payload = array.GetArrayLength() == 2 ? array[1] : null;
        if (array[0].ValueKind != JsonValueKind.String || payload is { ValueKind: not JsonValueKind.Object }) return default;
        return WireJson.Read<string>(array[0].GetRawText()) is { } name ? frame with { Name = name, Data = payload } : default;
    }
}

public sealed record Handshake(string sid, int pingInterval = 25000, int pingTimeout = 60000);
