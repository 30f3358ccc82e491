namespace Gorvindle.Client.Wallet;

/// <summary>What an activity asks of a withdrawal, and which of the steps before its request it takes.</summary>
public sealed record WithdrawalPlan(string Slot, string? ActId, string? RewardId, int Fen)
{
    /// <summary>Where it is sent; the cash withdrawal unless set.</summary>
    public IWithdrawalRoute Route { get; init; } = CashRoute.Instance;

    /// <summary>Reserve first, and send the reservation's token.</summary>
    public bool Reserves { get; init; }

    /// <summary>A token reserved by something else, such as a draw of the lottery.</summary>
    public string? Token { get; init; }

    /// <summary>The video watched after the reservation and before the request, or null for none.</summary>
    public AD_FROM? Video { get; init; }

    /// <summary>
    /// The game layer's own video, which the host plays, watched in place of <see cref="Video"/>. The host reports no
    /// failure, so a withdrawal whose video earns nothing is never made, and never ends.
    /// </summary>
    public adlogT? HostVideo { get; init; }

    /// <summary>Whether a video is loaded before anything else is done; otherwise it is only shown.</summary>
    public bool LoadsVideoFirst { get; init; } = true;

    /// <summary>What the game server pays it for, on the route that names one.</summary>
    public string? Claim { get; init; }

    /// <summary>Runs once it is paid, before its success panel shows, so that quitting there cannot lose it.</summary>
    public Action<PendingWithdrawal>? OnPaid { get; init; }
}
