/*
 * Connects game events, the config refresh and the buttons to their handlers. InitEvent subscribes
 * through the On overloads, and each of them also appends the matching removal to _unsubscribe.
 * UnInitEvent runs that chain, so a handler added through On needs no removal of its own. The two
 * must be called in pairs, because a second InitEvent would add to the same chain.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    /// <summary>Undoes every subscription that <see cref="InitEvent"/> made.</summary>
    private Action? _unsubscribe;

    private void InitEvent()
    {
        On(GameEventEnum.enterMain, OnEnterMain);

        On<PointerEvent>(GameEventEnum.launchBallDown, OnLanuchDown);
        On<PointerEvent>(GameEventEnum.launchBallMove, OnLanuchMove);
        On<PointerEvent>(GameEventEnum.launchBallUp, OnLanuchUp);
        On<Contact>(GameEventEnum.recycleBall, OnRecycleBallCallBack);
        On(GameEventEnum.StartAddBall, StartAddBalls);

        On<Node>(GameEventEnum.ChessWipeOut, OnChessCallBack);
        On<int>(GameEventEnum.ScoreUpdate, OnScoreUpdate);
        On<ePropType>(GameEventEnum.FireProp, OnPropFireCallBack);
        On(GameEventEnum.hideRainBow, OnHideRainBow);
        On(GameEventEnum.LastShootWaring, OnLastShootWaring);

        On(GameEventEnum.GameOver, OnGameOver);
        On(GameEventEnum.StagePass, OnStagePass);
        On(GameEventEnum.resurgence, OnResurgenceCallBack);
        On(GameEventEnum.restartStage, OnReStartCallBack);
        On(GameEventEnum.replayStage, OnReplayCallBack);
        On(GameEventEnum.nextStage, OnNextStageCallBack);
        On<int>(GameEventEnum.GM_LoadStage, OnGMLoadStage);

        On(GameEventEnum.updatePropCount, UpdatePropNum);
        On(GameEventEnum.updateTopBar, UpdateTopBar);
        On<UpdateTopBarArgs>(GameEventEnum.TweenTopBar, TweenTopBar);
        On<eCurrencyType>(GameEventEnum.getTopbarPos, OnGetTopBarPos);
        On(GameEventEnum.ShowRedBag, ShowRedBag);
        On<bool>(GameEventEnum.IsShowMainRedBagTips, IsShowRedBagTips);

        // This registry is not reached through On, so its removal is appended by hand with the
        // same name and method.
        DispathMethod.registerEvent("refreshConfig", refreshBtn);
        _unsubscribe += () => DispathMethod.removeEvent("refreshConfig", refreshBtn);

        On(btn_pause, OnPauseClick);
        On(btn_backBall, OnBackBall);
        On(btn_unit, OnUnitClick);
        foreach (var (index, button) in prop_btnList.Index())
        {
            // Prop numbers start at 1 and the list at 0, so the first button fires prop 1. Each
            // pass has its own index, which the lambda keeps.
            On(button, () => OnPropClick((ePropType)index + 1));
        }
    }

    private void UnInitEvent()
    {
        _unsubscribe?.Invoke();
        // A second call then finds null and does nothing.
        _unsubscribe = null;
    }

    private void On(GameEventEnum key, Action handler)
    {
        Events.AddEvent(key, handler);
        _unsubscribe += () => Events.RemoveEvent(key, handler);
    }

    private void On<T>(GameEventEnum key, Action<T> handler)
    {
        Events.AddEvent(key, handler);
        _unsubscribe += () => Events.RemoveEvent(key, handler);
    }

    /// <summary>
    /// Unlike the event overloads, the undo goes by button: ClearHandlers is not told which handler
    /// was added.
    /// </summary>
    private void On(Button button, Action handler)
    {
        button.Clicked += handler;
        _unsubscribe += button.ClearHandlers;
    }
}
