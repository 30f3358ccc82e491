namespace Gorvindle.Client.Wallet;

/// <summary>A withdraw tier that asks only for days signed in.</summary>
public sealed class DirectWithDrawInfo
{
    public const int FieldCount = 3;

    public DirectWithDrawInfo(string str)
    {
        var fields = new RecordFields(str);
        ID = fields.Int(0);
        money = fields.Real(1);
        signCount = fields.Int(2);
    }

    public int ID { get; }

    public float money { get; }

    public int signCount { get; }
}
