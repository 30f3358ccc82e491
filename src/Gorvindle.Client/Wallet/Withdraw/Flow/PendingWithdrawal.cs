using System.Text.Json;

namespace Gorvindle.Client.Wallet;

/// <summary>
/// A withdrawal as it goes out. It is stored before its request is sent and kept until the server has answered it for
/// certain, so that every retry, also after a restart, sends this very withdrawal and never makes a second one.
/// </summary>
/// <param name="Slot">What it pays for; an activity has at most one withdrawal pending in each slot.</param>
/// <param name="Wid">The id under which the server pays it once.</param>
/// <param name="Token">The reservation's token, or null for a withdrawal without one.</param>
/// <param name="Claim">What the game server pays it for, on the route that names one.</param>
public sealed record PendingWithdrawal(
    string Slot, string? ActId, string? RewardId, int Fen, string Wid, string? Token = null, string? Claim = null)
{
    private static readonly JsonSerializerOptions Form = new() { IncludeFields = false };

    /// <summary>The withdrawal pending in this slot, if any.</summary>
    public static PendingWithdrawal? In(string slot)
    {
        try
        {
            return Stored()[slot]?.Deserialize<PendingWithdrawal>(Form);
        }
        catch (JsonException exception)
        {
            CommFun.LogErr($"A pending withdrawal could not be read, and is forgotten: {exception.Message}");
            var all = Stored();
            all.Remove(slot);
            Storage.setObject(LOCALKEY.PENDING_WITHDRAWALS, all);
            return null;
        }
    }

    /// <summary>Keeps it, on disk, before anything is sent.</summary>
    public void Keep()
    {
        var all = Stored();
        all[Slot] = JsonSerializer.SerializeToNode(this, Form);
        Storage.setObject(LOCALKEY.PENDING_WITHDRAWALS, all);
        Preferences.Flush();
    }

    /// <summary>
    /// The server has answered it for certain, or it was never sent after all. Only this withdrawal goes: another that
    /// has taken its slot since stays.
    /// </summary>
    public void Forget()
    {
        var all = Stored();
        if (all[Slot]?["Wid"]?.ToText() == Wid && all.Remove(Slot))
        {
            Storage.setObject(LOCALKEY.PENDING_WITHDRAWALS, all);
        }
    }

    private static JsonObject Stored() => Storage.getObject(LOCALKEY.PENDING_WITHDRAWALS) ?? [];
}
