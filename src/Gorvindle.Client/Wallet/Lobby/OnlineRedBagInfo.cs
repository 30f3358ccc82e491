namespace Gorvindle.Client.Wallet;

/// <summary>One of the day's red bags for time spent online: its number, its yuan and the seconds to wait.</summary>
public sealed class OnlineRedBagInfo
{
    public const int FieldCount = 3;

    public OnlineRedBagInfo(string str)
    {
        var fields = new RecordFields(str);
        count = fields.Int(0);
        redbagMoney = fields.Real(1);
        cdNum = fields.Int(2);
    }

    public int count { get; }

    public float redbagMoney { get; }

    public int cdNum { get; }
}
