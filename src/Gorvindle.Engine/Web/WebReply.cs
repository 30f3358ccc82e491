using System.Text;

namespace Gorvindle.Engine;

/// <summary>How a web request ended.</summary>
public enum WebOutcome
{
    Success,

    /// <summary>The server could not be reached, or the connection broke.</summary>
    ConnectionError,

    /// <summary>The server answered with a status outside 200-299.</summary>
    HttpError,
    TimedOut,
    Cancelled,

    /// <summary>Nothing was sent, because the address or a header is not allowed.</summary>
    Refused,

    /// <summary>The reply was over the byte limit, or not the picture that was wanted.</summary>
    BadContent,
}

/// <summary>The result of a web request. <paramref name="Error"/> is null exactly when it succeeded.</summary>
public sealed record WebReply(WebOutcome Outcome, string? Error = null)
{
    public bool IsSuccess => Outcome == WebOutcome.Success;

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; init; }

    /// <summary>The body, also that of an HTTP error.</summary>
    public byte[] Bytes { get; init; } = [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>Set when a picture was wanted and the request succeeded.</summary>
    public Texture? Texture { get; init; }
}
