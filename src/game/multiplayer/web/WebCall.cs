using System.Text;

namespace Velkor.Game;

public enum WebOutcome
{
    /// <summary>No server, no connection, a time-out, or a reply that was cut off or too large.</summary>
    NetworkError,
    HttpError,
    Empty,

    /// <summary>The body is not the record that was expected.</summary>
    Unreadable,
    Answered,
}

/// <summary>A request on its way. A routine yields <see cref="Done"/> and then reads what came of it.</summary>
public class WebCall
{
    readonly Task<(WebOutcome Outcome, byte[] Bytes)> exchange;

    internal WebCall(Task<(WebOutcome, byte[])> exchange) => this.exchange = exchange;

    public Wait Done => Wait.For(exchange);

    public virtual WebOutcome Outcome => exchange.Result.Outcome;

    /// <summary>A network or an HTTP error.</summary>
    public bool Failed => Outcome is WebOutcome.NetworkError or WebOutcome.HttpError;

    public byte[] Bytes => exchange.Result.Bytes;

    public string Text => Encoding.UTF8.GetString(Bytes);
}

public sealed class WebCall<TReply> : WebCall where TReply : class
{
    internal WebCall(Task<(WebOutcome, byte[])> exchange) : base(exchange) { }

    /// <summary>Null unless the <see cref="Outcome"/> is <see cref="WebOutcome.Answered"/>.</summary>
    public TReply? Reply => field ??= base.Outcome == WebOutcome.Answered ? WireJson.Read<TReply>(Text) : null;

    public override WebOutcome Outcome =>
        base.Outcome == WebOutcome.Answered && Reply is null ? WebOutcome.Unreadable : base.Outcome;
}
