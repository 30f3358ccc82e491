using Dapper;

namespace Gorvindle.Headless;

/// <summary>
/// A player on the stage screen, against a sandbox that can be cut off, with the steps that the tests of withdrawals
/// share: the ladder's, and those of the activities that pay out through it.
/// </summary>
public abstract class LadderPlay : IDisposable
{
    protected LadderPlay()
    {
        var phone = new Phone();
        var wire = new HttpMessageInvoker(phone.Sandbox.NewNetwork());
        phone.Network = Network = new ScriptedNetwork(async (request, cancel) =>
        {
            if (IsServerDead)
            {
                throw new HttpRequestException("The server is down.");
            }

            var reply = await wire.SendAsync(request, cancel);
            if (IsWithdrawal(request) && RepliesToLose > 0)
            {
                RepliesToLose--;
                throw new HttpRequestException("The connection was lost.");
            }

            return reply;
        });
        Player = Player.StartPlaying(phone);

        // The promotion that may follow a withdrawal has tests of its own.
        CorvaneSDK.Config!.ManuallySetConf("PushADLimit", 0);
    }

    protected Player Player { get; }

    protected ScriptedNetwork Network { get; }

    protected bool IsServerDead { get; set; }

    /// <summary>How many of the next withdrawals the sandbox receives and books, but whose replies never arrive.</summary>
    protected int RepliesToLose { get; set; }

    protected static int LastRung => Storage.getInt(LOCALKEY.RED_TX_INDEX);

    protected static BalancePanel Ladder => UIMgr.ins.getExistUI<BalancePanel>(PanelDefined.RedBagBalancePanel)!;

    protected (int Rows, int Fen) Booked => Player.Phone.Sandbox.Backend.Database.Transact(
        db => db.QuerySingle<(int, int)>("SELECT count(*), coalesce(sum(Fen), 0) FROM payouts"));

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected BalancePanel Open(string name = PanelDefined.RedBagBalancePanel)
    {
        return Player.ShowPanel<BalancePanel>(name);
    }

    protected void Close(string name)
    {
        Player.ClosePanel(name);
        if (name == PanelDefined.RewardRedBagPanel)
        {
            Player.DeclineInvitations();
        }
    }

    /// <summary>Closes the prompts that are open, and those that come up within half a second of each.</summary>
    protected void CloseFailurePrompts(bool awaitsOne = false)
    {
        if (awaitsOne)
        {
            Player.AwaitPanel<PromptCompt>(PanelDefined.PromptPanel);
        }

        while (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
        {
            Close(PanelDefined.PromptPanel);
            Player.Wait(0.5f);
        }
    }

    /// <summary>Gives a failure a second to put up its prompts, and closes each with a second for the next.</summary>
    protected void CloseEveryPrompt()
    {
        Player.Wait(1);
        while (UIMgr.ins.IsOpened(PanelDefined.PromptPanel))
        {
            Close(PanelDefined.PromptPanel);
            Player.Wait(1);
        }
    }

    protected void TapWithdraw() => Player.Tap(Ladder.Lb_BtnText.Node.GetInParents<Button>()!);

    protected void TapTask(int task) => Player.Tap(Ladder.Lbs_TaskBtnText[task].Node.GetInParents<Button>()!);

    /// <summary>Confirms the game's prompts until the login dialog is up, and answers that.</summary>
    protected void ReachLoginAndAnswer(bool accept)
    {
        Player.WaitUntil(() =>
        {
            if (UIMgr.ins.getExistUI<PromptCompt>(PanelDefined.PromptPanel) is { IsShown: true } prompt)
            {
                prompt.onConfirmClick();
            }

            return Scenes.Find(Device.SocialStandIn.LoginDialog) is not null;
        });
        Player.AnswerLogin(accept);
    }

    /// <summary>Opens the panel with this rung next, its tasks met and its amount covered.</summary>
    protected void OpenReadyFor(int rung)
    {
        Storage.setInt(LOCALKEY.RED_TX_INDEX, rung - 1);
        Storage.setInt(LOCALKEY.MAX_LEVEL, 500);
        Storage.setInt(LOCALKEY.BALANCE_SGIN_CT, 10);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, 10);
        CorvaneSDK.RedBag.AddBalance(100);
        Open();
    }

    protected void LogIn() => Player.LogInToWithdraw();

    /// <summary>A request that pays, as against one that reserves: a withdrawal of cash or of the invite balance.</summary>
    private static bool IsWithdrawal(HttpRequestMessage request) =>
        request.RequestUri is { AbsolutePath: var path, Query: var query }
        && (path.EndsWith("/tx", StringComparison.Ordinal) || path.EndsWith("/iv_tx", StringComparison.Ordinal)
            || path.EndsWith("/adProfit/withdraw", StringComparison.Ordinal))
        && !query.Contains("pre=1", StringComparison.Ordinal);
}
