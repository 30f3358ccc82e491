/*
 * Shows one day of the sign-in cycle in a cell. CanvasSignForNew calls SetInit for each visible
 * cell, on waking and again after a day is signed, so SetInit sets the whole look anew from the
 * day's signType and today's limit. A tap on the cell doesn't sign; it can only answer with a tip.
 */
namespace Gorvindle.Client.Activities;

/// <summary>A day cell of the older sign-in window: its picture, its cash and whether it is signed.</summary>
public sealed class ItemSign : MyBehaviour
{
    public const string SignServerSucc = "SignServerSucc";
    public const string setszActive = "setszActive";
    public const string loginTxt = "请先绑定微信";

    public Label? dayText { get; init; }

    public Label? moneyText { get; init; }

    public Image? signImage { get; init; }

    public Image? bg_state { get; init; }

    public Node? mask { get; init; }

    public SignInfo0903? m_Info { get; private set; }

    public static ItemSign Create(Node perent) =>
        CommonFunction.InstanceTemplate<ItemSign>(ResourceId.ItemSign, perent)!;

    public void SetInit(SignInfo0903 info)
    {
        m_Info = info;
        if (signImage is not null)
        {
            CommonFunction.SetSprite(signImage, $"icon_sign_{info.signDay}");
        }

        CommFun.SetLabel(moneyText, info.moneyDes);
        var canSign = Data.i.isCanSignDay;
        // With stored day 3 and signing open, days 1 and 2 are masked as claimed, day 3 offers the
        // claim and day 4 shows its title. Once today's signing is used up, day 3 falls to the
        // last case too and looks like a day still ahead.
        var (background, caption, masked) = info.signType switch
        {
            eSignType.eSigned => (ResourceId.Bg_SignState2, Locale.Pick("已领取", "Claimed"), true),
            eSignType.eSign when canSign => (ResourceId.Bg_SignState1, Locale.Pick("领取", "Claim"), false),
            _ => (ResourceId.Bg_SignState2, Locale.Pick(info.titleDes, $"Day {info.signDay}"), false),
        };
        if (bg_state is not null)
        {
            CommonFunction.SetSprite(bg_state, background);
        }

        CommFun.SetLabel(dayText, caption);
        // Assigned in both directions, because a cell is filled more than once and a mask left
        // from before must go.
        mask?.Active = masked;
    }

    public void Btn_doSign()
    {
        if (!Data.i.isCanSignDay)
        {
            TextUp.Create().setText(Locale.Pick("当天已签, 请明天再来", "Signed today. Come back tomorrow!"));
        }
    }
}
