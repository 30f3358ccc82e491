namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    private const float TipPause = 7;

    /// <summary>From the top bar's middle past the row of entry buttons: the tip covers no counter or button.</summary>
    private const float TipDrop = 205;
    private const float TipSeconds = 3;

    /// <summary>A brick with the red-bag badge has died in this volley.</summary>
    private bool isShootRedbag;

    private Label? m_redBagText;
    private Node? m_redBagTips;
    private Routine? redbagTipsIE;

    /// <summary>Puts the red-bag badge on so many plain bricks, drawn at random. No stage asks for any.</summary>
    public void CheckAddRedBag(int count)
    {
        var bare = chessDict.All().OfType<ChessObj>()
            .Where(brick => brick.GetChessType() == eChessType.eNormal && !brick.IsHasRedbag)
            .ToList();
        for (; count > 0 && bare.Count > 0; count--)
        {
            var brick = bare[Chance.Game.Next(0, bare.Count)];
            bare.Remove(brick);
            brick.ShowRedbag(true);
        }
    }

    private void ShowRedBag()
    {
        if (IsRedBagOn)
        {
            CorvaneSDK.LevelReward(from: 1);
        }
    }

    /// <summary>No stage places a badge, so there is no panel to open for one.</summary>
    private void CheckShowRedbag()
    {
        if (isShootRedbag && Data.Instance.isIsOpend)
        {
            isShootRedbag = false;
        }
    }

    private void IsShowRedBagTips(bool isShow)
    {
        redbagTipsIE?.Stop();
        m_redBagTips?.Hidden();
        if (isShow && IsRedBagOn)
        {
            m_redBagTips ??= CommonFunction.InstanceTemplate(ResourceId.redbagTips, topbar)!.Hidden();
            m_redBagText ??= m_redBagTips.GetInTree<Label>();
            redbagTipsIE = StartRoutine(ShowRedBagTip(m_redBagTips));
        }
    }

    private IEnumerator<Wait> ShowRedBagTip(Node tip)
    {
        while (true)
        {
            yield return Wait.Seconds(TipPause);
            if (WithdrawHint() is not { } hint)
            {
                yield break;
            }

            m_redBagText!.Text = hint;
            tip.LocalPosition = new Vector2(tip.Parent!.ToLocal(redBagBar.Position).X, -TipDrop);
            tip.Scaled(0).Active = true;
            tip.ScaleTo(1, 0.3f);
            yield return Wait.Seconds(TipSeconds);
            tip.Active = false;
        }
    }

    /// <summary>What is still missing for the current stage tier; null when there is nothing to say.</summary>
    private static string? WithdrawHint() => Data.Instance switch
    {
        _ when PilkuWebConfig.CurPassStageDrawInfo is null => null,
        { CheckPassStageCanFinisied: true } => Locale.Pick(
            "可<color=#E3514C>立即提现</color>到微信", "<color=#E3514C>Withdraw</color> to WeChat now"),
        { CheckPassStageAdFinished: true } => null,
        { CheckPassStageLevelFinished: false } data => Locale.Pick(
            $"再通过<color=#E3514C>{data.needStageLevelCount}</color>关可立即提现",
            $"Pass <color=#E3514C>{data.needStageLevelCount}</color> more {EnglishCount.Word(data.needStageLevelCount, "stage")} to withdraw"),
        var data => Locale.Pick(
            $"再看<color=#E3514C>{data.needFinishPassStageAdCount}</color>次视频\n可立即提现",
            $"Watch <color=#E3514C>{data.needFinishPassStageAdCount}</color> more {EnglishCount.Word(data.needFinishPassStageAdCount, "video")}\nto withdraw"),
    };
}
