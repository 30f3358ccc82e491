using Gorvindle.Device;

namespace Gorvindle.Headless;

// The stretches of the game that many tests and shots begin with.
public sealed partial class Player
{
    /// <summary>Starts the game and goes on to the stage screen.</summary>
    public static Player StartPlaying(Phone? phone = null) => StartGame(phone).EnteredMain();

    /// <summary>Waits until the title screen offers its start button, and skips a returning player's splash.</summary>
    public void ReachTitle()
    {
        WaitUntil(() => Scenes.Find<UILoading>() is { startBtn.IsRunning: true });
        if (!CorvaneSDK.IsNewUser && CorvaneSDK.Config is { IsOpenSalpshAds: true })
        {
            // The splash loads beside the title, and takes a few frames more to come up.
            Wait(Ads.LoadSeconds + 0.2f);
            if (Scenes.Find(SampleSplash.Name) is not null)
            {
                Tap($"{SampleSplash.Name}/Sheet/Close");
                Step();
            }
        }
    }

    /// <summary>Waits for the title screen, and takes a new player's red bag off it.</summary>
    public void ReachClearTitle()
    {
        ReachTitle();
        CloseFirstRedBag();
    }

    /// <summary>Goes from the launch to the stage screen, as a player would, and closes what greets them there.</summary>
    public void EnterMain()
    {
        ReachTitle();
        if (CorvaneSDK.Config!.IsOpenYSXY)
        {
            AcceptAgreements();
            PressStart();
            CloseFirstRedBag();
        }
        else
        {
            CloseFirstRedBag();
            PressStart();
        }

        CloseLaunchPopups();
    }

    /// <summary>Enters the stage screen; a world that fails on the way there is ended, not left to the next test.</summary>
    private Player EnteredMain()
    {
        try
        {
            EnterMain();
            return this;
        }
        catch
        {
            World.Dispose();
            throw;
        }
    }

    public void PressStart()
    {
        ReachTitle();
        Tap(Scenes.Find<UILoading>()!.startBtn);
        WaitUntil(() => !Scenes.IsLoaded(GameScenes.Loading));
    }

    /// <summary>Agrees on the consent panel, if it is open.</summary>
    public void AcceptAgreements()
    {
        if (UIMgr.ins.IsOpened(PanelDefined.YSPanel))
        {
            AwaitPanel<YSCompt>(PanelDefined.YSPanel).OnConfirm();
            AwaitClosed(PanelDefined.YSPanel);
        }
    }

    /// <summary>Waits for the red bag that a new player is due, and closes it.</summary>
    public void CloseFirstRedBag()
    {
        const string Bag = PanelDefined.RewardRedBagPanel;
        var hasMoney = CorvaneSDK.Config is { IsOpenRedBag: true } or { isScoreModel: true };
        if (CorvaneSDK.IsNewUser && hasMoney && (!RuntimeData.IsHava58RB || UIMgr.ins.IsOpened(Bag)))
        {
            // Long enough for every try at a server that hangs.
            WaitUntil(() => UIMgr.ins.IsOpened(Bag), timeoutSeconds: 60);
            ClosePanel(Bag);
            DeclineOffers();
        }
    }

    /// <summary>Waits until a panel is open and its show has ended.</summary>
    public T AwaitPanel<T>(string name)
        where T : Panel
    {
        WaitUntil(() => UIMgr.ins.IsOpened(name) && UIMgr.ins.getExistUI<T>(name)!.IsShown);
        return UIMgr.ins.getExistUI<T>(name)!;
    }

    /// <summary>Opens a panel as the game does, and waits until its show has ended.</summary>
    public T ShowPanel<T>(string name, Action<T>? setUp = null)
        where T : Panel
    {
        UIMgr.ins.showUI(name, setUp);
        return AwaitPanel<T>(name);
    }

    /// <summary>Waits until a panel has hidden.</summary>
    public void AwaitClosed(string name) => WaitUntil(() => !UIMgr.ins.IsOpened(name));

    /// <summary>Waits for a panel, closes it as its close button does, and waits until it has hidden.</summary>
    public void ClosePanel(string name)
    {
        AwaitPanel<Panel>(name).OnCloseClick();
        AwaitClosed(name);
    }
}
