using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Velkor.Wire;

public enum FrameKind { Malformed, Ignored, Open, Close, Ping, Pong, Connect, ConnectError, Disconnect, Event, Ack }

/// <summary>
/// One text frame of a Socket.IO session over Engine.IO 4. The server opens the session and pings; the game answers each ping,
/// and asks to enter the main namespace before its first event.
/// </summary>
/// <param name="Name">An event's name, or the namespace of a CONNECT.</param>
/// <param name="Data">An event's payload, an acknowledgement's answer, the handshake or a CONNECT's details.</param>
public readonly record struct SocketFrame(FrameKind Kind, string Name = "", JsonElement? Data = null, int? AckId = null)
{
    public const string Close = "1", Ping = "2", Pong = "3", Connect = "40", Disconnect = "41";

    /// <summary>The one namespace that the rooms use.</summary>
    public const string MainNamespace = "/";

    /// <summary>The longest frame that either side reads. The longest real one, a spawn, is under a kilobyte.</summary>
    public const int MaxBytes = 8 * 1024;

    public static string Open(Handshake handshake) => "0" + WireJson.Write(handshake);

    /// <summary>The server's answer to a CONNECT for the main namespace.</summary>
    public static string Connected(string sid) => Connect + WireJson.Write(new NamespaceSession(sid));

    /// <summary>The server's answer to a CONNECT for any other namespace.</summary>
    public static string Refused(string nsp) => $"44{nsp},{WireJson.Write(new NamespaceRefusal("Invalid namespace"))}";

    public static string Event(string name, object? payload = null, int? ackId = null) =>
        payload is null ? $"42{ackId}[{WireJson.Write(name)}]" : $"42{ackId}[{WireJson.Write(name)},{WireJson.Write(payload)}]";

    /// <summary>How an event of this name begins, in UTF-8: <c>42["name",</c>, its payload following.</summary>
    public static byte[] EventHead(string name) => Encoding.UTF8.GetBytes($"42[{WireJson.Write(name)},");

    /// <summary>As <see cref="Event"/> writes it, in UTF-8, from the event's <see cref="EventHead"/>.</summary>
    public static byte[] EncodeEvent(ReadOnlySpan<byte> head, object payload)
    {
        byte[] json = WireJson.WriteUtf8(payload);
        byte[] frame = new byte[head.Length + json.Length + 1];
        head.CopyTo(frame);
        json.CopyTo(frame.AsSpan(head.Length));
        frame[^1] = (byte)']';
        return frame;
    }

    /// <summary>
    /// The payload of an event that begins with this <see cref="EventHead"/>, read from the frame's UTF-8 without parsing it
    /// twice, as the busiest events are. Null for a frame written any other way, which <see cref="Parse"/> then reads.
    /// </summary>
    public static T? ReadEvent<T>(ReadOnlySpan<byte> frame, ReadOnlySpan<byte> head) where T : class =>
        frame.Length > head.Length && frame.StartsWith(head) && frame[^1] == ']' ? WireJson.Read<T>(frame[head.Length..^1]) : null;

    public static SocketFrame Parse(ReadOnlySpan<char> text) => text switch
    {
        ['0', .. var handshake] => new(FrameKind.Open, Data: WireJson.Parse(handshake)),
        ['1', ..] => new(FrameKind.Close),
        ['2', ..] => new(FrameKind.Ping),
        ['3', ..] => new(FrameKind.Pong),
        ['4', '0', .. var body] => ParseConnect(body),
        ['4', '1', ..] => new(FrameKind.Disconnect),
        ['4', '2', .. var body] => ParseEvent(body),
        ['4', '3', .. var body] => ParseMessage(FrameKind.Ack, body),
        ['4', '4', ..] => new(FrameKind.ConnectError),
        ['5' or '6'] => new(FrameKind.Ignored),
        _ => default,
    };

    // "40", "40{...}", "40/name," or "40/name,{...}": the namespace, and what the client sends with it or the server's answer.
    static SocketFrame ParseConnect(ReadOnlySpan<char> body)
    {
        string nsp = MainNamespace;
        if (body is ['/', ..])
        {
            int comma = body.IndexOf(',');
            nsp = (comma < 0 ? body : body[..comma]).ToString();
            body = comma < 0 ? [] : body[(comma + 1)..];
        }
        if (body.IsEmpty) return new(FrameKind.Connect, nsp);
        return WireJson.Parse(body) is { ValueKind: JsonValueKind.Object } details ? new(FrameKind.Connect, nsp, details) : default;
    }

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

/// <summary>
/// How the server opens a session. The game counts the connection lost once no ping has come for an interval and the time-out
/// after it. Times are in milliseconds, sizes in bytes.
/// </summary>
public sealed record Handshake(string sid, int pingInterval = 25000, int pingTimeout = 60000, int maxPayload = SocketFrame.MaxBytes)
{
    /// <summary>The session is a WebSocket from its start, so there is nothing to move up to.</summary>
    public string[] upgrades { get; init; } = [];
}

/// <summary>Who the game is in the main namespace.</summary>
public sealed record NamespaceSession(string sid);

public sealed record NamespaceRefusal(string message);
