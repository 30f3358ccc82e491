namespace Gorvindle.Client.Activities;

/// <summary>A wheel slot; each of its three written forms fills only some of the fields.</summary>
public sealed class Turntable
{
    public Turntable()
    {
    }

    /// <summary>From a record of the sign-in wheel, such as "5:money:1.0".</summary>
    public Turntable(string str)
    {
        var fields = new RecordFields(str);
        ID = fields.Int(0);
        everyDayType = fields.Text(1);
        everyDayNum = fields.Real(2);
    }

    /// <summary>From the three cells of a line of the "Turntable" table.</summary>
    public Turntable(IReadOnlyList<string> cells)
    {
        ID = CommonFunction.ConvertInt(cells[0]);
        rewardTypeNum = cells[1];
        RewardChance = CommonFunction.ConvertInt(cells[2]);
    }

    public int ID { get; init; }

    public string? rewardTypeNum { get; init; }

    public int RewardChance { get; init; }

    public float everyDayNum { get; init; }

    public string? everyDayType { get; init; }

    public int weight { get; init; }

    /// <summary>From four cells: id, kind, amount and weight.</summary>
    public static Turntable Resolve(IReadOnlyList<string> cells)
    {
        var slot = new Turntable
        {
            ID = CommonFunction.ConvertInt(cells[0]),
            everyDayType = cells[1],
            everyDayNum = CommonFunction.Convertfloat(cells[2]),
            weight = CommonFunction.ConvertInt(cells[3]),
        };
        MyDebug.Log(
            $"签到转盘[ID = {slot.ID}],[everyDayType = {slot.everyDayType}],"
            + $"[everyDayNum = {slot.everyDayNum}],[weight = {slot.weight}]");
        return slot;
    }
}
