namespace Gorvindle.Client.Invite;

/// <summary>The answer to a withdrawal from the invite balance.</summary>
/// <param name="err">Null on success.</param>
/// <param name="errCode">The server's result for a refused withdrawal, or <see cref="TXResp.NotBound"/>.</param>
/// <param name="inviteBalance">What the invite balance holds after a success, in yuan; 0 otherwise.</param>
public readonly record struct InviteTXResp(string? err = null, int errCode = -1, float inviteBalance = 0)
{
    /// <summary>The player declined to bind an account, so nothing was sent.</summary>
    public static InviteTXResp Declined { get; } = new($"{TXResp.NotBound}", TXResp.NotBound) { IsDeclined = true };

    /// <summary>Tells a declined login apart from a refusal that happens to carry the same code.</summary>
    public bool IsDeclined { get; init; }

    /// <summary>The server could not be reached or gave no readable answer, so nothing is known to have been paid.</summary>
    public bool IsUnanswered { get; init; }

    public static InviteTXResp Unanswered(string err) => new(err) { IsUnanswered = true };
}
