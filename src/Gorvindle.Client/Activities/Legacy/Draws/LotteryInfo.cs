namespace Gorvindle.Client.Activities;

/// <summary>An entry of the lucky-day wheel, whose value is gold for type 1 and yuan for type 2.</summary>
public sealed class LotteryInfo
{
    public const int FieldCount = 3;

    public LotteryInfo(string str)
    {
        var fields = new RecordFields(str);
        id = fields.Int(0);
        val = fields.Real(1);
        type = fields.Int(2);
    }

    public int id { get; }

    public float val { get; }

    public int type { get; }
}
