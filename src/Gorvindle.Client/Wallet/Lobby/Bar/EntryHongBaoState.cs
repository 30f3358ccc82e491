namespace Gorvindle.Client.Wallet;

/// <summary>Hides the button of the new-user red bags once they no longer apply.</summary>
public sealed class EntryHongBaoState : Component
{
    /// <summary>In yuan; a player who holds more is no longer new.</summary>
    private const float LargestBalance = 70;

    protected override void EachFrame()
    {
        if (Data.i.RedBagMoney > LargestBalance || !Data.i.isIsOpend || Data.i.HongBaoAllOpen)
        {
            Node.Active = false;
        }
    }
}
