namespace Gorvindle.Client.Wallet;

/// <summary>How a withdrawal ended, as its activity needs to know.</summary>
public enum WithdrawalEnd
{
    /// <summary>Paid, and its success panel has been shown and closed.</summary>
    Paid,

    /// <summary>The player would not log in, so nothing was sent.</summary>
    Declined,

    /// <summary>No video could be loaded, so nothing was sent. The player has been told.</summary>
    VideoNotLoaded,

    /// <summary>The video was not watched to its end, so nothing was sent.</summary>
    VideoNotWatched,

    /// <summary>The reservation was refused, gave no token or got no answer, so nothing was sent.</summary>
    NotReserved,

    /// <summary>The server refused the withdrawal.</summary>
    Refused,

    /// <summary>
    /// The reply was lost, late or unreadable, so it may have been paid. It stays pending for the next try to settle, and
    /// the player has been told that its result is not known yet. A try while its request is still out ends so too, and
    /// leaves it to that request.
    /// </summary>
    Unknown,
}

/// <summary>The end of a withdrawal, with the one that was sent: on a retry, the pending one, whatever was asked.</summary>
/// <param name="ErrCode">The server's code for a refusal, or what the reservation answered.</param>
public sealed record WithdrawalResult(WithdrawalEnd End, PendingWithdrawal? Withdrawal, int ErrCode = -1)
{
    /// <summary>Whether a reservation that ended it got no answer at all.</summary>
    public bool IsUnanswered { get; init; }

    /// <summary>What the invite balance holds after a paid invite withdrawal, in yuan.</summary>
    public float InviteBalance { get; init; }

    public bool IsPaid => End == WithdrawalEnd.Paid;
}
