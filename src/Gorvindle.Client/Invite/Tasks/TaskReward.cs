using System.Globalization;

namespace Gorvindle.Client.Invite;

/// <summary>A task's reward, configured in yuan and paid in whole fen.</summary>
internal static class TaskReward
{
    /// <summary>Rounded to the nearest fen; an unreadable or negative amount is 0.</summary>
    public static int Fen(string? yuan) =>
        decimal.TryParse(yuan, NumberStyles.Number, CultureInfo.InvariantCulture, out var amount) && amount > 0
            ? (int)Math.Min(int.MaxValue, Math.Round(amount * 100, MidpointRounding.AwayFromZero))
            : 0;

    /// <summary>Rewards of up to the configured whole yuan are paid without a reservation.</summary>
    public static bool NeedsReservation(int fen, int noReservationYuan) => fen / 100 > noReservationYuan;
}
