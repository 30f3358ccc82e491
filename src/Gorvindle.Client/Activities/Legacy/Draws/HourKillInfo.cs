namespace Gorvindle.Client.Activities;

/// <summary>A tier of the hourly flash draw: its yuan, its chance, and the sign-in streak that unlocks it.</summary>
public sealed class HourKillInfo
{
    public const int FieldCount = 3;

    public HourKillInfo(string str)
    {
        var fields = new RecordFields(str);
        money = fields.Real(0);
        prob = fields.Real(1);
        continueSignDay = fields.Int(2);
    }

    public float money { get; }

    public float prob { get; }

    public int continueSignDay { get; }

    public bool isLock => Data.Instance.ContinueSignDay < continueSignDay;
}
