namespace Gorvindle.Client.Wallet;

/// <summary>The answer to a withdrawal or to its reservation.</summary>
/// <param name="err">Null on success.</param>
/// <param name="errCode">The server's result for a refused withdrawal, or <see cref="NotBound"/>.</param>
/// <param name="token">What a successful reservation gives, to send with the withdrawal.</param>
public sealed record TXResp(string? err = null, int errCode = -1, string? token = null)
{
    /// <summary>The player declined to bind an account, so nothing was sent.</summary>
    public const int NotBound = 100;

    /// <summary>Told apart from a refusal that happens to carry the same code, by <see cref="IsDeclined"/>.</summary>
    public static TXResp Declined { get; } = new($"{NotBound}", NotBound) { IsDeclined = true };

    /// <summary>The player would not log in, so nothing was sent.</summary>
    public bool IsDeclined { get; init; }

    /// <summary>
    /// The server could not be reached or gave no readable answer. Nothing is known to have been booked, so an activity
    /// spends no try on it.
    /// </summary>
    public bool IsUnanswered { get; init; }

    /// <summary>What a request that got no readable answer gives.</summary>
    public static TXResp Unanswered(string err) => new(err) { IsUnanswered = true };
}
