namespace Gorvindle.Client.Activities;

/// <summary>Whether a sign-in day is still ahead, next in turn, or signed.</summary>
public enum eSignType
{
    eUnfinished,
    eSign,
    eSigned,
}

/// <summary>One day of a sign-in cycle: its cash, the videos that it asks for, and its props.</summary>
public sealed class SignInfo0903
{
    public const int FieldCount = 5;

    public SignInfo0903(string str)
    {
        var fields = new RecordFields(str);
        signDay = fields.Int(0);
        redbagMoney = fields.Real(1);
        needLookAdv = fields.Int(2);

        var types = fields.Text(3).Split('&');
        var counts = fields.Text(4).Split('&');
        if (types.Length == counts.Length)
        {
            signPropList.AddRange(types.Zip(counts, (type, count) => new SignPropInfo(type, count)));
        }
        else
        {
            Log.Error("签到道具配置有误！！！！！！！！！！！！！！！！！！！！！！！！！");
        }
    }

    public int signDay { get; }

    public float redbagMoney { get; }

    public int needLookAdv { get; }

    public List<SignPropInfo> signPropList { get; } = [];

    public string moneyDes => MoneyText.Of(redbagMoney);

    public string titleDes => $"第{signDay}天";

    public eSignType signType => signDay.CompareTo(Data.Instance.signDay) switch
    {
        < 0 => eSignType.eSigned,
        > 0 => eSignType.eUnfinished,
        _ => eSignType.eSign,
    };
}
