/*
 * Fires the props a player holds in stock. A click becomes a FireProp event, and its handler
 * checks the stock, then any refusal, then takes one from the stock and runs the effect. The bomb
 * and the saw strike later, through StrikeAfter, and kill through OnBatchChessCallBack. Two balls
 * and the rainbow set flags that EndVolleyProps clears.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    private const int ShieldHits = 50;

    /// <summary>The share of its hit points that a brick keeps under the bomb.</summary>
    private const float BombSpares = 0.6f;

    private bool isTwoShoot;
    private bool isRainBow;
    private bool m_isPlayingFlyWheel;

    /// <summary>The two launchers that show while the two-balls prop is on.</summary>
    public Node twoBallGo { get; set; } = null!;

    /// <summary>In the order of <see cref="ePropType"/>.</summary>
    public List<Button> prop_btnList { get; } = [];

    public List<Label> prop_textList { get; } = [];

    private static void OnPropClick(ePropType kind)
    {
        AudioControl.PlayAudioDic("Button");
        Events.OnEvent(GameEventEnum.FireProp, kind);
    }

    private void OnPropFireCallBack(ePropType kind)
    {
        if (!IsPlaying)
        {
            return;
        }

        var stock = Saver.GetPropNum((int)kind);
        // Stock comes first, so a prop that has run out opens the purchase panel even while one is
        // in use.
        if (stock < 1)
        {
            UIManager.Instance.ShowUIForms(ConfigUIName.UI_PropBuy, (int)kind);
        }
        else if (RefusalOf(kind) is { } refusal)
        {
            // Refused before the stock is touched, so the click costs nothing.
            Events.OnEvent(GameEventEnum.showTips, refusal);
        }
        else
        {
            Saver.SetPropNum((int)kind, stock - 1);
            LevelLogManager.instance.AddUseProp(kind);
            EffectOf(kind)();
            UpdatePropNum();
        }
    }

    private static string InUse => Locale.Pick("无法重复使用该道具", "This prop is already in use");

    private string? RefusalOf(ePropType kind) => kind switch
    {
        ePropType.eFlywheel when m_isPlayingFlyWheel => Locale.Pick("您点击的太频繁了", "Not so fast!"),
        ePropType.eRainBow when isRainBow => InUse,
        ePropType.eTwoShoot when isTwoShoot => InUse,
        _ => null,
    };

    private Action EffectOf(ePropType kind) => kind switch
    {
        ePropType.eBomb => PlayerBomb,
        ePropType.eTwoShoot => PlayerTwoBalls,
        ePropType.eRainBow => PlayerRainbow,
        _ => PlayerSaw,
    };

    private void PlayerBomb()
    {
        AudioControl.PlayAudioDic("PropBombFly");
        // Strikes at four fifths of the returned time: 1.5 s gives 1.2 s.
        StrikeAfter(0.8f * animCtrl.PlayPropBombAnim(), () =>
        {
            AudioControl.PlayAudioDic("PropBomb");
            // The lookup sorts the bricks once, before any hit points change. A brick with 2 keeps
            // 1 and survives; one with 1 would keep 0 and dies.
            var struck = chessDict.All().Where(brick => brick.isResponseBomb).ToLookup(brick => Spared(brick) >= 1);
            foreach (var survivor in struck[true])
            {
                survivor.HP = Spared(survivor);
                survivor.UpdateHP();
            }

            // These kills score 10, 20 and so on, but the counters are cleared afterwards, so they
            // add nothing to the next volley's steps or combo.
            OnBatchChessCallBack(struck[false]);
            (curStepSignChessScore, curStepWipeoutCount) = (0, 0);
        });

        static int Spared(BaseChess brick) => (int)(brick.HP * BombSpares);
    }

    private void PlayerTwoBalls()
    {
        AudioControl.PlayAudioDic("PropTwoBalls");
        isTwoShoot = twoBallGo.Active = true;
        // 60 balls read "x60(+60)".
        CurBallsText.Text = $"x{m_curBallsCount}(+{m_curBallsCount})";
    }

    private void PlayerRainbow()
    {
        isRainBow = true;
        AudioControl.PlayAudioDic("PropRainBow");
        recycleBall.ShowRainBowProp(ShieldHits);
        animCtrl.PlayRainBowAnim(new Vector2(0, -chessboard_size.Y / 2 + 20));
    }

    private void PlayerSaw()
    {
        m_isPlayingFlyWheel = true;
        // The lowest row with a brick that the saw can hit. The cast to int? makes Min give null
        // on an empty sequence instead of throwing, and row 0 is used then.
        var row = chessDict.Bricks.Where(brick => brick.isResponseFlyWheel).Min(brick => (int?)brick.Y) ?? 0;
        var height = -chessboard_size.Y / 2 + 180 + RowPitch * (row + 1);
        StrikeAfter(animCtrl.PlayPropFlyWheelAnim(new Vector2(0, height)) + 0.2f, () =>
        {
            AudioControl.PlayAudioDic("PropGear");
            // The row was chosen at firing, but its bricks are looked up at the strike, so those
            // killed in between are left out.
            OnBatchChessCallBack(chessDict.All().Where(brick => brick.isResponseFlyWheel && brick.Y == row));
            m_isPlayingFlyWheel = false;
        });
    }

    /// <summary>A prop strikes only the board on which it was fired.</summary>
    private void StrikeAfter(float seconds, Action strike)
    {
        // The object itself identifies the board, so a late strike is dropped only if chessDict
        // has been replaced, not merely emptied.
        var board = chessDict;
        Timers.After(seconds, () =>
        {
            if (board == chessDict)
            {
                strike();
            }
        });
    }

    /// <summary>The two props that last for one volley.</summary>
    private void EndVolleyProps()
    {
        isTwoShoot = twoBallGo.Active = false;
        // The launchers follow the ball counter to the new launch point.
        twoBallGo.LocalPosition = ballUI.LocalPosition;
        if (isRainBow)
        {
            isRainBow = false;
            recycleBall.HideRainBow();
            animCtrl.HideRainBowAnim();
        }
    }

    /// <summary>
    /// Hides the picture only. isRainBow stays set until EndVolleyProps, so a second rainbow is
    /// still refused.
    /// </summary>
    private void OnHideRainBow() => animCtrl.HideRainBowAnim();

    private void UpdatePropNum()
    {
        foreach (var (index, label) in prop_textList.Index())
        {
            // The first label shows prop 1.
            label.Text = $"{Saver.GetPropNum(index + 1)}";
        }
    }
}
