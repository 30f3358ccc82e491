namespace Gorvindle.Client.Wallet;

/// <summary>A withdraw tier that asks for stages passed, videos watched today and days signed in.</summary>
public sealed class PassStageWithDrawInfo
{
    public const int FieldCount = 4;

    public PassStageWithDrawInfo(int id, string str)
    {
        var fields = new RecordFields(str);
        ID = id;
        stage = fields.Int(0);
        todayAdv = fields.Int(1);
        signCount = fields.Int(2);
        money = fields.Real(3);
    }

    public int ID { get; }

    public int stage { get; }

    public int todayAdv { get; }

    public int signCount { get; }

    public float money { get; }

    public IReadOnlyList<int> conditionList => [stage, todayAdv, signCount];
}
