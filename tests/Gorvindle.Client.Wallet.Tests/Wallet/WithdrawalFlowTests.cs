namespace Gorvindle.Client.Tests;

/// <summary>What the one withdrawal flow keeps for every activity: one withdrawal a slot, settled by what is certain.</summary>
public sealed class WithdrawalFlowTests : LadderPlay
{
    private const string Slot = "signin/1";

    private static WithdrawalPlan DayOne => new(Slot, "signin", "day1", 30) { Reserves = true };

    /// <summary>Two tries that both pass the start before either sends: the second sends nothing.</summary>
    [Fact]
    public void OfTwoTriesThatReserveAtOnceOnlyTheFirstIsSent()
    {
        LogIn();
        Network.Holds = request => request.RequestUri!.Query.Contains("pre=1", StringComparison.Ordinal);
        List<WithdrawalResult> ends = [];
        Withdrawal.Start(DayOne, ends.Add);
        Withdrawal.Start(DayOne, ends.Add);
        Player.Wait(1);
        Network.Release();
        Player.WaitUntil(() => ends.Count == 1);
        Close(PanelDefined.TxOK);
        Player.WaitUntil(() => ends.Count == 2);

        Assert.Equal([WithdrawalEnd.Unknown, WithdrawalEnd.Paid], ends.Select(end => end.End));
        Assert.Equal(((1, 30), false), (Booked, Withdrawal.IsPending(Slot)));
    }

    /// <summary>A refusal that carries the code of a declined login is still the server's refusal.</summary>
    [Fact]
    public void ARefusalWithTheCodeOfADeclinedLoginClearsThePendingWithdrawal()
    {
        LogIn();
        Player.Phone.Sandbox.Backend.Tamper = (path, reply) =>
        {
            if (path == "tx" && reply["ttoken"] is null)
            {
                reply["result"] = TXResp.NotBound;
            }
        };
        List<WithdrawalResult> ends = [];
        Withdrawal.Start(DayOne, ends.Add);
        Player.WaitUntil(() => ends.Count == 1);

        Assert.Equal((WithdrawalEnd.Refused, TXResp.NotBound), (ends[0].End, ends[0].ErrCode));
        Assert.False(Withdrawal.IsPending(Slot));
    }
}
